namespace Quillfen;

/// <summary>Holds the hero at a building, with the camera on it, while that building's screen is open.</summary>
/// <param name="onWalkAway">Called when the player pulls the joystick instead of pressing the exit button.</param>
sealed class BuildingVisit(Action onWalkAway)
{
    private readonly SpawnedPlayer _spawnedPlayer = MonoServices.Get<SpawnedPlayer>();
    private readonly DefaultCamera _camera = MonoServices.Get<DefaultCamera>();
    private readonly Joystick _joystick = MonoServices.Get<Joystick>();
    private bool _visiting;

    public void Begin(CameraState framing, SceneObject pivot, Action<Player> teleport)
    {
        _joystick.HandleReleased();
        if (!_visiting)
            _joystick.OnHolding += CheckIfWantExit;
        _visiting = true;

        var player = _spawnedPlayer.Player;
        player?.StateMachine.Set<EntityIdleState>();
        _camera.SetStateAndTarget(framing, pivot);
        if (player is not null)
            teleport(player);
    }

    /// <summary>Lets the hero go, if it is being held.</summary>
    public void End()
    {
        if (!_visiting)
            return;

        _visiting = false;
        _joystick.OnHolding -= CheckIfWantExit;
        _spawnedPlayer.Player?.StateMachine.Set<MovableByJoystickState>();
        _camera.SetStateAndTarget(CameraState.SmoothFollowPlayer, _spawnedPlayer.Player?.Owner);
    }

    private void CheckIfWantExit(Vector2 position)
    {
        if (_joystick.IsPulledTo(position))
            onWalkAway();
    }
}
