namespace Quillfen;

/// <summary>A loaded worker heads for the storage, or for home while there is none.</summary>
sealed class ReturnToFishermanBuilding(Worker worker, WorkerUpgradeBuilding upgrades)
    : WalkingWorkerState(worker, upgrades)
{
    public const float SMALL_DISTANCE = 0.1f;

    /// <summary>How much shorter the way through a gate must be.</summary>
    private const float WorthwhileSaving = 0.4f;

    /// <summary>From this teleporter level on, a worker warps to the town's gate from wherever it is.</summary>
    private const int RecallLevel = 3;

    private readonly StorageBuildings _storages = MonoServices.Get<StorageBuildings>();

    public override void Tick()
    {
        var goal = _storages.GetAny()?.Owner.Position ?? Worker.StartingPosition;
        bool arrived = DistanceTo(goal) <= SMALL_DISTANCE;
        Stand();
        Travel(goal);
        if (arrived)
            Machine.Set<WaitNearFishermanBuildingState>();
    }

    private void Travel(Vector3 goal)
    {
        if (
            TownGate is not { To: { } farGate } gate
            || DistanceTo(goal) <= DistanceThrough(gate, goal) + WorthwhileSaving
        )
        {
            Walk(goal, SMALL_DISTANCE);
        }
        else if (TeleporterLevel >= RecallLevel)
        {
            ComeOutOf(gate);
        }
        else if (Reach(farGate))
        {
            farGate.PlayParticle();
            ComeOutOf(gate);
        }
    }

    private float DistanceThrough(Waygate gate, Vector3 goal) =>
        TeleporterLevel >= RecallLevel
            ? gate.GetDistanceToThis(goal)
            : gate.GetDistanceFromMiddleToHome(Position, goal);
}
