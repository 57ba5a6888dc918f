namespace Quillfen.Engine;

/// <summary>Walks its object over the walkable ground to a destination, facing the way it goes. It asks no collider.</summary>
public sealed class PathAgent : Component
{
    private const float DegreesPerSecond = 720;
    private const float WarpReach = 4;

    private readonly Stack<Vector2> _corners = [];
    private Vector3 _velocity;
    private bool _steered;

    // What the corners were found for: where the agent last stood, where it was bound, and on which map.
    private (Vector2 From, Vector2 To, int Edition)? _plan;

    /// <summary>Where it cannot get there, it goes as near as it can. Setting the same point again costs nothing.</summary>
    public Vector3? Destination
    {
        get;
        set => (field, _steered) = (value, false);
    }

    public float Speed { get; set; } = 4;

    /// <summary>How far short of the destination it halts.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>While true it stands still, and keeps its destination.</summary>
    public bool Halted { get; set; }

    /// <summary>How it moved in its last frame. Setting it steers by hand, until there is a destination again.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set => (Destination, _velocity, _steered) = (null, value, true);
    }

    /// <summary>Jumps to the walkable point nearest a place and forgets its destination; false if none is close.</summary>
    public bool WarpTo(Vector3 position)
    {
        if (PathMap.NearestWalkable(position, WarpReach) is not { } ground)
            return false;
        Owner.Position = ground;
        Destination = null;
        return true;
    }

    protected override void OnFrame()
    {
        if (Clock.Delta == 0)
            return;

        var from = Owner.Position;
        var to = Halted ? from : Advance(from);
        if (!_steered)
            _velocity = (to - from) / Clock.Delta;
        if (to == from)
            return;

        Owner.Position = to;
        if ((to - from).Flat().Unit() is var heading && heading != Vector3.Zero)
            Owner.Rotation = Owner.Rotation.Approach(Rotations.Facing(heading), DegreesPerSecond * Clock.Delta);
    }

    private Vector3 Advance(Vector3 from)
    {
        if (_steered)
            return PathMap.NearestWalkable(from + _velocity * Clock.Delta, WalkGrid.CellSize) ?? from;
        if (Destination is not { } destination)
            return from;

        var map = PathMap.Current;
        map.Refresh();
        var (position, goal) = (Footprint.Flatten(from), Footprint.Flatten(destination));
        if (_plan is not { } plan || plan.Edition != map.Edition || !Same(plan.From, position) || !Same(plan.To, goal))
        {
            map.Finder.Find(position, goal, _corners);
            plan = (position, goal, map.Edition);
        }

        plan.From = Follow(position, goal, Speed * Clock.Delta);
        _plan = plan;
        return plan.From == position ? from : map.OnGround(plan.From, from.Y);

        static bool Same(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < Hull.Graze;
    }

    private Vector2 Follow(Vector2 position, Vector2 goal, float stride)
    {
        while (_corners.Count > 1 && Vector2.Distance(position, _corners.Peek()) is var leg && leg <= stride)
            (position, stride) = (_corners.Pop(), stride - leg);
        if (!_corners.TryPeek(out var corner))
            return position;

        // A way that ends short of the destination has used up that much of the stopping distance.
        float spare = _corners.Count > 1 ? 0 : MathF.Max(0, StoppingDistance - Vector2.Distance(corner, goal));
        float left = Vector2.Distance(position, corner) - spare;
        return left < Hull.Graze ? position : position + (corner - position).Unit() * MathF.Min(stride, left);
    }
}
