namespace Quillfen;

/// <summary>How a building is placed in the scene.</summary>
enum ConstructionType
{
    /// <summary>As a site to be paid for.</summary>
    Construction = 0,

    /// <summary>Already built.</summary>
    Completed = 1,
}

/// <summary>A building that is paid for at its site, works, and is a site again once its health runs out.</summary>
/// <typeparam name="TState">Its working state.</typeparam>
abstract class WreckableBuilding<TState> : DestroyableBuilding
    where TState : class, IState
{
    internal ConstructionType _constructionType;
    internal required ITemplate<ConstructionZone> _zoneTemplate;
    internal required ConstructionSettings _constructionSettings;
    internal required HealthSettings _healthSettings;
    internal required DamageableSettings _damageableSettings;
    internal required SceneObject _constructed;

    /// <summary>Played when it is wrecked.</summary>
    internal Emitter? _particle;

    private PreferencesBoolPersistence? _persistence;

    public UniqueID UniqueID { get; private set; } = null!;

    public IHealth Health { get; private set; } = null!;

    public Construction Created { get; private set; } = null!;

    public ConstructionState ConstructionState { get; private set; } = null!;

    public IStateMachine StateMachine { get; private set; } = null!;

    public IDamageable Damageable { get; private set; } = null!;

    public bool Repaired { get; private set; } = true;

    /// <summary>Whether it is in its working state.</summary>
    public bool IsBuilt => StateMachine?.Current is TState;

    protected TState WorkingState { get; private set; } = null!;

    /// <summary>Placed already built, and working now.</summary>
    protected bool StandsCompleted => PlacedCompleted && IsBuilt;

    protected bool PlacedCompleted => _constructionType == ConstructionType.Completed;

    /// <summary>The key under which a repair is saved, for a building that keeps one.</summary>
    protected virtual string? RepairedKey => null;

    /// <summary>Whether, placed already built, it counts as unrepaired until its first repair.</summary>
    protected virtual bool AwaitsFirstRepair => false;

    public override void DestroyBuilding() => Damageable.Damage(Owner, Health.Current, default);

    /// <summary>Runs at creation, before the health, the site and the states are made.</summary>
    protected virtual void PreInitialization() { }

    /// <summary>Runs at creation, once the health, the site and the construction state are there.</summary>
    protected abstract TState CreateWorkingState();

    protected override void OnCreate()
    {
        UniqueID = Owner.Require<UniqueID>();
        PreInitialization();
        if (RepairedKey is { } key)
        {
            _persistence = new PreferencesBoolPersistence(key, !PlacedCompleted);
            Repaired = !AwaitsFirstRepair || _persistence.Load();
        }

        Health = new EntityHealth(_healthSettings);
        Health.OnCurrentHealthUpdated += CheckHealth;
        Created = new Construction(Owner, _zoneTemplate, _constructionSettings, UniqueID.uniqueId, PlacedCompleted);
        ConstructionState = new ConstructionState(Created, GetConstructionTransition(), _constructed);
        ConstructionState.OnEnd += Repair;
        WorkingState = CreateWorkingState();
        StateMachine = GetStateMachine();
        Damageable = new StructureDamageable(StateMachine, Health, _damageableSettings);
    }

    protected override void OnStart()
    {
        // A land may have been given away by a neighbour that started first; beginning anew would wipe that.
        if (StateMachine.Current is null)
            StateMachine.Begin();
    }

    protected override void OnFrame() => StateMachine.Tick();

    protected override void OnDestroyed()
    {
        ConstructionState.OnEnd -= Repair;
        Health.OnCurrentHealthUpdated -= CheckHealth;
    }

    protected void Repair()
    {
        Repaired = true;
        _persistence?.Save(true);
    }

    /// <summary>Shows or hides the pay zone, if the site is open.</summary>
    protected void ShowZone(bool shown) => Created.Zone?.Owner.Active = shown;

    private static Type GetConstructionTransition() => typeof(TState);

    private StateMachine GetStateMachine() =>
        new([ConstructionState, WorkingState], Created.Built ? WorkingState : ConstructionState);

    private void CheckHealth(IHealth health)
    {
        if (health.Current > 0)
            return;
        _particle?.Play();
        StateMachine.Set<ConstructionState>();
    }
}
