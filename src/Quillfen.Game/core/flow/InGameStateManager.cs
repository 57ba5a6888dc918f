namespace Quillfen;

/// <summary>The top-level flow of a run, and the clock of all the time ever played.</summary>
sealed class InGameStateManager : MonoService
{
    internal required DungeonBuilder _builder;
    internal required ITemplate<Player> _playerPrefab;

    private readonly PreferencesFloatPersistence _persistence = new("Level_Completed_Duration", 0, least: 0);
    private LevelTotalTimeDuration _levelTotalTime = null!;
    private UI_Fader _fader = null!;

    // After some hours a float is too coarse to add a short frame to.
    private double _duration;

    public IStateMachine StateMachine { get; private set; } = null!;
    public PlayingState PlayingState { get; private set; } = null!;
    public bool SpawnAtTutorial { get; private set; } = true;

    /// <summary>Seconds of play, over all runs.</summary>
    public float Duration => (float)_duration;

    public T? State<T>()
        where T : class, IState => StateMachine.State<T>();

    public void TransitionToDungeon() => StateMachine.Set<DungeonBuilderState>();

    public void TransitionToTownTutorial() => TransitionToTown(spawnAtTutorial: true);

    public void TransitionToTownNonTutorial() => TransitionToTown(spawnAtTutorial: false);

    /// <summary>Replaces the hero with a new one in the first room.</summary>
    public void Refresh() => StateMachine.Set<DungeonRefreshState>();

    /// <summary>Call before the floor index moves on.</summary>
    public void LevelCompleted()
    {
        FloorMilestone.Reach("99_LvlCompleted");
        _levelTotalTime.Restart();
    }

    protected override void Initialization()
    {
        _levelTotalTime = MonoServices.Get<LevelTotalTimeDuration>();
        _fader = MonoServices.Get<UI_Fader>();
        // The floor and the analytics sink are set up before the services that the states fetch.
        MonoServices.Get<Dungeon>();
        MonoServices.Get<AnalyticsEvents>();
        _duration = _persistence.Load();
        var building = new DungeonBuilderState(_builder, _playerPrefab);
        PlayingState = new PlayingState(_playerPrefab);
        var refreshing = new DungeonRefreshState(_builder, _playerPrefab);
        StateMachine = new StateMachine([building, PlayingState, refreshing], building);
    }

    protected override void OnEnabled()
    {
        DungeonGate.OnEntered += TransitionToDungeon;
        ExitDungeonGate.OnEntered += TransitionToDungeon;
    }

    protected override void OnDisabled()
    {
        DungeonGate.OnEntered -= TransitionToDungeon;
        ExitDungeonGate.OnEntered -= TransitionToDungeon;
    }

    protected override void OnStart()
    {
        StateMachine.Begin();
        _fader.FadeInInstantly();
    }

    protected override void OnFrame()
    {
        _duration += Clock.Delta;
        _levelTotalTime.Tick();
        _persistence.Save(Duration);
        StateMachine.Tick();
    }

    // The town is a room of every floor, so the machine holds no state for it and stays where it is.
    private void TransitionToTown(bool spawnAtTutorial)
    {
        SpawnAtTutorial = spawnAtTutorial;
        StateMachine.Set<TownBuilderState>();
    }
}
