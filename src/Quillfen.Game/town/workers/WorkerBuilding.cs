namespace Quillfen;

/// <param name="Pivot">The worker's home point.</param>
readonly record struct WorkerBuildingSettings(SceneObject Pivot, ITemplate<Worker> Worker);

/// <summary>A worker's hut. The quest chain offers the first; each other one waits for the hut before it.</summary>
sealed class WorkerBuilding : SiteBuilding<WorkerBuildingState>, IDamageableProvider
{
    internal WorkerBuilding? _waitForBuilding;
    internal required WorkerUpgradeBuilding _workerUpgradeBuilding;
    internal bool _quest;

    /// <summary>The hut's number, which is part of its keys and of its worker's name.</summary>
    internal required int _count;

    internal required CompositeResourceStorageSettings _storageSettings;
    internal required WorkerBuildingSettings _workerBuildingSettings;

    private SingleQuests _quests = null!;
    private UnlockedBuildings _buildings = null!;

    public WorkerBuildingState StorageState => WorkingState;

    public bool Quest => _quest;

    public bool IsConstructed => IsBuilt && Repaired;

    public SceneObject transform => Owner;

    public override SceneObject Target => Owner;

    protected override string RepairedKey => $"Worker_{_count}_Repaired";

    protected override bool AwaitsFirstRepair => true;

    private bool IsNextInLine =>
        _waitForBuilding is { IsConstructed: true } && _buildings.IsUnlocked(BuildingType.Helper_Upgrade);

    public void Animate() { }

    protected override void PreInitialization()
    {
        _quests = MonoServices.Get<SingleQuests>();
        _buildings = MonoServices.Get<UnlockedBuildings>();
        if (_quest)
            _buildings.WorkerQuest = this;
    }

    protected override WorkerBuildingState CreateWorkingState() => new(this);

    protected override void OnLateFrame()
    {
        if (StandsCompleted)
            ShowSite(true);
        else if (_quest && _quests.IsHelperQuest())
            OfferSite();
        else
            ShowSite(!_quest && IsNextInLine);
    }
}
