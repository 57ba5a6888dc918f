/*
 * Looks for the nearest target anew at each tick and moves toward it, waits while it is out of
 * sight, or hands over to the idle or attack state. Begin ticks at once, so the state may be left
 * as soon as it is entered.
 */
namespace Quillfen;

/// <summary>A monster chasing the nearest target, until it is close enough to attack.</summary>
sealed class EnemyGoNearbyState(
    Senses senses,
    TransformBasedLooker looker,
    IMover mover,
    ISpeed speed,
    float distance,
    Type attack,
    StairClimb? stairClimb,
    bool isInsideTown
) : StateBase
{
    public override void Begin(bool starting) => Tick();

    public override void Tick()
    {
        if (senses.NearestTarget(isInsideTown) is not { } target)
            Machine.Set<EnemyIdleState>();
        else if (senses.Sees(target))
            Chase(target.transform.Position - senses.Self.Position);
        else
            mover.MoveAndAnimate(Vector3.Zero);
    }

    public override void End() => mover.MoveAndAnimate(Vector3.Zero);

    private void Chase(Vector3 way)
    {
        var velocity = way.Unit() * speed.Current;
        looker.LookAt(way.Unit());
        stairClimb?.stepClimb(velocity);
        // Exactly at the distance is close enough: with 2, a gap of 2 attacks.
        if (way.Length() > distance)
            mover.MoveAndAnimate(velocity);
        else
            Machine.Set(attack);
    }
}
