namespace Quillfen;

readonly record struct MovableByJoystickSettings
{
    /// <summary>The shortest drag that makes the hero walk, in pixels.</summary>
    public required float DistanceRequired { get; init; }
}

/// <summary>Turns the joystick's drag into the hero's steps, as far as built land goes.</summary>
sealed class EntityMovableByJoystick(
    MovableByJoystickSettings settings,
    IMover mover,
    ISpeed speed,
    TransformBasedLooker looker,
    AttackSystem attackSystem,
    Player player
) : IMovableByJoystick
{
    private const float PaceWhileSwinging = 0.635f;

    private readonly Joystick _joystick = MonoServices.Get<Joystick>();
    private readonly Weapons _weapons = MonoServices.Get<Weapons>();
    private readonly StairClimb _stairClimb = player.Owner.Require<StairClimb>();
    private Vector2 _tappedPosition;
    private Vector2 _holdingPosition;

    /// <summary>For how many seconds the hero could have walked and has not.</summary>
    public float TimeNotMoving { get; set; }

    private bool IsDragged =>
        _joystick.Contains(this)
        && Device.Pointer.PointerVisible
        && Vector2.Distance(_tappedPosition, _holdingPosition) >= settings.DistanceRequired;

    private float Pace =>
        (speed.Current + (_weapons.Equipped?.Attack.ExtraSpeed ?? 0))
        * (attackSystem.Current.Attacking ? PaceWhileSwinging : 1);

    public void OnTapped(Vector2 tappedPosition) => _tappedPosition = _holdingPosition = tappedPosition;

    public void OnOnlyTapped(Vector2 tappedPosition) => _tappedPosition = tappedPosition;

    public void OnHolding(Vector2 holdingPosition) => _holdingPosition = holdingPosition;

    public void OnReleased(Vector2 releasedPosition) => _tappedPosition = _holdingPosition = releasedPosition;

    public void TickFixedUpdate()
    {
        bool steerable = player.StateMachine.Current is MovableByJoystickState;
        if (steerable && IsDragged && TryWalk())
        {
            TimeNotMoving = 0;
            return;
        }
        mover.MoveAndAnimate(Vector3.Zero);
        TimeNotMoving = steerable ? TimeNotMoving + Clock.Step : 0;
    }

    private bool TryWalk()
    {
        var direction = _tappedPosition.Direction(_holdingPosition).ToTopDown();
        var velocity = direction * Pace;
        // Turn first: the ground is sought ahead of the hero, who could otherwise never leave a shore.
        looker.LookAt(direction);
        if (!_stairClimb.stepClimb(velocity))
            return false;
        mover.MoveAndAnimate(velocity);
        return true;
    }
}
