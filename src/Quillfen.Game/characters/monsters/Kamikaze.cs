/*
 * Lists the states of a monster whose attack is SelfDestructState, which the chase leads to at a
 * stopping distance of 2.5 unless set otherwise.
 */
namespace Quillfen;

/// <summary>A monster that runs up to its target and blows itself up.</summary>
sealed class Kamikaze : ChasingMonster
{
    internal required EntityDamageSettings _baseDamageSettings;
    internal required KnockbackSettings _knockbackSettings;
    internal required SelfDestructSettings _selfDestructSettings;
    internal float _stopppingDistance = 2.5f;

    // Only melee monsters show damage numbers.
    public static event Action<float, SceneObject>? OnDamaged
    {
        add { }
        remove { }
    }

    /// <summary>
    /// MonsterBase starts the machine in the first entry, so idle has to lead. It calls this after
    /// creating Health and KnockbackState, which the self-destruct state needs.
    /// </summary>
    protected override IState[] BuildStates() =>
        [
            BuildIdleState(),
            BuildChaseState<SelfDestructState>(_stopppingDistance),
            BuildDeathState(),
            new SelfDestructState(
                this,
                _selfDestructSettings,
                new EntityDamage(_baseDamageSettings),
                Health,
                _knockbackSettings,
                _damageableSettings,
                KnockbackState
            ),
            KnockbackState,
            new NothingState(),
        ];
}
