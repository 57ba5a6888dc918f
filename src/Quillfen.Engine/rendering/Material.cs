namespace Quillfen.Engine;

public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Here a vertex's glow is its nearness to the shore: 0 on the open sea, 1 where the foam breaks.</summary>
    Water,
}

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a surface is drawn. Every renderer that holds a material sees a change to it.</summary>
public sealed class Material
{
    /// <summary>The named colour that multiplies a surface's own.</summary>
    public const string BaseColor = "_BaseColor";

    /// <summary>The named integer that holds all water still while it is 1.</summary>
    public const string IsPaused = "_IsPaused";

    public static readonly Material Plain = new();

    private Dictionary<string, Color> _colors = [];
    private Dictionary<string, int> _integers = [];

    public Shading Shading { get; init; }

    public Blending Blending { get; init; }

    /// <summary>Multiplies the vertex colours. Also known by the name <see cref="BaseColor"/>.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Painted over the surface's own colours, as strongly as its alpha: a hit flash, or a coat of gold.</summary>
    public Color Coat { get; init; } = Color.Clear;

    /// <summary>Added to the vertices' own glow.</summary>
    public float Glow { get; init; }

    /// <summary>The picture on flat things, such as particles and trails.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Drawn over the world and the interface, and lit even when the world is dark.</summary>
    public bool Overlay { get; init; }

    public Color ColorNamed(string name) => name == BaseColor ? Color : _colors.GetValueOrDefault(name);

    public int IntegerNamed(string name) => _integers.GetValueOrDefault(name);

    public void Set(string name, Color color)
    {
        if (name == BaseColor)
            Color = color;
        else
            _colors[name] = color;
    }

    public void Set(string name, int value) => _integers[name] = value;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy._colors, copy._integers) = (new(_colors), new(_integers));
        return copy;
    }
}
