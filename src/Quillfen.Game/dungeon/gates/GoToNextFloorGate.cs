/*
 * Turns the hero's arrival with a key into a change of floor. Check, run when the detection fires,
 * starts the Co_Transition coroutine, or sends the hero to town if no next floor is available. The
 * coroutine plays out the door sequence and calls ChangeFloor while the door is shut.
 * ExitDungeonGate starts the same coroutine with forward set to false.
 */
namespace Quillfen;

readonly record struct FloorGateData(bool Unlocked);

/// <summary>The stairs. A hero who brings the floor's key is taken to the next floor.</summary>
sealed class GoToNextFloorGate : Component
{
    private const float PopupTime = 1.3f;
    private const float TrophyTime = 1.5f;
    private const float CameraTime = 1;
    private const float ClosingTime = 1.5f;
    private const float OpeningTime = 1;

    internal required PlayerDetection _detection;
    internal required UI_WorldProgressPopup _popup;

    /// <summary>Beckons while the hero holds a key.</summary>
    internal required Emitter _particle;
    internal required Trophies _trophies;
    internal required SceneObject _door;
    internal required Animator _animator;

    private RecordPersistence<FloorGateData> _persistence = null!;
    private Dungeon _dungeon = null!;
    private SpawnedPlayer _spawnedPlayer = null!;
    private Routine? _transition;

    /// <summary>Whether this floor's toll has been paid.</summary>
    public bool Unlocked { get; private set; }

    public Trophies Trophies => _trophies;

    private Player? Hero => _spawnedPlayer.Player;

    public void Check()
    {
        if (Hero?.KeyHolster is not { Has: true } holster)
            return;
        // Hides what the holster holds; the removal itself waits for ChangeFloor.
        holster.Holsteable?.Active = false;
        if (_dungeon.IsNextGonnaBeAvailable())
            BeginTransition(forward: true);
        else
            MonoServices.Get<InGameStateManager>().TransitionToTownNonTutorial();
    }

    public void Unlock()
    {
        Unlocked = true;
        Check();
        Save();
    }

    public void BeginTransition(bool forward)
    {
        // Stopping the earlier run keeps two coroutines from driving the animator and the floor
        // index at once. The new run starts again from the popup.
        _transition?.Stop();
        _transition = Run(Co_Transition(forward));
    }

    public void Load() => Unlocked = _persistence.Load().Unlocked;

    public void Save() => _persistence.Save(new FloorGateData(Unlocked));

    protected override void OnCreate()
    {
        _dungeon = MonoServices.Get<Dungeon>();
        _spawnedPlayer = MonoServices.Get<SpawnedPlayer>();
        // The name is fixed here, so _dungeon must be set first. Stairs created at index 2 read
        // and write Stairs_2 for their whole life, even after ChangeFloor has moved the index on.
        _persistence = new($"Stairs_{_dungeon.Index}", default);
        Load();
        _detection.OnEntered += Check;
    }

    protected override void OnFrame()
    {
        // Acts only when key and emitter disagree, so Play and Stop are not repeated every frame.
        // Without a hero the emitter is left as it is.
        if (Hero is not { KeyHolster.Has: var hasKey } || hasKey == _particle.IsPlaying)
            return;
        if (hasKey)
            _particle.Play();
        else
            _particle.Stop();
    }

    protected override void OnDestroyed() => _detection.OnEntered -= Check;

    private IEnumerator<Wait> Co_Transition(bool forward)
    {
        var camera = MonoServices.Get<DefaultCamera>();

        // Idling the hero also holds back FloorReloader, which waits for MovableByJoystickState.
        // The scene is therefore not reloaded before the last step below.
        Hero?.StateMachine.Set<EntityIdleState>();
        _animator.Set("start", true);
        _popup.Begin();
        yield return Wait.Seconds(PopupTime);

        _trophies.ActivateIfUnlocked();
        yield return Wait.Seconds(TrophyTime);

        camera.SetStateAndTarget(CameraState.SmoothFollowBuilding, _door);
        yield return Wait.Seconds(CameraTime);

        _animator.Set("open", false);
        _animator.Set("close", true);
        yield return Wait.Seconds(ClosingTime);

        // Reached 5.3 seconds in (1.3 + 1.5 + 1 + 1.5), once the closing time has run out.
        ChangeFloor(forward);
        _animator.Set("start", false);
        _animator.Set("close", false);
        _animator.Set("open", true);
        yield return Wait.Seconds(OpeningTime);

        // The hero is looked up afresh, since he may have gone during the waits.
        if (Hero is not { } hero)
            yield break;
        camera.SetStateAndTarget(CameraState.SmoothFollowPlayer, hero.Owner);
        hero.StateMachine.Set<MovableByJoystickState>();
    }

    private void ChangeFloor(bool forward)
    {
        Hero?.KeyHolster.Remove();
        Save();
        if (forward)
            _dungeon.Next();
        else
            _dungeon.Previous();
        MonoServices.Get<HarvestedCrystals>().Restart();
        MonoServices.Get<InGameStateManager>().TransitionToDungeon();
    }
}
