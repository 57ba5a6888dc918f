namespace Quillfen;

/// <summary>A zone that knows when the hero is in it.</summary>
sealed class PlayerDetection : Component
{
    /// <summary>Remembers the hero from step to step without being told again.</summary>
    internal bool _debug = false;

    public event Action? OnEntered;

    /// <summary>The hero walked out. One that is destroyed inside is just forgotten.</summary>
    public event Action? OnClosed;

    public Player? Player
    {
        get => field.Exists() ? field : null;
        private set;
    }

    private Vector3 PlayerPosition =>
        Player?.Owner.Position ?? throw new InvalidOperationException($"The hero is not in {Owner}.");

    /// <summary>The point at a distance from the hero, toward a target.</summary>
    public Vector3 GetClosestPosition(SceneObject target, float distance) =>
        PlayerPosition + PlayerPosition.Direction(target.Position) * distance;

    public bool IsCloseEnough(float distance) => Vector3.Distance(Owner.Position, PlayerPosition) <= distance;

    public bool IsFarEnoughFrom(SceneObject target, float maxDistance) =>
        Vector3.Distance(target.Position, PlayerPosition) >= maxDistance;

    protected override void OnStep()
    {
        if (!_debug)
            Player = null;
    }

    // A hidden zone gets no more steps, and would go on believing in a hero who has long gone.
    protected override void OnDisabled() => Player = null;

    protected override void OnOverlapBegan(Collider other)
    {
        if (other.Owner.Get<Player>() is not { } player)
            return;
        Player = player;
        OnEntered?.Invoke();
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (other.Owner.Get<Player>() is { } player)
            Player = player;
    }

    protected override void OnOverlapEnded(Collider other)
    {
        if (other.Owner.Get<Player>() is null)
            return;
        Player = null;
        OnClosed?.Invoke();
    }
}
