/*
 * Keeps a worker down until its detection reports an entry: Begin starts the effect, sets the Dead
 * flag and subscribes Revive, Tick replays the effect every 8 seconds, and Revive restores health
 * and picks the next state.
 */
namespace Quillfen;

/// <summary>A worker lies knocked down and calls for help until the hero touches it.</summary>
sealed class WorkerDeathState(Worker worker) : StateBase
{
    private const float CallInterval = 8;

    private float _timer;

    public override void Begin(bool starting)
    {
        worker._particle.Play();
        worker._animator.Set(CharacterParameters.Dead, true);
        worker._detection.OnEntered += Revive;
    }

    public override void Tick()
    {
        if ((_timer += Clock.Delta) < CallInterval)
            return;
        _timer = 0;
        worker._particle.Play();
    }

    public override void End()
    {
        // Without this, a later entry would run Revive on a worker that is already up and pull it
        // out of its current state.
        worker._detection.OnEntered -= Revive;
        worker._particle.Stop();
        worker._animator.Set(CharacterParameters.Dead, false);
    }

    private void Revive()
    {
        foreach (var particle in worker._particles)
            particle.Play();
        // Health is refilled before the switch, so the next state begins with a healthy worker.
        worker.Health.Current = worker.Health.Maximum;
        if (worker.Storage.IsFull)
            Machine.Set<ReturnToFishermanBuilding>();
        else
            Machine.Set<SailInZoneState>();
    }
}
