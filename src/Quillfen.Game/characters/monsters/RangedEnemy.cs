namespace Quillfen;

/// <summary>A monster that keeps its distance and shoots. The projectile carries the damage.</summary>
sealed class RangedEnemy : ChasingMonster
{
    internal required ITemplate<Projectile> _projectile;
    internal required ITemplate<Audio> _shotAudio;
    internal float _shotDistance = 8;
    internal float _shotRate = 0.5f;

    // Only melee monsters show damage numbers.
    public static event Action<float, SceneObject>? OnDamaged
    {
        add { }
        remove { }
    }

    protected override IState[] BuildStates()
    {
        var looker = new TransformBasedLooker(Owner);
        return
        [
            BuildIdleState(),
            BuildChaseState<EnemyShotAttackState>(_shotDistance),
            BuildDeathState(),
            new EnemyShotAttackState(_projectile, Senses, looker, _shotAudio, _animator, _shotDistance, _shotRate),
            KnockbackState,
        ];
    }
}
