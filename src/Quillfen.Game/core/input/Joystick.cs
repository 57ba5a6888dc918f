namespace Quillfen;

/// <summary>Turns the first touch into steering, unless that touch began on the interface.</summary>
sealed class Joystick : MonoService
{
    private const float ShortestPull = 2;

    internal required UI_Joystick _joystick;

    private readonly List<IMovableByJoystick> _movables = [];
    private IPointerDevice _pointer = null!;
    private bool _unclickableSurfaceDetected;

    public event Action<Vector2>? OnTapped;
    public event Action<Vector2>? OnHolding;
    public event Action<Vector2>? OnReleased;

    /// <summary>The centre of the stick: where the touch went down, until the base is dragged along.</summary>
    public Vector3 TappedPosition { get; private set; }

    public Vector3 VeryFirstTappedPosition { get; private set; }

    public Vector3 HoldingPosition { get; private set; }

    public bool Visible => _joystick.Visible;

    // The first touch is the pointer, whatever id its device gave it.
    private static bool IsOverInterface => Touches.First is { } touch && Presses.IsOverInterface(touch.Id);

    /// <summary>A movable that joins during a drag picks that drag up.</summary>
    public void Add(IMovableByJoystick movable)
    {
        if (Contains(movable))
        {
            Debugger.Warn("IMovableByJoystick Already Exists In List. Script :: Joystick. Method :: Add");
            return;
        }

        _movables.Add(movable);
        movable.OnTapped(TappedPosition.AsVector2());
        movable.OnHolding(HoldingPosition.AsVector2());
    }

    public void Remove(IMovableByJoystick movable)
    {
        if (!_movables.Remove(movable))
            Debugger.Warn("IMovableByJoystick Doesn't Exist In List. Script :: Joystick. Method :: Remove");
    }

    public bool Contains(IMovableByJoystick movable) => _movables.Contains(movable);

    /// <summary>Ends the drag, whether or not the finger has lifted.</summary>
    public void HandleReleased()
    {
        var position = _pointer.Position;
        _unclickableSurfaceDetected = false;

        // Otherwise a movable that joins later would walk off along this drag.
        HoldingPosition = TappedPosition;
        OnReleased?.Invoke(position);
        Tell(static (movable, point) => movable.OnReleased(point), position);
    }

    public void HandleTapped() => UpdatePositions(TappedPosition);

    public void UpdatePositions(Vector3 position)
    {
        OnTapped?.Invoke(position.AsVector2());
        TappedPosition = position;
    }

    public void UpdateCenter(Vector2 center)
    {
        TappedPosition = new Vector3(center, 0);
        Tell(static (movable, point) => movable.OnOnlyTapped(point), center);
    }

    public bool Overlimit() =>
        Vector2.Distance(VeryFirstTappedPosition.AsVector2(), _pointer.Position) >= _joystick.GetDistanceLimit();

    /// <summary>Whether a new touch has been pulled far enough to mean that the player wants to walk.</summary>
    public bool IsPulledTo(Vector2 position) =>
        Visible && Vector2.Distance(position, TappedPosition.AsVector2()) >= ShortestPull;

    protected override void Initialization() => _pointer = Device.Pointer;

    protected override void OnFrame()
    {
        if (_pointer.Tapped)
        {
            _unclickableSurfaceDetected = IsOverInterface;
            if (!_unclickableSurfaceDetected)
                Tap(_pointer.Position);
        }

        if (_unclickableSurfaceDetected)
            return;

        if (_pointer.Holding)
            Hold(_pointer.Position);
        else if (_pointer.Released)
            HandleReleased();
    }

    private void Tap(Vector2 position)
    {
        OnTapped?.Invoke(position);
        VeryFirstTappedPosition = TappedPosition = HoldingPosition = new Vector3(position, 0);
        Tell(static (movable, point) => movable.OnTapped(point), position);
    }

    private void Hold(Vector2 position)
    {
        OnHolding?.Invoke(position);
        HoldingPosition = new Vector3(position, 0);
        Tell(static (movable, point) => movable.OnHolding(point), position);
    }

    private void Tell(Action<IMovableByJoystick, Vector2> news, Vector2 position)
    {
        for (int i = 0; i < _movables.Count; i++)
            news(_movables[i], position);
    }
}
