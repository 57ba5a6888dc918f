namespace Quillfen;

/// <summary>What every monster is made of. A kind only adds the states that it fights with.</summary>
abstract class MonsterBase : RoomSpawnable, IDamageableProvider
{
    // Not required of each kind, so that one assembly can fill them in for all.
    internal Body _rigidbody = null!;
    internal Animator _animator = null!;

    /// <summary>Hidden at its death, so the explosion must not be below it.</summary>
    internal SceneObject _visuals = null!;
    internal Emitter _explosionParticle = null!;
    internal UI_WorldHealth _ui_health = null!;

    internal HealthSettings _healthSettings;
    internal DamageableSettings _damageableSettings;
    internal EntityInRangeCheckerSettings _checkerSettings;
    internal RegenerateHealthEffectSettings _regenerationSettings;
    internal AfterDamagedAndWaitEffectSettings _damagedAddEffectSettings;

    internal ResourceDropSettings _dropSettings = default;
    internal DropTableSettings? _dropTableSettings = null;

    /// <summary>Makes it a boss, which never heals.</summary>
    internal TrophyName? _trophy = null;

    /// <summary>Lets it hurt the hero inside the town.</summary>
    internal bool _isInsideTown = false;

    private EntityHealthChecker _checker = null!;
    private DefaultEffectsHandler _effectsHandler = null!;

    public SceneObject transform => Owner;
    public IDamageable Damageable { get; set; } = null!;
    public IHealth Health { get; private set; } = null!;
    public IStateMachine StateMachine { get; private set; } = null!;

    /// <summary>Its attack, if it has one.</summary>
    public IWindUp? WindUp { get; private set; }

    protected Senses Senses { get; private set; } = null!;
    protected IMover Mover { get; private set; } = null!;
    protected EntityKnockbackState KnockbackState { get; private set; } = null!;

    public void Animate() { }

    /// <summary>All of its states, the one that it starts in first.</summary>
    protected abstract IState[] BuildStates();

    protected virtual void Hurt(float damage) { }

    protected EntityDeathState BuildDeathState(int experienceGain = 0) =>
        new(
            _animator,
            this,
            _dropSettings,
            Owner.Destroy,
            _visuals,
            _explosionParticle,
            _trophy,
            _dropTableSettings,
            experienceGain
        );

    /// <summary>One that was killed before it could act stays dead.</summary>
    protected void BeginActing()
    {
        if (Health.Current > 0)
            StateMachine.Begin();
    }

    protected override void OnCreate()
    {
        Mover = new RigidbodyBasedMover(_rigidbody, _animator);
        Health = new EntityHealth(_healthSettings);
        _ui_health.Initialize(Health);
        Senses = new Senses(this, _checkerSettings);
        KnockbackState = new EntityKnockbackState(Owner, Mover, typeof(EnemyIdleState), _damageableSettings);

        var states = BuildStates();
        StateMachine = new StateMachine(states, states[0]);
        WindUp = states.OfType<IWindUp>().FirstOrDefault();
        _checker = new EntityHealthChecker(StateMachine, typeof(EntityDeathState));
        Health.OnCurrentHealthUpdated += _checker.Check;

        Damageable = new EntityDamageable(
            StateMachine,
            Health,
            KnockbackState,
            _damageableSettings,
            typeof(EntityDeathState),
            canDamage: true,
            Hurt
        );
        _effectsHandler = new(Health, Damageable, _regenerationSettings, _damagedAddEffectSettings, _trophy is null);
        _effectsHandler.Build();
    }

    protected override void OnStart() => BeginActing();

    protected override void OnFrame()
    {
        if (StateMachine.Current is not EntityDeathState)
            _effectsHandler.Tick();
        StateMachine.Tick();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Health.OnCurrentHealthUpdated -= _checker.Check;
    }
}
