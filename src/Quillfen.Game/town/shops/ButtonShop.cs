namespace Quillfen;

/// <summary>A shop that sells one upgrade through a button in the world.</summary>
abstract class ButtonShop<TState> : Shop<TState>
    where TState : ButtonShopState
{
    internal required UI_WorldButtonUpgrade _ui_upgrade;
    internal required ResourceType _type;
    internal required UpgradeRequirementSettings[] _settings;

    public Upgrade Upgrade => WorkingState.Upgrade;

    protected virtual bool ReportsPurchases => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (ReportsPurchases)
            Upgrade.OnUpgraded += Report;
    }

    protected override void OnDestroyed() => Upgrade.OnUpgraded -= Report;

    private void Report() =>
        MonoServices.Get<AnalyticsEvents>().CreateDesignEvent(Upgrade.GetUpgradeName(), Upgrade.Index);
}

/// <summary>Binds a shop's button to its upgrade, and lets the building grow with the level.</summary>
abstract class ButtonShopState(UI_WorldButtonUpgrade button, Upgrade upgrade, ConstructionSettings settings) : StateBase
{
    public Upgrade Upgrade => upgrade;

    public override void Begin(bool starting)
    {
        button.Initialize(upgrade);
        Tick();
    }

    public override void Tick() => Upgrade.UpdateBuildingsBasedOnLevel(settings.Steps, upgrade.Index);
}
