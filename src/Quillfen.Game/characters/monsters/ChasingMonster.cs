/*
 * Supplies the states that lead from waiting to fighting: idle moves on to the chase, and the
 * chase to the TAttack that a kind names.
 */
namespace Quillfen;

/// <summary>A monster that walks up to its target before it attacks.</summary>
abstract class ChasingMonster : MonsterBase
{
    internal required SpeedSettings _speedSettings;

    protected EnemyIdleState BuildIdleState() => new(Senses, typeof(EnemyGoNearbyState), _isInsideTown);

    /// <summary>
    /// The kind must also list a TAttack among its states.
    /// </summary>
    protected EnemyGoNearbyState BuildChaseState<TAttack>(float stoppingDistance, StairClimb? stairClimb = null)
        where TAttack : IState =>
        new(
            Senses,
            new TransformBasedLooker(Owner),
            Mover,
            new EntitySpeed(_speedSettings),
            stoppingDistance,
            typeof(TAttack),
            stairClimb,
            _isInsideTown
        );
}
