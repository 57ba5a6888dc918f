/*
 * Builds the boss from common monster pieces and runs it frame by frame. OnCreate calls Assemble
 * unless the boss has already disappeared; OnStart then begins the state machine, and OnFrame
 * ticks the effects and after them the current state. Assemble must come first, because
 * StateMachine, Damageable and _effectsHandler are null until it has run.
 */
namespace Quillfen;

sealed partial class BigBadBoss
{
    internal required Body _rigidbody;
    internal required Animator _animator;
    internal required SpeedSettings _speedSettings;
    internal required DamageableSettings _damageableSettings;

    // It has a monster's makings, though its story has it neither fight nor get hurt.
    internal HealthSettings _healthSettings = new() { Starting = 1, Maximum = 1 };
    internal EntityInRangeCheckerSettings _checkerSettings = default;
    internal RegenerateHealthEffectSettings _regenerationSettings = new() { Duration = 1 };
    internal AfterDamagedAndWaitEffectSettings _damagedAddEffectSettings = new() { Duration = 1 };
    internal TrophyName? _trophy = null;
    internal ITemplate<Projectile>? _projectile = null;
    internal ITemplate<Audio>? _shotAudio = null;
    internal float _shotDistance = 8;
    internal float _shotRate = 0.5f;

    private DefaultEffectsHandler _effectsHandler = null!;

    public SceneObject transform => Owner;
    public IDamageable Damageable { get; private set; } = null!;
    public IStateMachine StateMachine { get; private set; } = null!;

    /// <summary>
    /// A blow that reaches the boss draws no reaction, though IDamageableProvider asks for the
    /// method.
    /// </summary>
    public void Animate() { }

    protected override void OnStart() => StateMachine.Begin();

    protected override void OnFrame()
    {
        _effectsHandler.Tick();
        StateMachine.Tick();
    }

    private void Assemble()
    {
        var looker = new TransformBasedLooker(Owner);
        var mover = new RigidbodyBasedMover(_rigidbody, _animator);
        var health = new EntityHealth(_healthSettings);
        var senses = new Senses(this, _checkerSettings);
        IState[] states =
        [
            new BigBadBossWaitToEnterDestruction(this),
            new BigBadBossIdleState(this, looker, senses),
            new BigBadBossShotAttackState(this, looker, senses),
            new BigBadBossFlyToEndLevel(this, mover, looker, new EntitySpeed(_speedSettings)),
        ];
        // The first in the list is where the boss begins, so the order of the list matters.
        StateMachine = new StateMachine(states, states[0]);
        // Made after the state machine it takes, and before the effects handler that takes it.
        Damageable = new EntityDamageable(
            StateMachine,
            health,
            knockback: null,
            _damageableSettings,
            typeof(EntityDeathState),
            canDamage: false
        );
        // The last argument is true by default, as _trophy starts out null.
        _effectsHandler = new(health, Damageable, _regenerationSettings, _damagedAddEffectSettings, _trophy is null);
        _effectsHandler.Build();
    }
}
