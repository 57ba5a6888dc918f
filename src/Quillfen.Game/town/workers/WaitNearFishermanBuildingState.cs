/*
 * Empties a full worker into a storage and sends it to rest once its load is no longer full. Begin
 * tries at once, and Tick tries again each time while the load stays full.
 */
namespace Quillfen;

/// <summary>A worker unloads. While no storage has room, it waits at home with its load.</summary>
sealed class WaitNearFishermanBuildingState(Worker worker, WorkerUpgradeBuilding upgrades)
    : WalkingWorkerState(worker, upgrades)
{
    private const float Near = 1;

    private readonly StorageBuildings _storages = MonoServices.Get<StorageBuildings>();

    public override void Begin(bool starting)
    {
        if (Worker.Storage.IsFull)
            TryToUnload();
    }

    public override void Tick()
    {
        if (Worker.Storage.IsFull)
            TryToUnload();
        else
            Machine.Set<WaitBeforeSailingState>();
    }

    private void TryToUnload()
    {
        if (_storages.GetAny() is { } building)
        {
            // GetAny returns a full storage only when all are full, and then the worker doesn't
            // approach it but goes home below.
            if (DistanceTo(building.Owner.Position) > Near && !building.StorageState.Storage.IsFull)
            {
                Walk(building.Owner.Position, Near);
                return;
            }
            _storages.Storages[0].StorageState.Storage.TransferFrom(Worker.Storage);
        }

        // A partial transfer is enough to leave, as long as the load is no longer full.
        if (!Worker.Storage.IsFull)
            Machine.Set<WaitBeforeSailingState>();
        else if (DistanceTo(Worker.StartingPosition) >= Near)
            Walk(Worker.StartingPosition, Near);
        else
            Stand();
    }
}
