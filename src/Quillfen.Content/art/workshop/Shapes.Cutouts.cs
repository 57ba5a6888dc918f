namespace Quillfen.Content;

// Flat outlines made solid. They are drawn upright, in x and y, and centred on z = 0.
static partial class Shapes
{
    /// <summary>An outline, concave or not, cut from a board. The bevel must be narrower than its thinnest limb.</summary>
    public static Shape Cutout(Color color, float depth, float bevel, params (float X, float Y)[] outline)
    {
        var edge = Array.ConvertAll(outline, point => new Vector2(point.X, point.Y));
        if (edge.Select((point, i) => Turning(Vector2.Zero, point, edge[(i + 1) % edge.Length])).Sum() < 0)
            Array.Reverse(edge);

        var face = Inset(edge, bevel);
        float half = depth / 2;
        float rim = MathF.Max(0, half - bevel);
        Vector3[][] rings = [Lift(face, -half), Lift(edge, -rim), Lift(edge, rim), Lift(face, half)];
        var triangles = Triangulate(face);
        return Skin(color, rings, Lid(rings[0]), Lid(rings[^1]));

        Vector3[][] Lid(Vector3[] ring) => [.. triangles.Select(corners => Array.ConvertAll(corners, i => ring[i]))];
    }

    /// <summary>A plump star centred on the origin, with a point straight up.</summary>
    public static Shape Star(float radius, float depth, Color color, int points = 5, float waist = 0.5f)
    {
        var rim = new Vector3[2 * points];
        for (int i = 0; i < rim.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
            rim[i] = new Vector3(sin, cos, 0) * radius * (i % 2 == 0 ? 1 : waist);
        }
        return Loft(color, Pole(-depth / 2), rim, Pole(depth / 2));

        Vector3[] Pole(float z) => [.. Enumerable.Repeat(Vector3.UnitZ * z, rim.Length)];
    }

    /// <summary>A round-headed door or window that stands on y = 0.</summary>
    public static Shape Arch(float width, float height, float depth, Color color, float bevel = 0)
    {
        float radius = width / 2;
        var head = Enumerable
            .Range(0, 6)
            .Select(i => MathF.SinCos(MathF.PI * i / 5))
            .Select(turn => (turn.Cos * radius, height - radius + turn.Sin * radius));
        return Cutout(color, depth, bevel, [(-radius, 0), (radius, 0), .. head]);
    }

    private static Vector3[] Lift(Vector2[] outline, float z) =>
        Array.ConvertAll(outline, point => new Vector3(point, z));

    /// <summary>Positive where the way through the three points bends left.</summary>
    private static float Turning(Vector2 a, Vector2 b, Vector2 c) =>
        (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector2[] Inset(Vector2[] outline, float distance) =>
        [
            .. outline.Select(
                (point, i) =>
                {
                    var before = (point - outline[(i + outline.Length - 1) % outline.Length]).Unit();
                    var after = (outline[(i + 1) % outline.Length] - point).Unit();
                    var mitre = (before + after) / MathF.Max(0.15f, 1 + Vector2.Dot(before, after));
                    return point + new Vector2(-mitre.Y, mitre.X) * distance;
                }
            ),
        ];

    /// <summary>Snips off one corner after another, always one whose triangle holds no other point.</summary>
    private static List<int[]> Triangulate(Vector2[] outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        List<int[]> triangles = [];
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(i)));
            triangles.Add(CornerAt(ear));
            left.RemoveAt(ear);
        }
        return triangles;

        int[] CornerAt(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];

        bool IsEar(int[] corner)
        {
            var (a, b, c) = (outline[corner[0]], outline[corner[1]], outline[corner[2]]);
            return Turning(a, b, c) > 0
                && !left.Except(corner)
                    .Select(i => outline[i])
                    .Any(point => Turning(a, b, point) >= 0 && Turning(b, c, point) >= 0 && Turning(c, a, point) >= 0);
        }
    }
}
