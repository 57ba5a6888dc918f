namespace Quillfen;

/// <summary>Points at the exchanger until it is built.</summary>
sealed class GuideToAndPurchaseExchanger(Exchanger exchanger, int transition) : GuideStep(transition)
{
    protected override bool IsDone => exchanger.IsBuilt;

    protected override void Guide() => PointAt(exchanger.Owner);
}

/// <summary>Points at the upgrade house until it is built.</summary>
sealed class GuideToAndPurchaseUpgrades(MultipleTabsUpgradeBuilding upgrade, int transition) : GuideStep(transition)
{
    protected override bool IsDone => upgrade.IsBuilt;

    protected override void Guide() => PointAt(upgrade.Pivot);
}
