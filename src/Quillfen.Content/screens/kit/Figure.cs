/*
 * Describes shapes as functions from a point to its distance from the edge, so that they can be
 * joined, cut, moved and turned before any pixel is painted. Each operator or method wraps the
 * earlier functions in a new figure and leaves the old ones as they were. Nothing is measured
 * until Distance is called, as Sketch does for its layers. Sketch skips pixels by that distance,
 * so a figure must not report more than the true distance to its edge, or details are missed.
 */
namespace Quillfen.Content;

/// <summary>A flat shape, known by each point's distance from its edge: negative inside.</summary>
sealed record Figure(Func<Vector2, float> Distance)
{
    public static Figure Disc(float x, float y, float radius) =>
        new(point => (point - new Vector2(x, y)).Length() - radius);

    public static Figure Box(float x, float y, float width, float height, float radius) =>
        new(point =>
        {
            // Measures from an inner box smaller by the radius, which is then taken off to round
            // the corners. For a 24 by 46 box with radius 6 at the origin, the point (20, 0) is 14
            // beyond the inner box, so 8 outside.
            var beyond = Vector2.Abs(point - new Vector2(x, y)) - new Vector2(width / 2 - radius, height / 2 - radius);
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - radius;
        });

    /// <summary>The trace of a round pen through some points.</summary>
    public static Figure Stroke(float width, params (float X, float Y)[] path) =>
        new(point => ToPath(point, path) - width / 2);

    public static Figure Polygon(params (float X, float Y)[] corners)
    {
        (float X, float Y)[] loop = [.. corners, corners[0]];
        return new(point => Encloses(loop, point) ? -ToPath(point, loop) : ToPath(point, loop));
    }

    /// <summary>A stroke along a circle round the origin, reaching so many degrees either side of the x axis.</summary>
    public static Figure Arc(float radius, float degrees, float width) =>
        new(point =>
        {
            float reach = degrees * Maths.ToRadians;
            // Holding the angle within the reach makes the arc's end the nearest point for all
            // that lies past it, which rounds the ends.
            var (sin, cos) = MathF.SinCos(Math.Clamp(MathF.Atan2(point.Y, point.X), -reach, reach));
            return Vector2.Distance(point, new Vector2(cos, sin) * radius) - width / 2;
        });

    public static Figure operator +(Figure one, Figure other) =>
        new(point => MathF.Min(one.Distance(point), other.Distance(point)));

    /// <summary>
    /// A point is inside only if it is in the whole and not in the hole, so anything added after
    /// the cut can cover the hole again.
    /// </summary>
    public static Figure operator -(Figure whole, Figure hole) =>
        new(point => MathF.Max(whole.Distance(point), -hole.Distance(point)));

    /// <summary>Larger all round, which also rounds its corners.</summary>
    public Figure Grown(float by) => new(point => Distance(point) - by);

    /// <summary>A line along its edge.</summary>
    public Figure Rim(float width) => new(point => MathF.Abs(Distance(point)) - width / 2);

    public Figure Moved(float x, float y) => new(point => Distance(point - new Vector2(x, y)));

    /// <summary>Turned anticlockwise about the origin.</summary>
    public Figure Turned(float degrees)
    {
        // The point is turned back instead of the shape being turned forward.
        var back = Matrix3x2.CreateRotation(-degrees * Maths.ToRadians);
        return new(point => Distance(Vector2.Transform(point, back)));
    }

    /// <summary>So many copies, evenly round the origin.</summary>
    public Figure Around(int count) =>
        Enumerable.Range(1, count - 1).Aggregate(this, (all, i) => all + Turned(360f * i / count));

    private static float ToPath(Vector2 point, (float X, float Y)[] path)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < path.Length; i++)
        {
            var start = new Vector2(path[i - 1].X, path[i - 1].Y);
            var along = new Vector2(path[i].X, path[i].Y) - start;
            // How far along the segment the nearest point lies, held between its ends. From (0,
            // -5) to (0, -14), the point (3, -8) gives 27 / 81, a third, and so a distance of 3.
            // Neighbouring points must differ, as this divides by the squared length.
            float share = Maths.Saturate(Vector2.Dot(point - start, along) / along.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.Distance(point, start + along * share));
        }
        return nearest;
    }

    /// <summary>
    /// Counts the edges crossed to the right of the point: an odd number means inside. The loop
    /// must end with its first corner.
    /// </summary>
    private static bool Encloses((float X, float Y)[] loop, Vector2 point)
    {
        bool inside = false;
        for (int i = 1; i < loop.Length; i++)
        {
            var (from, to) = (loop[i - 1], loop[i]);
            // A level edge never passes this test, so the division below it is never by zero, and
            // a corner shared by two edges is not counted twice when the outline passes through
            // it.
            if (from.Y > point.Y != to.Y > point.Y)
                inside ^= point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
        }
        return inside;
    }
}
