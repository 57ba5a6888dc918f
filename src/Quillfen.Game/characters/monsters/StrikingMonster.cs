/*
 * Assembles the full state list of a close-range fighter, from idle through chase to
 * EnemyTryAttackState, and keeps hold of the attack state so that Damage can strike with it
 * directly.
 */
namespace Quillfen;

/// <summary>A monster that fights at arm's length.</summary>
abstract class StrikingMonster : ChasingMonster
{
    internal required EntityDamageSettings _baseDamageSettings;
    internal required HitColliderSettings _hitSettings;
    internal required KnockbackSettings _knockbackSettings;
    internal StairClimb? _stairClimb = null;
    internal float _stopppingDistance = 2.5f;
    internal float _attackDelay = 0.75f;
    internal float _afterAttackDelay = 0.3f;

    /// <summary>
    /// Null until BuildStates runs during creation, so Damage must not be called before that.
    /// </summary>
    private EnemyTryAttackState _attackState = null!;

    /// <summary>Strikes this instant, without winding up.</summary>
    public void Damage() => _attackState.RealAttack();

    /// <summary>
    /// strikesInTown reaches only the attack; idle and chase go by _isInsideTown, so a bystander
    /// can pass false here whatever that field says.
    /// </summary>
    protected IState[] BuildStates(bool strikesInTown, int experienceGain)
    {
        _attackState = new EnemyTryAttackState(
            this,
            _hitSettings,
            _knockbackSettings,
            _attackDelay,
            _damageableSettings.Team,
            new EntityDamage(_baseDamageSettings),
            _animator,
            _afterAttackDelay,
            strikesInTown
        );
        return
        [
            BuildIdleState(),
            BuildChaseState<EnemyTryAttackState>(_stopppingDistance, _stairClimb),
            BuildDeathState(experienceGain),
            _attackState,
            KnockbackState,
        ];
    }
}
