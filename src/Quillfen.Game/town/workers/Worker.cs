namespace Quillfen;

/// <summary>A helper who mines the nearest crystal and carries the load to the storage, over and over.</summary>
sealed class Worker : Component, IDamageableProvider
{
    /// <summary>The rest between two trips, in seconds.</summary>
    public const float DURATION = 1.75f;

    internal required Mover _mover;
    internal required SceneObject _ui_storage;

    /// <summary>Where the hero's touch revives it.</summary>
    internal required PlayerDetection _detection;

    internal required Animator _animator;

    /// <summary>Its call for help.</summary>
    internal required Emitter _particle;

    /// <summary>Played when it is revived.</summary>
    internal required Emitter[] _particles;

    internal required DamageableSettings _damageableSettings;
    internal required HealthSettings _healthSettings;

    private EntityHealthChecker? _healthChecker;

    public string Name { get; private set; } = "";

    public IHealth Health { get; private set; } = null!;

    public IDamageable Damageable { get; private set; } = null!;

    public CompositeResourceStorage Storage { get; private set; } = null!;

    public IStateMachine StateMachine { get; private set; } = null!;

    public Vector3 StartingPosition { get; private set; }

    public SceneObject transform => Owner;

    public void Initialize(
        SceneObject pivot,
        string name,
        WorkerUpgradeBuilding workerUpgradeBuilding,
        CompositeResourceStorage storage
    )
    {
        (Name, Storage) = (name, storage);
        _mover.WarpAgent(pivot.Position);
        _particle.Stop();
        Health = new EntityHealth(_healthSettings);

        IState[] states =
        [
            new WaitBeforeSailingState(this, DURATION),
            new SailInZoneState(this, workerUpgradeBuilding),
            new ReturnToFishermanBuilding(this, workerUpgradeBuilding),
            new WaitNearFishermanBuildingState(this, workerUpgradeBuilding),
            new WorkerDeathState(this),
        ];
        StateMachine = new StateMachine(states, states[0]);
        Damageable = new WorkerDamageable(StateMachine, Health, _damageableSettings);
        StartingPosition = Owner.Position;
        _healthChecker = new EntityHealthChecker(StateMachine, typeof(WorkerDeathState));
        Health.OnCurrentHealthUpdated += _healthChecker.Check;
    }

    public void Begin() => StateMachine.Begin();

    /// <summary>Heals it and puts it back home, to start afresh.</summary>
    public void TeleportBack()
    {
        Health.Current = Health.Maximum;
        _mover.WarpAgent(StartingPosition);
        StateMachine.Set<WaitBeforeSailingState>();
    }

    public void Animate() { }

    protected override void OnFrame()
    {
        _ui_storage.Active = StateMachine.Current is not WorkerDeathState;
        StateMachine.Tick();
    }

    protected override void OnDestroyed()
    {
        if (_healthChecker is not null)
            Health.OnCurrentHealthUpdated -= _healthChecker.Check;
    }
}

/// <summary>A worker takes hits as a building does, but never from its own side.</summary>
sealed class WorkerDamageable(IStateMachine machine, IHealth health, DamageableSettings settings)
    : StructureDamageable(machine, health, settings)
{
    public override bool CanDamage(DamageableTeam damagerTeam, bool isInsideTown) =>
        damagerTeam != DamageableTeam && base.CanDamage(damagerTeam, isInsideTown);
}
