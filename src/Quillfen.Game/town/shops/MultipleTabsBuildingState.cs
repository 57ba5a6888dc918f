/*
 * Creates nine upgrades and registers each through Sell, so that the base class celebrates them
 * and grows the house by the sum of their levels. While this state is at work, the house is
 * published in UnlockedSpecifiedBuildings: Begin puts it there and End takes it away. Entering
 * raises two events, and each purchase is reported by name.
 */
namespace Quillfen;

/// <summary>The hero's upgrade house at work.</summary>
sealed class MultipleTabsBuildingState : UpgradeHallState
{
    private readonly UnlockedSpecifiedBuildings _specifiedBuildings = MonoServices.Get<UnlockedSpecifiedBuildings>();
    private readonly ConstructionState _constructionState;

    public MultipleTabsBuildingState(
        ResourceType type,
        MultipleTabsUpgradeRequirementSettings tables,
        ConstructionSettings settings,
        PlayerDetection detection,
        MultipleTabsUpgradeBuilding building,
        ConstructionState constructionState
    )
        : base(detection, settings)
    {
        (Building, _constructionState) = (building, constructionState);
        // Several upgrades share a class, such as the four for damage here. Their names and
        // requirement tables tell them apart.
        Blade = Sell(new DamageUpgrade("Blade_Upgrade", type, tables.BladeRequirements));
        Hilt = Sell(new DamageUpgrade("Hilt_Upgrade", type, tables.HiltRequirements));
        Skill = Sell(new DamageUpgrade("Skill_Upgrade", type, tables.SkillRequirements));
        Strength = Sell(new DamageUpgrade("Strength_Upgrade", type, tables.StrengthRequirements));
        Bag = Sell(new CapacityUpgrade("Bag_Upgrade", type, tables.BagRequirements));
        Stamina = Sell(new CapacityUpgrade("Stamina_Upgrade", type, tables.StaminaRequirements));
        HealthUpgrade = Sell(new HealthUpgrade("Health_Upgrade", type, tables.HealthRequirements));
        SpeedUpgrade = Sell(new SpeedUpgrade("Speed_Upgrade", type, tables.SpeedRequirements));
        // Counts towards the house's growth like the others, though the building's GetUpgrade does
        // not lead to it.
        LightsaberCombo = Sell(new RopeLengthUpgrade("Lightsaber_Combo_Upgrade", type, tables.RopeLengthRequirements));
    }

    public static event Action<MultipleTabsBuildingState>? OnStaticEntered;

    public event Action<MultipleTabsBuildingState>? OnEntered;

    public MultipleTabsUpgradeBuilding Building { get; }

    public Upgrade Blade { get; }

    public Upgrade Hilt { get; }

    public Upgrade Skill { get; }

    public Upgrade Strength { get; }

    public Upgrade Bag { get; }

    public Upgrade Stamina { get; }

    public Upgrade HealthUpgrade { get; }

    public Upgrade SpeedUpgrade { get; }

    public Upgrade LightsaberCombo { get; }

    public override void Begin(bool starting)
    {
        base.Begin(starting);
        // Published here and not in the constructor, because the state is made before the house is
        // necessarily built.
        _specifiedBuildings.PlayerUpgradeBuilding = Building;
    }

    public override void End()
    {
        // Withdrawn first, so nobody finds the house there once its construction is reset.
        _specifiedBuildings.PlayerUpgradeBuilding = null;
        _constructionState.Reset();
    }

    protected override void Entered()
    {
        // The static event reaches listeners that hold no particular house, and is raised before
        // this house's own.
        OnStaticEntered?.Invoke(this);
        OnEntered?.Invoke(this);
    }

    protected override void Report(Upgrade upgrade)
    {
        // Only the name is sent. The level is left out, unlike in MultipleBuildingState.
        Events.CreateDesignEvent("Upgrades:Player:" + upgrade.Name);
        MonoServices.Get<UpgradesMilestoneTimestamp>().Report();
    }
}
