namespace Quillfen.Content;

// Shapes that are turned round an axis or swept along a path. Each has a flat side, not an edge, toward -z.
static partial class Shapes
{
    /// <summary>Spins a profile, given from the bottom up, round the y axis.</summary>
    public static Shape Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        Loft(color, Array.ConvertAll(profile, step => Circle(step.Radius, step.Y, sides)));

    public static Shape Prism(float radius, float height, Color color, int sides = 8, float bevel = 0) =>
        Lathe(color, sides, (radius - bevel, 0), (radius, bevel), (radius, height - bevel), (radius - bevel, height));

    public static Shape Cone(float radius, float height, Color color, int sides = 8, float topRadius = 0) =>
        Lathe(color, sides, (radius, 0), (topRadius, height));

    /// <summary>One face that lies on the ground.</summary>
    public static Shape Disc(float radius, Color color, int sides = 12) => Face(color, Circle(radius, 0, sides));

    /// <summary>Centred on the origin. 24 triangles with 6 sides, 64 with 8, 100 with 10 and 144 with 12.</summary>
    public static Shape Ball(float radius, Color color, int sides = 8) =>
        Lathe(color, sides, Meridian(radius, -90, sides < 8 ? 3 : sides / 2 + 1));

    public static Shape Dome(float radius, Color color, int sides = 8) =>
        Lathe(color, sides, Meridian(radius, 0, Math.Max(2, (sides + 2) / 4)));

    /// <summary>A rough ball of 36 triangles, centred on the origin: a stone, a bush, a cloud.</summary>
    public static Shape Lump(float radius, Color color, int seed = 0) =>
        Lathe(color, 6, Meridian(radius, -90, 4))
            .Jittered(radius * 0.16f, seed)
            .Turned(20, seed * 47)
            .Mottled(seed: seed);

    /// <summary>A pointed shard that glows, and pales toward its tip.</summary>
    public static Shape Crystal(float radius, float height, Color color, int sides = 5) =>
        Lathe(color.Darker(0.2f), sides, (radius * 0.6f, 0), (radius, height * 0.68f), (0, height))
            .FadingTo(color.Lighter(0.4f))
            .Mottled(0.14f)
            .Glowing(0.35f);

    /// <summary>A level ring centred on the origin, or that many degrees of one, centred on +z.</summary>
    public static Shape Torus(
        float radius,
        float thickness,
        Color color,
        int segments = 12,
        int sides = 4,
        float arc = 360
    )
    {
        var rings = new Vector3[segments + 1][];
        for (int i = 0; i <= segments; i++)
        {
            var turn = Rotations.FromAngles(0, arc * ((float)i / segments - 0.5f), 0);
            rings[i] =
            [
                .. Circle(thickness, 0, sides).Select(point => turn.Turn(new Vector3(0, point.Z, radius + point.X))),
            ];
        }
        return arc < 360 ? Loft(color, rings) : Skin(color, rings, [], []);
    }

    /// <summary>A limb, horn, branch or rope through points, each with its own radius.</summary>
    public static Shape Tube(Color color, int sides, params (float X, float Y, float Z, float Radius)[] path)
    {
        var points = Array.ConvertAll(path, step => new Vector3(step.X, step.Y, step.Z));
        var rings = new Vector3[path.Length][];
        var side = MathF.Abs((points[1] - points[0]).Unit().X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
        for (int i = 0; i < path.Length; i++)
        {
            var (at, before, after) = (points[i], points[Math.Max(i - 1, 0)], points[Math.Min(i + 1, path.Length - 1)]);
            var along = ((at - before).Unit() + (after - at).Unit()).Unit();

            // Carried over from the ring before, so that the tube doesn't twist.
            side = (side - along * Vector3.Dot(side, along)).Unit();
            var across = Vector3.Cross(side, along);
            rings[i] = [.. Circle(path[i].Radius, 0, sides).Select(point => at + side * point.X + across * point.Z)];
        }
        return Loft(color, rings);
    }

    private static Vector3[] Circle(float radius, float y, int sides)
    {
        var points = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI + MathF.Tau * (i + 0.5f) / sides);
            points[i] = new Vector3(sin * radius, y, cos * radius);
        }
        return points;
    }

    /// <summary>The profile of a ball from a latitude up to its pole.</summary>
    private static (float Radius, float Y)[] Meridian(float radius, float latitude, int bands) =>
        [
            .. from band in Enumerable.Range(0, bands + 1)
            let angle = Maths.Mix(latitude, 90, (float)band / bands) * Maths.ToRadians
            select (MathF.Cos(angle) * radius, MathF.Sin(angle) * radius),
        ];
}
