/*
 * Holds the hero's settings and scene references, and assembles from them the objects that the
 * rest of Player exposes and drives. OnCreate runs the builders in an order that matters, since
 * they read properties that earlier ones set: the controls need the stats, the vulnerability needs
 * the state machine and health, and the belongings need the effects handler. OnDestroyed detaches
 * what was hooked up on the way.
 */
namespace Quillfen;

sealed partial class Player
{
    internal required Body _rigidbody;
    internal required Animator _animator;

    /// <summary>What the weapon's reach stays ahead of.</summary>
    internal required SceneObject _host;
    internal required UI_WorldHealth _ui_health;
    internal required StackingInventory _stackingInventory;
    internal required ArrowPointingAtNextRaft _arrow;
    internal required Speaker _victorySound;
    internal ITemplate<Audio>? _audio = null;
    /// <summary>
    /// Null leaves a cheer without particles; the animation and the sound still play.
    /// </summary>
    internal Emitter? _levelUpEffects = null;
    internal Emitter? _upgradedParticles = null;

    internal int _experienceIncrease = 10;
    internal required LevelRequirementSettings[] _requirementSettings;

    internal required HealthSettings _healthSettings;
    internal required SpeedSettings _speedSettings;
    internal required EntityDamageSettings _baseDamageSettings;
    internal required MovableByJoystickSettings _joystickSettings;
    internal required AttackSystemSettings _combatSettings;
    internal required DamageableSettings _damageableSettings;
    internal required RegenerateHealthEffectSettings _regenerationSettings;
    internal required AfterDamagedAndWaitEffectSettings _damagedAddEffectSettings;
    internal required HolsterSettings _keyHolsterSettings;
    internal required HolsterSettings _crownHolsterSettings;

    internal required GoldenBagEffectSettings _goldenBagSettings;
    internal required GoldenSwordEffectSettings _goldenSwordSettings;
    internal required GoldenSwordEffectScaleVisualization _goldenEffect;
    internal required MegaBombEffectSettings _megaBombSettings;
    internal required ITemplate<Bomb> _bomb;

    /// <summary>
    /// Kept after BuildControls because LevelUp turns the hero with it.
    /// </summary>
    private TransformBasedLooker _looker = null!;
    private AttackSystem _attackSystem = null!;
    /// <summary>
    /// Kept so that OnDestroyed can unsubscribe the same Check that BuildVulnerability subscribed.
    /// </summary>
    private PlayerHealthChecker _checker = null!;

    protected override void OnCreate()
    {
        Experience = new Experience(Owner, _requirementSettings, _experienceIncrease);
        LoadStats();
        BuildControls();
        BuildVulnerability();
        BuildBelongings();
        // Has to wait for BuildVulnerability, which creates the handler.
        EffectsHandler.TryAddRegenerationEffect();
    }

    protected override void OnDestroyed()
    {
        // The joystick outlives a hero that is replaced while it is being steered.
        if (StateMachine.Current is MovableByJoystickState steered)
            steered.End();
        Health.OnCurrentHealthUpdated -= _checker.Check;
        CrownHolster.OnAdded -= PlayVictory;
        _attackSystem.Dispose();
    }

    private void LoadStats()
    {
        Speed = new SaveableEntitySpeed(_speedSettings, EntityName);
        BaseDamage = new SaveableEntityDamage(_baseDamageSettings, EntityName);
        Health = new SaveableEntityHealth(_healthSettings, EntityName);
        // Health loaded at zero or below is refilled, so the hero does not start out dead: with a
        // maximum of 100, a loaded 0 becomes 100 while 35 stays 35. This comes before the health
        // bar is initialised and before the checker subscribes, so neither sees the empty value.
        if (Health.Current <= 0)
            Health.Current = Health.Maximum;
        _ui_health.Initialize(Health);
    }

    private void BuildControls()
    {
        // One mover serves both the steering and the knockback.
        var mover = new RigidbodyBasedMover(_rigidbody, _animator);
        _looker = new TransformBasedLooker(Owner);
        _attackSystem = new AttackSystem(
            _combatSettings,
            BaseDamage,
            _animator,
            this,
            _host,
            _damageableSettings.Team,
            MonoServices.Get<Weapons>(),
            Owner.FindBelow<WalkedInZone>()
        );
        MovableByJoystick = new EntityMovableByJoystick(_joystickSettings, mover, Speed, _looker, _attackSystem, this);
        // The first entry is the default state. Knockback names MovableByJoystickState as its
        // follow-up, so that state has to stay in the list.
        IState[] states =
        [
            new MovableByJoystickState(MovableByJoystick, _attackSystem, _animator),
            new EntityIdleState(),
            new PlayerDeathState(_animator, this, ReturnAndSetDefaultState, _stackingInventory, _audio),
            new EntityKnockbackState(Owner, mover, typeof(MovableByJoystickState), _damageableSettings),
        ];
        // Only builds the machine; OnStart begins it, once all of OnCreate has run.
        StateMachine = new StateMachine(states, states[0]);
    }

    private void BuildVulnerability()
    {
        Damageable = new EntityDamageable(
            StateMachine,
            Health,
            StateMachine.State<EntityKnockbackState>(),
            _damageableSettings,
            typeof(PlayerDeathState),
            canDamage: true
        );
        _checker = new PlayerHealthChecker(StateMachine);
        Health.OnCurrentHealthUpdated += _checker.Check;
        EffectsHandler = new DefaultEffectsHandler(
            Health,
            Damageable,
            _regenerationSettings,
            _damagedAddEffectSettings,
            addRegeneration: true
        );
        EffectsHandler.Build();
    }

    private void BuildBelongings()
    {
        KeyHolster = new Holster(_keyHolsterSettings);
        CrownHolster = new Holster(_crownHolsterSettings);
        CrownHolster.OnAdded += PlayVictory;
        // The Give methods in Player add these same instances to the handler's collection, so each
        // effect is built once and reused.
        GoldenBagEffect = new GoldenBagEffect(EffectsHandler.Effects, _goldenBagSettings);
        MegaBombEffect = new MegaBombEffect(EffectsHandler.Effects, _bomb, _megaBombSettings);
        GoldenSwordEffect = new GoldenSwordEffect(EffectsHandler.Effects, _goldenEffect, _goldenSwordSettings);
    }
}
