/*
 * Gathers time until a second has passed, then Scan counts the providers within reach, the hero
 * aside. Events are raised in the middle of the scan, so listeners read Count and PreviousCount as
 * they stand at that instant.
 */
namespace Quillfen;

/// <summary>Looks round the hero once a second for anything to fight.</summary>
sealed class WalkedInZone : Component
{
    private const float Period = 1;
    private const float Radius = 8;

    internal Player _player = null!;
    internal required Layers _layerMask;

    private readonly List<Collider> _near = [];
    private float _timer;

    /// <summary>Once for each find of each look.</summary>
    public event Action? OnEntered;

    /// <summary>At each look that finds nothing.</summary>
    public event Action? OnExited;

    public int Count { get; private set; }
    public int PreviousCount { get; private set; }

    protected override void OnFrame()
    {
        _timer += Clock.Delta;
        if (_timer < Period)
            return;
        _timer = 0;
        Scan();
    }

    private void Scan()
    {
        int before = Count;
        Count = 0;
        Colliders.InSphere(Owner.Position, Radius, _near, _layerMask);
        foreach (var collider in _near)
        {
            if (collider.Owner.Get<IDamageableProvider>() is not { } provider || provider == _player)
                continue;
            // Counting restarts at each look: two finds give 0 to 1, then 1 to 2.
            PreviousCount = Count++;
            OnEntered?.Invoke();
        }
        if (Count > 0)
            return;
        // After two finds, the first empty look shows 2 to 0 and the next 0 to 0, so the drop is
        // seen once.
        if (PreviousCount > 0)
            PreviousCount = before;
        OnExited?.Invoke();
    }
}
