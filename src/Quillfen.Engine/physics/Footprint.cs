namespace Quillfen.Engine;

/// <summary>How far apart two shapes are (below zero when they overlap), and which way the first gets clear.</summary>
internal readonly record struct Gap(float Width, Vector2 Away);

/// <summary>
/// A shape seen from above, as (x, z): a rectangle whose sides run along and across <c>Axis</c>, padded by a radius.
/// </summary>
internal readonly record struct Footprint(Vector2 Center, Vector2 Axis, Vector2 Half, float Radius)
{
    /// <summary>From the centre to the nearest point of the outline.</summary>
    public float InnerRadius => MathF.Min(Half.X, Half.Y) + Radius;

    /// <summary>Half the size of the smallest rectangle along the world's axes that holds it.</summary>
    public Vector2 Reach => Vector2.Abs(Axis) * Half.X + Vector2.Abs(Across) * Half.Y + new Vector2(Radius);

    private Vector2 Across => new(-Axis.Y, Axis.X);

    public static Vector2 Flatten(Vector3 point) => new(point.X, point.Z);

    public static Vector3 Lift(Vector2 point, float height = 0) => new(point.X, height, point.Y);

    public float DistanceTo(Vector2 point) => GapOf(point).Width - Radius;

    /// <summary>How far it reaches to either side of a line through its centre that runs along a unit vector.</summary>
    public float Breadth(Vector2 along)
    {
        var side = new Vector2(-along.Y, along.X);
        return MathF.Abs(Vector2.Dot(Axis, side)) * Half.X + MathF.Abs(Vector2.Dot(Across, side)) * Half.Y + Radius;
    }

    public Gap GapTo(in Footprint other)
    {
        var cores =
            Half == Vector2.Zero ? other.GapOf(Center)
            : other.Half == Vector2.Zero ? Reversed(GapOf(other.Center))
            : Wider(GapAlongSides(other), Reversed(other.GapAlongSides(this)));
        return cores with { Width = cores.Width - Radius - other.Radius };
    }

    private static Gap Reversed(Gap gap) => gap with { Away = -gap.Away };

    private static Gap Wider(Gap a, Gap b) => a.Width >= b.Width ? a : b;

    /// <summary>A point's gap to the bare rectangle.</summary>
    private Gap GapOf(Vector2 point)
    {
        var offset = point - Center;
        var local = new Vector2(Vector2.Dot(offset, Axis), Vector2.Dot(offset, Across));
        var beyond = Vector2.Abs(local) - Half;
        var (along, across) = (local.X < 0 ? -Axis : Axis, local.Y < 0 ? -Across : Across);
        if (beyond.X <= 0 || beyond.Y <= 0)
            return Wider(new Gap(beyond.X, along), new Gap(beyond.Y, across));

        float toCorner = MathF.Max(beyond.Length(), float.Epsilon);
        return new Gap(toCorner, along * (beyond.X / toCorner) + across * (beyond.Y / toCorner));
    }

    private Gap GapAlongSides(in Footprint other) =>
        Wider(GapAlong(Axis, Half.X, other), GapAlong(Across, Half.Y, other));

    private Gap GapAlong(Vector2 side, float half, in Footprint other)
    {
        float apart = Vector2.Dot(Center - other.Center, side);
        float otherHalf =
            MathF.Abs(Vector2.Dot(other.Axis, side)) * other.Half.X
            + MathF.Abs(Vector2.Dot(other.Across, side)) * other.Half.Y;
        return new Gap(MathF.Abs(apart) - half - otherHalf, apart < 0 ? -side : side);
    }
}
