namespace Quillfen;

/// <summary>Where the workers unload, and the hero collects. It shows itself once a hut works.</summary>
sealed class StorageBuilding : WreckableBuilding<StorageState>, IHaveMaximumStorage
{
    internal required Mesh _stage2;
    internal required Mesh _stage2Smaller;
    internal required Mesh _stage3;
    internal required Mesh _stage3Smaller;
    internal required SceneObject _construction;
    internal required WorkerUpgradeBuilding _workerBuilding;

    /// <summary>The piles. Each stands on a holder, its parent, whose mesh grows with the container upgrades.</summary>
    internal required ExchangerStackingInventory[] _inventories;

    internal required PlayerDetection _detection;
    internal required SceneObject _pivot;
    internal required CompositeResourceStorageSettings _storageSettings;

    private UnlockedBuildings _buildings = null!;

    public StorageState StorageState => WorkingState;

    public SceneObject Pivot => _pivot;

    public int Maximum => StorageState.Storage.Maximum;

    protected override string RepairedKey => "Storage_Building_Repaired";

    protected override bool AwaitsFirstRepair => true;

    public void IncreaseMaximum(int amount) => StorageState.Storage.IncreaseMaximum(amount);

    /// <summary>It takes no harm: it only trades its opening look for its scaffold.</summary>
    public override void DestroyBuilding() => Repair();

    protected override void PreInitialization() => _buildings = MonoServices.Get<UnlockedBuildings>();

    protected override StorageState CreateWorkingState() => new(this);

    protected override void OnFrame()
    {
        bool untouched = StandsCompleted && !Repaired;
        bool shown = untouched || _buildings.IsUnlocked(BuildingType.Helper);
        _construction.Active = shown;
        ShowZone(shown);
        _constructed.Active = shown && !untouched;
        _constructionSettings.ConstructionObject?.Active = !shown;
        base.OnFrame();
    }
}
