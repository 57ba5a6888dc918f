/*
 * Holds the damage, speed and carrying capacity that the workers' upgrades act on, and creates the
 * state that sells them. PreInitialization makes the damage and speed objects, which the state's
 * constructor then takes from this building. Capacity is not stored here: it is read from the
 * first hut and raised in all of them. OnFrame decides which parts of the building are visible.
 */
namespace Quillfen;

/// <summary>The workers' shop. It keeps the damage and the speed that they all share.</summary>
sealed class WorkerUpgradeBuilding : WreckableBuilding<WorkerMultipleTabsBuildingState>, IHaveMaximumStorage
{
    private const string EntityName = "Worker";

    internal required SceneObject _construction;
    internal required StorageBuilding[] _storages;
    internal required WorkerBuilding[] _workerBuildings;
    internal required SceneObject _pivot;
    internal required SceneObject _standPivot;
    internal required PlayerDetection _detection;
    internal required ResourceType _type;
    internal required EntityDamageSettings _entityDamageSettings;
    internal required SpeedSettings _speedSettings;
    internal required MultipleTabsUpgradeRequirementSettings _settings;

    private UnlockedBuildings _buildings = null!;

    public WorkerMultipleTabsBuildingState BuildingState => WorkingState;

    public SaveableEntityDamage EntityDamage { get; private set; } = null!;

    public SaveableEntitySpeed EntitySpeed { get; private set; } = null!;

    public SceneObject Pivot => _pivot;

    /// <summary>What one worker can carry.</summary>
    public int Maximum => _workerBuildings[0].StorageState.Storage.Maximum;

    protected override string RepairedKey => "Player_Upgrade_Building_Repaired";

    protected override bool AwaitsFirstRepair => true;

    /// <summary>
    /// Each hut gets the full amount, it is not divided: with three huts, an amount of 5 raises
    /// each maximum by 5. Maximum reads only the first hut, so it speaks for the others only while
    /// they are all raised together.
    /// </summary>
    public void IncreaseMaximum(int amount)
    {
        foreach (var hut in _workerBuildings)
            hut.StorageState.Storage.IncreaseMaximum(amount);
    }

    public void Teleport(Player player) => player.StandAt(_standPivot);

    protected override void PreInitialization()
    {
        // Must run before CreateWorkingState, whose new state reads EntityDamage and EntitySpeed
        // at once and would otherwise hand null to its upgrades.
        _buildings = MonoServices.Get<UnlockedBuildings>();
        EntityDamage = new SaveableEntityDamage(_entityDamageSettings, EntityName);
        EntitySpeed = new SaveableEntitySpeed(_speedSettings, EntityName);
    }

    protected override WorkerMultipleTabsBuildingState CreateWorkingState() =>
        new(_type, _settings, _constructionSettings, _detection, this, _storages, ConstructionState);

    protected override void OnFrame()
    {
        // The zone can appear early, once the helper is unlocked, while the construction object
        // waits for the stands and the constructed one for the repair as well.
        ShowZone(StandsCompleted || _buildings.IsUnlocked(BuildingType.Helper));
        _construction.Active = StandsCompleted;
        _constructed.Active = StandsCompleted && Repaired;
        base.OnFrame();
    }
}
