/*
 * Builds the workers' upgrades, ties each to the object that it improves, and passes on what
 * happens in the shop. The constructor makes them from the requirement tables and puts all but the
 * teleporter through Sell. Begin unlocks the helper upgrade building, and Entered hands this state
 * to OnEntered, so that a screen can open for it. Report tells listeners, the event log and the
 * milestone service about an upgrade.
 */
namespace Quillfen;

/// <summary>The workers' shop at work.</summary>
sealed class WorkerMultipleTabsBuildingState : UpgradeHallState
{
    private readonly UnlockedBuildings _buildings = MonoServices.Get<UnlockedBuildings>();
    private readonly ConstructionState _constructionState;

    public WorkerMultipleTabsBuildingState(
        ResourceType type,
        MultipleTabsUpgradeRequirementSettings tables,
        ConstructionSettings settings,
        PlayerDetection detection,
        WorkerUpgradeBuilding building,
        StorageBuilding[] storages,
        ConstructionState constructionState
    )
        : base(detection, settings)
    {
        _constructionState = constructionState;
        // Needs at least one storage, since an empty array throws here. Damage is the building's
        // shared object, so the four damage upgrades below act on the same value, and later
        // entries of the array are not touched.
        var (damage, storage) = (building.EntityDamage, storages[0]);
        Head = Sell(new DamageUpgrade("Worker_Head_Upgrade", type, tables.BladeRequirements, damage));
        Hilt = Sell(new DamageUpgrade("Worker_Hilt_Upgrade", type, tables.HiltRequirements, damage));
        Skill = Sell(new DamageUpgrade("Worker_Skill_Upgrade", type, tables.SkillRequirements, damage));
        Strength = Sell(new DamageUpgrade("Worker_Strength_Upgrade", type, tables.StrengthRequirements, damage));
        // The building itself is the target of the next two upgrades: its IncreaseMaximum passes
        // an amount on to each worker hut.
        Bag = Sell(new CapacityUpgrade("Worker_Bag_Upgrade", type, tables.BagRequirements, building));
        Stamina = Sell(new CapacityUpgrade("Worker_Stamina_Upgrade", type, tables.StaminaRequirements, building));
        // The two containers and the basement share one price table and one target storage; their
        // names are what tells them apart.
        ContainerA = Sell(new CapacityUpgrade("ContainerA_Upgrade", type, tables.StorageRequirements, storage));
        ContainerB = Sell(new CapacityUpgrade("ContainerB_Upgrade", type, tables.StorageRequirements, storage));
        Basement = Sell(new CapacityUpgrade("Basement_Upgrade", type, tables.StorageRequirements, storage));
        SpeedUpgrade = Sell(
            new SpeedUpgrade("Worker_Speed_Upgrade", type, tables.SpeedRequirements, building.EntitySpeed)
        );
        // Made without Sell, unlike the others, which is why OnUpgraded does not cover it.
        WorkerTeleporterUpgrade = new WorkerTeleportUpgrade(
            "Worker_Teleporter_Upgrade",
            type,
            tables.TeleporterRequirements
        );
    }

    public event Action<WorkerMultipleTabsBuildingState>? OnEntered;

    /// <summary>For every upgrade but the teleporter.</summary>
    public event Action? OnUpgraded;

    public Upgrade Head { get; }

    public Upgrade Hilt { get; }

    public Upgrade Skill { get; }

    public Upgrade Strength { get; }

    public Upgrade Bag { get; }

    public Upgrade Stamina { get; }

    public Upgrade ContainerA { get; }

    public Upgrade ContainerB { get; }

    public Upgrade Basement { get; }

    public Upgrade SpeedUpgrade { get; }

    public Upgrade WorkerTeleporterUpgrade { get; }

    public override void Begin(bool starting)
    {
        // Unlocked before the base begins, so that anything the base starts already finds this
        // building type unlocked.
        _buildings.Unlock(BuildingType.Helper_Upgrade);
        base.Begin(starting);
    }

    public override void End() => _constructionState.Reset();

    protected override void Entered() => OnEntered?.Invoke(this);

    protected override void Report(Upgrade upgrade)
    {
        OnUpgraded?.Invoke();
        Events.CreateDesignEvent("Upgrades:Worker:" + upgrade.Name);
        MonoServices.Get<UpgradesMilestoneTimestamp>().Report();
    }
}
