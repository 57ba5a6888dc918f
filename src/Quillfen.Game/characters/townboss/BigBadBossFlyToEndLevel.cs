namespace Quillfen;

/// <summary>The town boss on its way to the far end of the floor.</summary>
sealed class BigBadBossFlyToEndLevel(
    BigBadBoss boss,
    RigidbodyBasedMover mover,
    TransformBasedLooker looker,
    ISpeed speed
) : StateBase
{
    private const float ArrivalDistance = 0.5f;
    private static readonly Vector3 OutOfTown = new(0, 0, 10);

    public override void Tick()
    {
        var way = ((BigBadBoss.Lair?.Owner.Position ?? OutOfTown) - mover.Position).Flat();
        if (way.Length() <= ArrivalDistance)
        {
            Arrive();
            return;
        }
        // At a low frame rate, full speed would carry it to and fro across its mark for ever.
        float pace = MathF.Min(speed.Current, way.Length() / Clock.Delta);
        mover.MoveAndAnimate(way.Unit() * pace);
        looker.SmoothLookAt(way);
    }

    public override void End() => mover.MoveAndAnimate(Vector3.Zero);

    private void Arrive()
    {
        boss.FlewToDestination = true;
        boss.Save();
        Machine.Set<BigBadBossIdleState>();
    }
}
