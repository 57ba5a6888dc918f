namespace Quillfen.Content;

/// <summary>A corner of one face of a <see cref="Shape"/>.</summary>
readonly record struct ShapeCorner(Vector3 Position, Color Color, float Glow = 0);

/// <summary>
/// A model in the making: flat convex faces with coloured corners. It never changes, so every operation gives a new
/// shape and one can be used in many places. <see cref="Shapes"/> has the ones to start from.
/// </summary>
/// <param name="corners">Face after face, each clockwise as seen from outside.</param>
/// <param name="faces">How many corners each face has.</param>
sealed partial class Shape(ShapeCorner[] corners, int[] faces)
{
    private delegate void FaceChange(Span<ShapeCorner> face, int index);

    private readonly ShapeCorner[] _corners = corners;
    private readonly int[] _faces = faces;

    public Bounds Bounds
    {
        get
        {
            var bounds = _corners is [var first, ..] ? new Bounds(first.Position, first.Position) : default;
            foreach (var corner in _corners)
                bounds = bounds.Including(corner.Position);
            return bounds;
        }
    }

    /// <summary>A finished mesh as a shape again, to be built into something larger.</summary>
    public static Shape From(Mesh mesh) =>
        new(
            Array.ConvertAll(mesh.Indices, index => CornerOf(mesh.Vertices[index])),
            [.. Enumerable.Repeat(3, mesh.Indices.Length / 3)]
        );

    /// <summary>Everything that a tree of scene objects shows, as it is posed now.</summary>
    public static Shape From(SceneObject model) =>
        Join([
            .. from view in model.AllBelow<MeshView>()
            where view is { Enabled: true, Mesh: not null }
            select From(view.Mesh!).Tinted(view.BaseColor ?? view.Material.Color).Transformed(view.Owner.Matrix),
        ]);

    public static Shape Join(ReadOnlySpan<Shape> shapes)
    {
        List<ShapeCorner> corners = [];
        List<int> faces = [];
        foreach (var shape in shapes)
        {
            corners.AddRange(shape._corners);
            faces.AddRange(shape._faces);
        }
        return new Shape([.. corners], [.. faces]);
    }

    public Mesh ToMesh()
    {
        var vertices = new Vertex[_corners.Length];
        var indices = new List<int>(3 * (_corners.Length - 2 * _faces.Length));
        int first = 0;
        foreach (int count in _faces)
        {
            var normal = NormalOf(_corners.AsSpan(first, count));
            for (int i = first; i < first + count; i++)
            {
                vertices[i] = new Vertex(_corners[i].Position, normal, _corners[i].Color.Pack(), _corners[i].Glow);
                if (i >= first + 2)
                    indices.AddRange(first, i - 1, i);
            }
            first += count;
        }
        return new Mesh(vertices, [.. indices]);
    }

    /// <summary>Leaves out the faces, by centre and normal, that nobody will see.</summary>
    public Shape Without(Func<Vector3, Vector3, bool> hidden)
    {
        List<ShapeCorner> corners = [];
        List<int> faces = [];
        EachFace(
            (face, _) =>
            {
                if (hidden(CenterOf(face), NormalOf(face)))
                    return;
                corners.AddRange(face);
                faces.Add(face.Length);
            }
        );
        return new Shape([.. corners], [.. faces]);
    }

    /// <summary>Leaves out what faces straight down: the game is only ever seen from above.</summary>
    public Shape Bottomless() => Without((_, normal) => normal.Y < -0.95f);

    /// <summary>A closed shape with its faces turned outward, whichever way round they were made.</summary>
    public Shape RightSideOut()
    {
        float volume = 0;
        EachFace((face, _) => volume += Vector3.Dot(face[0].Position, AreaOf(face)));
        return volume < 0 ? InsideOut() : this;
    }

    public Shape InsideOut() => EachFace((face, _) => face.Reverse());

    private static ShapeCorner CornerOf(Vertex vertex) => new(vertex.Position, Color.Unpack(vertex.Color), vertex.Glow);

    private static Vector3 AreaOf(ReadOnlySpan<ShapeCorner> face)
    {
        var (area, first) = (Vector3.Zero, face[0].Position);
        for (int i = 2; i < face.Length; i++)
            area += Vector3.Cross(face[i - 1].Position - first, face[i].Position - first);
        return area;
    }

    private static Vector3 NormalOf(ReadOnlySpan<ShapeCorner> face) =>
        AreaOf(face) is var area && area.LengthSquared() > 0 ? Vector3.Normalize(area) : Vector3.UnitY;

    private static Vector3 CenterOf(ReadOnlySpan<ShapeCorner> face)
    {
        var sum = Vector3.Zero;
        foreach (var corner in face)
            sum += corner.Position;
        return sum / face.Length;
    }

    private Shape EachCorner(Converter<ShapeCorner, ShapeCorner> change) =>
        new(Array.ConvertAll(_corners, change), _faces);

    private Shape EachFace(FaceChange change)
    {
        ShapeCorner[] corners = [.. _corners];
        for (int face = 0, first = 0; face < _faces.Length; first += _faces[face++])
            change(corners.AsSpan(first, _faces[face]), face);
        return new Shape(corners, _faces);
    }
}
