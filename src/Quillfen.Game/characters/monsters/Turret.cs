/*
 * Runs a stationary target on two states, idle and death, and reuses it through a pool. OnCreate
 * wires health, state machine and damage once; OnEnabled then restores the turret for each new
 * life. When health runs out the checker moves it to death, whose callback returns it to the pool.
 */
namespace Quillfen;

/// <summary>A pooled target that neither moves nor fights back.</summary>
sealed class Turret : Poolable, IDamageableProvider
{
    internal required SceneObject _visuals;
    internal required Emitter _explosionParticle;
    internal required UI_WorldHealth _ui_health;
    internal required HealthSettings _healthSettings;
    internal required DamageableSettings _damageableSettings;
    internal Animator? _animator = null;
    internal ResourceDropSettings _dropSettings = default;
    internal DropTableSettings? _dropTableSettings = null;
    internal TrophyName? _trophy = null;

    private EntityHealth _health = null!;
    private StateMachine _stateMachine = null!;

    public SceneObject transform => Owner;
    public IDamageable Damageable { get; private set; } = null!;

    public void Animate() { }

    protected override void OnCreate()
    {
        _health = new EntityHealth(_healthSettings);
        _ui_health.Initialize(_health);
        var idle = new EntityIdleState();
        // Return stands where MonsterBase passes Owner.Destroy, so the turret and its objects
        // survive for the next use.
        var death = new EntityDeathState(
            _animator,
            this,
            _dropSettings,
            Return,
            _visuals,
            _explosionParticle,
            _trophy,
            _dropTableSettings,
            experienceGain: 0
        );
        _stateMachine = new StateMachine([idle, death], idle);
        _health.OnCurrentHealthUpdated += new EntityHealthChecker(_stateMachine, typeof(EntityDeathState)).Check;
        Damageable = new EntityDamageable(
            _stateMachine,
            _health,
            knockback: null,
            _damageableSettings,
            typeof(EntityDeathState),
            canDamage: true
        );
    }

    // It comes out of its pool as good as new.
    protected override void OnEnabled()
    {
        // Begins in idle before health is refilled, so the health change is not checked against
        // the death state of the last life.
        _stateMachine.Begin();
        _visuals.Active = true;
        _health.Current = _healthSettings.Starting;
    }

    /// <summary>
    /// There is no effects handler to tick, so a turret does not regenerate.
    /// </summary>
    protected override void OnFrame() => _stateMachine.Tick();
}
