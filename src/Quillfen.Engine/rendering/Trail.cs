namespace Quillfen.Engine;

/// <summary>A fading ribbon behind its object, while it is enabled.</summary>
public sealed class Trail : Renderer
{
    private readonly List<(Vector3 Root, Vector3 Tip, double Time)> _edges = [];

    /// <summary>The seconds that each stretch lasts.</summary>
    public float Duration { get; init; } = 0.2f;

    /// <summary>The ribbon is swept by the line from the object to this point of its own space: along a blade, say.</summary>
    public Vector3 Tip { get; init; } = Vector3.UnitY;

    /// <summary>From the newest end to the oldest.</summary>
    public Gradient Colors { get; init; } = new((0, Color.White), (1, Color.White with { A = 0 }));

    protected override void OnDisabled() => _edges.Clear();

    protected override void OnLateFrame()
    {
        if (Clock.Delta == 0)
            return;
        while (_edges is [var oldest, ..] && Clock.Elapsed - oldest.Time > Duration)
            _edges.RemoveAt(0);
        _edges.Add((Owner.Position, Owner.ToWorld(Tip), Clock.Elapsed));
    }
}
