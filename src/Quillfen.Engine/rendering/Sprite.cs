using System.Buffers;

namespace Quillfen.Engine;

/// <summary>Paints a picture's pixels, in rows from the bottom up, over clear ones.</summary>
public delegate void Painting(Span<Color> pixels);

/// <summary>
/// A picture that is painted in code. It is only painted when first drawn, so a run without a window never pays for it.
/// The pixels are painted on borrowed memory, since the atlas keeps only its own packed copy.
/// </summary>
public sealed class Sprite(int width, int height, Painting paint)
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

    public AtlasRegion Region => _region ??= Pack();

    /// <summary>A picture from the colour at each pixel's centre.</summary>
    public static Sprite Painted(int width, int height, Func<Vector2, Color> colorAt) =>
        new(
            width,
            height,
            pixels =>
            {
                for (int i = 0; i < pixels.Length; i++)
                    pixels[i] = colorAt(new Vector2(i % width + 0.5f, i / width + 0.5f));
            }
        );

    public Color[] Paint()
    {
        var pixels = new Color[Width * Height];
        paint(pixels);
        return pixels;
    }

    private AtlasRegion Pack()
    {
        var pixels = ArrayPool<Color>.Shared.Rent(Width * Height);
        try
        {
            var picture = pixels.AsSpan(0, Width * Height);
            picture.Clear();
            paint(picture);
            return Atlas.Pack(Width, Height, picture);
        }
        finally
        {
            ArrayPool<Color>.Shared.Return(pixels);
        }
    }
}
