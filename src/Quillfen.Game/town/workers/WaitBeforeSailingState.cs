/*
 * Rests a worker for the given duration, then picks its next state: a full load goes to storage,
 * otherwise mining starts if there is a harvest.
 */
namespace Quillfen;

/// <summary>A worker rests, and goes on resting while there is nothing to mine.</summary>
sealed class WaitBeforeSailingState(Worker worker, float duration) : StateBase
{
    private readonly WaitAndExecute _waitAndExecute = new(worker);
    private readonly HarvestableCrystals _crystals = MonoServices.Get<HarvestableCrystals>();

    public override void Begin(bool starting) => Rest();

    /// <summary>
    /// A wait still pending here would call Transition and pull the worker out of its new state.
    /// </summary>
    public override void End() => _waitAndExecute.Stop();

    private void Rest() => _waitAndExecute.Begin(duration, Transition);

    private void Transition()
    {
        if (worker.Storage.IsFull)
            Machine.Set<ReturnToFishermanBuilding>();
        else if (_crystals.AnyHarvest)
            Machine.Set<SailInZoneState>();
        else
            Rest();
    }
}
