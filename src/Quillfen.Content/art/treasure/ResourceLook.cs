namespace Quillfen.Content;

/// <summary>How a resource looks, wherever it is shown. One shape, about a unit across, serves as icon and as piece.</summary>
sealed class ResourceLook
{
    private readonly Func<Shape> _shape;

    public ResourceLook(string textName, Color color, Func<Shape> shape, IconView view)
    {
        (Color, _shape) = (color, shape);
        Sprite = Icon.Of(shape, view);
        Tag = TextIcons.Tag($"text_{textName}_black_outline", Sprite);
        Flying = new Material { Sprite = Sprite, Overlay = true };
    }

    public Color Color { get; }
    public Sprite Sprite { get; }

    /// <summary>The icon, for a line of text.</summary>
    public string Tag { get; }

    /// <summary>The icon, for particles that fly over the HUD.</summary>
    public Material Flying { get; }

    public Shape Shape => _shape();
    public Mesh Plain => field ??= Shape.Centered().ToMesh();

    /// <summary>Outlined by a slightly larger copy that is inside out, so that it shows against its own cluster.</summary>
    public Mesh Piece =>
        field ??= Shapes
            .Group(Shape.Centered(), Shape.Centered().Scaled(1.2f).InsideOut().Painted(Palette.Ink))
            .ToMesh();
}
