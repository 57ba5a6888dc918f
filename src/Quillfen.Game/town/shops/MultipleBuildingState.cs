/*
 * Creates four upgrades and registers each through Sell, so that the base class celebrates their
 * levels and adds them up for the building's growth. What remains here is to announce the hero's
 * entry and to report each purchase.
 */
namespace Quillfen;

/// <summary>The simple upgrade building at work.</summary>
sealed class MultipleBuildingState : UpgradeHallState
{
    public MultipleBuildingState(
        ResourceType type,
        MultipleUpgradeRequirementSettings tables,
        ConstructionSettings settings,
        PlayerDetection detection
    )
        : base(detection, settings)
    {
        // An upgrade made without Sell would be neither celebrated nor counted. Levels 2, 1, 0 and
        // 3 grow the building as a total of 6.
        CapacityUpgrade = Sell(new CapacityUpgrade("Capacity_Upgrade", type, tables.CapacityRequirements));
        DamageUpgrade = Sell(new DamageUpgrade("Damage_Upgrade", type, tables.DamageRequirements));
        HealthUpgrade = Sell(new HealthUpgrade("Health_Upgrade", type, tables.HealthRequirements));
        SpeedUpgrade = Sell(new SpeedUpgrade("Speed_Upgrade", type, tables.SpeedRequirements));
    }

    public event Action<MultipleBuildingState>? OnEntered;

    public Upgrade CapacityUpgrade { get; }

    public Upgrade DamageUpgrade { get; }

    public Upgrade HealthUpgrade { get; }

    public Upgrade SpeedUpgrade { get; }

    protected override void Entered() => OnEntered?.Invoke(this);

    /// <summary>
    /// Sends the level as the event's value. The base calls it after the hero's own celebration.
    /// </summary>
    protected override void Report(Upgrade upgrade) =>
        Events.CreateDesignEvent(upgrade.GetUpgradeName(), upgrade.Index);
}
