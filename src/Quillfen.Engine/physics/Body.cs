namespace Quillfen.Engine;

/// <summary>
/// Moves its object, sliding along walls, and makes the colliders on and below it report what they touch. It neither
/// falls nor turns, and keeps no position of its own: to put it somewhere, set the object's.
/// </summary>
public sealed class Body : Component
{
    private const float HeightNoise = 0.01f;

    private PhysicsWorld? _world;
    private Vector3 _trail;
    private Vector3 _trailEnd;
    private float _height;
    private int _liftedFrame = -1;

    public Vector3 Velocity { get; set; }

    /// <summary>A ghost passes through everything and is in nobody's way, but still reports what it touches.</summary>
    public bool IsGhost { get; set; }

    /// <summary>Of two bodies that press on each other, the lighter gives way more.</summary>
    public float Mass { get; init; } = 1;

    internal List<Leaf> Leaves { get; } = [];

    /// <summary>The way it has travelled since the last step. A jump to somewhere else leaves none.</summary>
    internal Vector3 Trail => Owner.Position == _trailEnd ? _trail : Vector3.Zero;

    /// <summary>Being raised or lowered by hand, perhaps right through the ground, so that nothing may push it aside.</summary>
    internal bool IsLifted => _liftedFrame == Clock.Frame;

    /// <summary>Travels to a point at once, as far as walls allow.</summary>
    public void MoveTo(Vector3 position) => MoveBy(position - Owner.Position);

    /// <summary>Returns the way that it really went.</summary>
    internal Vector3 MoveBy(Vector3 way)
    {
        if (!IsGhost && _world is not null)
            way = _world.Slider.Slide(this, way);
        _trail = Trail + way;
        Owner.Position += way;
        _trailEnd = Owner.Position;
        return way;
    }

    internal void Coast(float seconds)
    {
        float height = Owner.Position.Y;
        if (MathF.Abs(height - _height) > HeightNoise)
            _liftedFrame = Clock.Frame;
        _height = height;
        if (Velocity != Vector3.Zero)
            MoveBy(Velocity * seconds);
    }

    internal void ForgetTrail() => _trail = Vector3.Zero;

    private protected override void OnAttach()
    {
        _world = Scene.Current.Physics;
        _world.Bodies.Add(this);
        ForgetTrail();
        foreach (var collider in Owner.AllBelow<Collider>())
            collider.Leaf?.Invalidate();
    }

    private protected override void OnDetach()
    {
        _world!.Bodies.Remove(this);
        _world = null;
        foreach (var leaf in Leaves)
            leaf.Invalidate();
    }
}
