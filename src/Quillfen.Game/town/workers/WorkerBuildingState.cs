/*
 * Runs a hut: Begin restores its health and, if it is repaired, unlocks Helper and creates a
 * worker after a delay, while End takes the worker away again. Storage belongs to this state and
 * is handed to each new worker, so the load outlasts the worker. A change of the dungeon's index
 * sends the worker home.
 */
namespace Quillfen;

/// <summary>A hut at work. It keeps the worker's load, and once repaired it sends the worker out.</summary>
sealed class WorkerBuildingState(WorkerBuilding hut) : StateBase
{
    private const float SpawnDelay = 1;

    private readonly Dungeon _dungeon = MonoServices.Get<Dungeon>();
    private readonly UnlockedBuildings _buildings = MonoServices.Get<UnlockedBuildings>();
    private readonly WaitAndExecute _waitAndExecute = new(hut);

    public Worker? Worker { get; private set; }

    public CompositeResourceStorage Storage { get; } =
        new(hut._storageSettings.Maximum, hut._storageSettings.Settings, NameOf(hut));

    public override void Begin(bool starting)
    {
        hut.ConstructionState.Construct();
        hut.Health.Current = hut.Health.Maximum;
        // Attached before the check for repair, because End detaches it in either case.
        _dungeon.OnIndexChanged += SendHome;
        if (!hut.Repaired)
            return;
        _buildings.Unlock(BuildingType.Helper);
        _waitAndExecute.Begin(SpawnDelay, Spawn);
    }

    public override void End()
    {
        // Workers are still about while any other hut works.
        if (!Scene.FindAll<WorkerBuilding>().Exists(other => other != hut && other.IsConstructed))
            _buildings.Lock(BuildingType.Helper);
        hut.ConstructionState.Reset();
        // Otherwise a spawn still pending would create a worker after End has cleared up.
        _waitAndExecute.Stop();
        Worker?.Owner.Destroy();
        Worker = null;
        _dungeon.OnIndexChanged -= SendHome;
    }

    private static string NameOf(WorkerBuilding hut) => $"Worker_{hut._count}";

    private void Spawn()
    {
        var (home, template) = hut._workerBuildingSettings;
        Worker = template.Create();
        // Initialize builds the state machine that Begin starts, so it must come first.
        Worker.Initialize(home, NameOf(hut), hut._workerUpgradeBuilding, Storage);
        Worker.Begin();
    }

    private void SendHome() => Worker?.TeleportBack();
}
