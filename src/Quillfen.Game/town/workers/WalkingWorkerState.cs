namespace Quillfen;

/// <summary>The ways of getting about that a worker's states share.</summary>
abstract class WalkingWorkerState(Worker worker, WorkerUpgradeBuilding upgrades) : StateBase
{
    public const float ROTATION_SPEED = 15;

    private const float GateStoppingDistance = 1.75f;
    private const float GateReach = 2.5f;

    private readonly TownBuilder _townBuilder = MonoServices.Get<TownBuilder>();

    protected Worker Worker => worker;

    protected WorkerUpgradeBuilding Upgrades => upgrades;

    protected Vector3 Position => worker.Owner.Position;

    protected int TeleporterLevel => upgrades.BuildingState.WorkerTeleporterUpgrade.Index;

    /// <summary>The town's waygate, if it is linked and workers may use it.</summary>
    protected Waygate? TownGate =>
        TeleporterLevel > 0 && _townBuilder.Town?.Waygate is { } gate && gate.To.Exists() ? gate : null;

    public override void End()
    {
        worker._mover.StopAgent();
        Stand();
    }

    protected void Stand() => worker._animator.Set(CharacterParameters.Speed, 0f);

    protected void Walk(Vector3 goal, float stoppingDistance)
    {
        worker._mover.MoveAndRotate(goal, upgrades.EntitySpeed.Current, ROTATION_SPEED, stoppingDistance);
        worker._animator.Set(CharacterParameters.Speed, 1f);
    }

    /// <summary>Walks towards a gate, and tells whether it is near enough to go through.</summary>
    protected bool Reach(Waygate gate)
    {
        Walk(ArrivalOf(gate), GateStoppingDistance);
        return DistanceTo(ArrivalOf(gate)) <= GateReach;
    }

    protected void ComeOutOf(Waygate gate)
    {
        gate.PlayParticle();
        worker._mover.WarpAgent(ArrivalOf(gate));
    }

    protected float DistanceTo(Vector3 point) => Vector3.Distance(Position, point);

    private Vector3 ArrivalOf(Waygate gate) => gate.TeleportTo.Position.With(y: Position.Y);
}
