namespace Quillfen.Content;

/// <summary>
/// The shapes that models are made of. They are centred on the y axis and stand on y = 0, except where they say
/// otherwise. This file has the angular ones.
/// </summary>
static partial class Shapes
{
    public static Shape Group(params ReadOnlySpan<Shape> shapes) => Shape.Join(shapes);

    public static Shape Many(int count, Func<int, Shape> make) =>
        Shape.Join([.. Enumerable.Range(0, count).Select(make)]);

    /// <summary>12 triangles, or 44 with a bevel.</summary>
    public static Shape Box(float width, float height, float depth, Color color, float bevel = 0)
    {
        bevel = MathF.Min(bevel, MathF.Min(height, MathF.Min(width, depth)) / 2);
        var (x, z) = (width / 2, depth / 2);
        return Loft(
            color,
            Frame(x - bevel, 0, z - bevel),
            Frame(x, bevel, z, bevel),
            Frame(x, height - bevel, z, bevel),
            Frame(x - bevel, height, z - bevel)
        );
    }

    /// <summary>A box that is centred on the origin.</summary>
    public static Shape Block(float width, float height, float depth, Color color, float bevel = 0) =>
        Box(width, height, depth, color, bevel).At(0, -height / 2, 0);

    /// <summary>A gable whose ridge runs along z. A ridge shorter than the depth makes it a hipped roof.</summary>
    public static Shape Roof(float width, float height, float depth, Color color, float? ridge = null) =>
        Loft(color, Frame(width / 2, 0, depth / 2), Frame(0, height, (ridge ?? depth) / 2));

    /// <summary>A ramp that rises toward +z.</summary>
    public static Shape Wedge(float width, float height, float depth, Color color) =>
        Loft(
            color,
            Frame(width / 2, 0, depth / 2),
            [.. Frame(width / 2, height, 0).Select(top => top with { Z = depth / 2 })]
        );

    /// <summary>A square bar from one point to another.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float thickness, Color color, float bevel = 0) =>
        Block(thickness, thickness, Vector3.Distance(from, to), color, bevel)
            .Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Facing(to - from)))
            .At((from + to) / 2);

    /// <summary>One convex face, seen from the side on which its corners run clockwise.</summary>
    public static Shape Face(Color color, params Vector3[] corners) =>
        new(Array.ConvertAll(corners, corner => new ShapeCorner(corner, color)), [corners.Length]);

    /// <summary>One face that lies on the ground, perhaps with its corners cut off.</summary>
    public static Shape Tile(float width, float depth, Color color, float cut = 0) =>
        Face(color, [.. Frame(width / 2, 0, depth / 2, cut).Distinct()]);

    /// <summary>A closed skin over rings that all have the same number of points. Points may coincide.</summary>
    public static Shape Loft(Color color, params Vector3[][] rings) => Skin(color, rings, [rings[0]], [rings[^1]]);

    private static Shape Skin(Color color, Vector3[][] rings, Vector3[][] firstLid, Vector3[][] lastLid)
    {
        List<ShapeCorner> corners = [];
        List<int> faces = [];
        for (int ring = 1; ring < rings.Length; ring++)
        {
            var (below, above) = (rings[ring - 1], rings[ring]);
            for (int i = 0, last = below.Length - 1; i < below.Length; last = i++)
                AddFace([below[last], below[i], above[i], above[last]]);
        }
        foreach (var face in firstLid)
            AddFace([.. Enumerable.Reverse(face)]);
        foreach (var face in lastLid)
            AddFace(face);
        return new Shape([.. corners], [.. faces]).RightSideOut();

        void AddFace(ReadOnlySpan<Vector3> points)
        {
            int first = corners.Count;
            for (int i = 0, last = points.Length - 1; i < points.Length; last = i++)
            {
                if (Vector3.DistanceSquared(points[i], points[last]) > 1e-10f)
                    corners.Add(new ShapeCorner(points[i], color));
            }
            if (corners.Count - first >= 3)
                faces.Add(corners.Count - first);
            else
                corners.RemoveRange(first, corners.Count - first);
        }
    }

    /// <summary>A level rectangle with its corners cut off, clockwise from above.</summary>
    private static Vector3[] Frame(float x, float y, float z, float cut = 0) =>
        [
            new(x - cut, y, z),
            new(x, y, z - cut),
            new(x, y, cut - z),
            new(x - cut, y, -z),
            new(cut - x, y, -z),
            new(-x, y, cut - z),
            new(-x, y, z - cut),
            new(cut - x, y, z),
        ];
}
