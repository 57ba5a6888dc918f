namespace Quillfen;

/// <summary>Leads to the upgrade house and onto the blade's row, until a level of it is bought.</summary>
sealed class GuideToAndPurchaseFirstUpgrades(MultipleTabsUpgradeBuilding upgrade, ResourceType type, int transition)
    : GuideStep(transition)
{
    private readonly UI_MultipleTabsUpgradeBuilding _screen = MonoServices.Get<UI_MultipleTabsUpgradeBuilding>();

    protected override bool IsDone => upgrade.BuildingState.Blade.Index > 0;

    public override void End()
    {
        _screen.TutorialHand.Active = false;
        base.End();
    }

    protected override void Guide()
    {
        bool affordable = Has(Tutorial.UpgradeGold, type);
        if (affordable)
            PointAt(upgrade.Pivot);
        _screen.TutorialHand.Active = affordable;
    }
}

/// <summary>Leads to the upgrade house, its second tab and the bag's row, until a level of that is bought.</summary>
sealed class GuideToAndPurchaseSecondUpgrades(MultipleTabsUpgradeBuilding upgrade, ResourceType type, int transition)
    : GuideStep(transition)
{
    private readonly UI_MultipleTabsUpgradeBuilding _screen = MonoServices.Get<UI_MultipleTabsUpgradeBuilding>();

    protected override bool IsDone => upgrade.BuildingState.Bag.Index > 0;

    public override void End() => ShowTheWay(false);

    protected override void Guide() => ShowTheWay(Has(Tutorial.UpgradeGold, type));

    private void ShowTheWay(bool shown)
    {
        PointAt(shown ? upgrade.Pivot : null);
        _screen.BagTutorialHand.Active = shown;
        _screen.TabTutorialHand.Active = shown && !_screen.Tab02.Active;
        if (_screen.TabTutorialHand.Active)
            _screen.BeginAnimation();
        else
            _screen.StopAnimation();
    }
}
