namespace Quillfen;

/// <summary>A pointer that can tell a swipe.</summary>
abstract class PointerDevice : IPointerDevice
{
    private const float MINIMUM_SWIPE_DISTANCE = 500;

    private float _distanceTraveled;
    private Vector2 _startingPosition;

    public event Action<Direction>? OnSwipe;

    public abstract bool Tapped { get; }

    public abstract bool PointerVisible { get; }

    public abstract bool Holding { get; }

    public abstract bool Released { get; }

    public abstract Vector2 Position { get; }

    public void Tick()
    {
        if (Tapped)
        {
            Restart();
        }
        else if (Holding)
        {
            // Each frame adds the whole way from the start, so a short pull that is held becomes a swipe too.
            _distanceTraveled += Vector2.Distance(_startingPosition, Position);
            if (_distanceTraveled < MINIMUM_SWIPE_DISTANCE)
                return;

            OnSwipe?.Invoke(DirectionProvider.GetDirection(_startingPosition, Position));
            Restart();
        }
    }

    private void Restart() => (_distanceTraveled, _startingPosition) = (0, Position);
}
