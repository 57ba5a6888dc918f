namespace Quillfen.Engine;

/// <summary>
/// A picture that is painted in code. It is only painted when first drawn, so a run without a window never pays for it.
/// </summary>
/// <param name="paint">Gives the pixels in rows from the bottom up.</param>
public sealed class Sprite(int width, int height, Func<Color[]> paint)
{
    public static readonly Sprite White = Painted(4, 4, _ => Color.White);

    private AtlasRegion? _region;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public Vector2 Size => new(Width, Height);

    /// <summary>The left, bottom, right and top margins that keep their size when the picture is stretched.</summary>
    public Vector4 Border { get; init; }

    /// <summary>How many of its pixels make one unit of a canvas.</summary>
    public float Density { get; init; } = 1;

    public AtlasRegion Region => _region ??= Atlas.Pack(Width, Height, paint());

    /// <summary>A picture from the colour at each pixel's centre.</summary>
    public static Sprite Painted(int width, int height, Func<Vector2, Color> colorAt) =>
        new(width, height, () => Pixels(width, height, colorAt));

    public static Color[] Pixels(int width, int height, Func<Vector2, Color> colorAt)
    {
        var pixels = new Color[width * height];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = colorAt(new Vector2(i % width + 0.5f, i / width + 0.5f));
        return pixels;
    }

    public Color[] Paint() => paint();
}
