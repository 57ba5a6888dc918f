/*
 * Runs a camera tour over a queue of buildings, one step at a time through a single timer. Begin
 * stops the hero, GoToNext sends the camera, Acquire marks the arrival, and Check either goes on
 * to the next building or returns camera and control to the hero. IsRevealing is true for the
 * whole tour and keeps a second one from starting.
 */
namespace Quillfen;

/// <summary>Stops the hero and takes the camera round the sites that have newly come up for sale.</summary>
sealed class BuildingsAvailableToPurchase : MonoService
{
    // A level-up or a respawn can take the camera away in mid-glide, and then it never reports its arrival.
    private const float LongestGlide = 10;

    internal float _waitBeforeBegin = 1.5f;
    internal float _waitAfterUnlock = 1.2f;

    private readonly Queue<IBuilding> _acquirable = [];
    private IBuilding? _current;
    private SpawnedPlayer _player = null!;
    private DefaultCamera _camera = null!;
    private WaitAndExecute _waitAndExecute = null!;

    public bool InsideTown { get; private set; }

    public bool IsRevealing { get; private set; }

    /// <summary>Queues a building, to be shown when the hero next enters the town.</summary>
    public void Add(IBuilding building)
    {
        // A building without a living target, or one already waiting, is ignored.
        if (!building.Target.Exists() || _acquirable.Contains(building))
            return;
        building.FinishedFlyingTo = false;
        _acquirable.Enqueue(building);
    }

    public void AddPlayWithDelay(IBuilding building, float delay)
    {
        Add(building);
        // A running tour needs no start of its own: Check finds the new building in the queue.
        // Otherwise the tour begins after the delay, whether or not the hero is inside the town.
        if (!IsRevealing)
            _waitAndExecute.Begin(delay, Begin);
    }

    public void SetInsideTown(bool value)
    {
        InsideTown = value;
        TryBegin();
    }

    public void TryBegin()
    {
        if (InsideTown)
            Begin();
    }

    protected override void Initialization()
    {
        _player = MonoServices.Get<SpawnedPlayer>();
        _camera = MonoServices.Get<DefaultCamera>();
        _waitAndExecute = new WaitAndExecute(this);
    }

    private void Begin()
    {
        // Without a living hero the queue is left as it is, for a later call to show.
        if (IsRevealing || _acquirable.Count == 0 || !_player.Player.Exists())
            return;
        IsRevealing = true;
        if (MonoServices.GetOptional<UI_Debug>() is { IsActive: true } panel)
            panel.Hide();
        _player.Player.StateMachine.Set<EntityIdleState>();
        _waitAndExecute.Begin(_waitBeforeBegin, GoToNext);
    }

    private void GoToNext()
    {
        // Dequeue throws on an empty queue. Begin and Check both look at the count before they
        // lead here, and nothing else removes a building.
        _current = _acquirable.Dequeue();
        // Timer and camera both lead to Acquire, so a glide that never reports still ends after
        // 10.
        _waitAndExecute.Begin(LongestGlide, Acquire);
        _camera.SetStateAndTarget(CameraState.NewBuilding, _current.Target, Acquire);
    }

    private void Acquire()
    {
        // The second of the two calls for one building stops here, because the first has set the
        // flag.
        if (_current is not { FinishedFlyingTo: false })
            return;
        _current.TryPlayParticle();
        _current.FinishedFlyingTo = true;
        _current.NotFinishedFlyingToDisable();
        _waitAndExecute.Begin(_waitAfterUnlock, Check);
    }

    private void Check()
    {
        // Buildings added during the tour are shown too, before the camera goes back.
        if (_acquirable.Count > 0)
        {
            GoToNext();
            return;
        }
        // Cleared before the hero is looked for, so that a missing hero does not block later
        // tours.
        IsRevealing = false;
        if (!_player.Player.Exists())
            return;
        _camera.SetStateAndTarget(CameraState.NewBuildingReturn, _player.Player.Owner, null);
        _player.Player.StateMachine.Set<MovableByJoystickState>();
    }
}
