namespace Quillfen.Engine;

/// <summary>A fading ribbon behind its object, while it is enabled.</summary>
public sealed class Trail : Renderer
{
    private const float DegreesPerEdge = 10;

    private readonly List<(Vector3 Root, Vector3 Tip, double Time)> _edges = [];

    /// <summary>The seconds that each stretch lasts.</summary>
    public float Duration { get; init; } = 0.2f;

    /// <summary>The ribbon is swept by the line from the object to this point of its own space: along a blade, say.</summary>
    public Vector3 Tip { get; init; } = Vector3.UnitY;

    /// <summary>From the newest end to the oldest.</summary>
    public Gradient Colors { get; init; } = new((0, Color.White), (1, Color.White with { A = 0 }));

    internal override bool IsFlat => true;

    internal override void Draw(DrawList frame)
    {
        var (page, area) = (Material.Sprite ?? Sprite.White).Region;
        var quads = frame.QuadsFor(Material);
        (QuadVertex Root, QuadVertex Tip) last = default;
        for (int i = 0; i < _edges.Count; i++)
        {
            var (root, tip, time) = _edges[i];
            float age = Maths.Saturate((float)(Clock.Elapsed - time) / Duration);
            float u = Maths.Mix(area.Min.X, area.Max.X, age);
            uint color = QuadColor(Colors.At(age));

            // It narrows toward the tip as it ages, which turns a swing into a crescent.
            var inner = new QuadVertex(Vector3.Lerp(root, tip, age), new Vector2(u, area.Min.Y), color);
            var outer = new QuadVertex(tip, new Vector2(u, area.Max.Y), color);
            if (i > 0)
                quads.Add(page, last.Root, last.Tip, outer, inner);
            last = (inner, outer);
        }
    }

    protected override void OnDisabled() => _edges.Clear();

    protected override void OnLateFrame()
    {
        if (Clock.Delta == 0)
            return;
        while (_edges is [var oldest, ..] && Clock.Elapsed - oldest.Time > Duration)
            _edges.RemoveAt(0);
        var (root, tip) = (Owner.Position, Owner.ToWorld(Tip));
        if (_edges.Count > 0)
            RoundOff(root, tip);
        _edges.Add((root, tip, Clock.Elapsed));
    }

    /// <summary>A blade can sweep far in one frame: edges in between keep its arc from turning into a polygon.</summary>
    private void RoundOff(Vector3 root, Vector3 tip)
    {
        var last = _edges[^1];
        var (from, to) = (last.Tip - last.Root, tip - root);
        int steps = Maths.RoundUp(from.DegreesTo(to) / DegreesPerEdge);
        for (int i = 1; i < steps; i++)
        {
            float t = (float)i / steps;
            var between = Vector3.Lerp(last.Root, root, t);
            var reach = Vector3.Lerp(from, to, t).Unit() * to.Length();
            _edges.Add((between, between + reach, double.Lerp(last.Time, Clock.Elapsed, t)));
        }
    }
}
