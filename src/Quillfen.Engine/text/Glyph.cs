using System.Buffers;

namespace Quillfen.Engine;

/// <summary>A letter at one size, as two white pictures: its face, and a round outline that drops a little.</summary>
internal sealed class Glyph
{
    /// <summary>How far the outline stands out, in ems.</summary>
    public const float OutlineWidth = 0.115f;

    private const float Drop = 0.07f;

    // The typeface's boldest cut is still a little lean for a game.
    private const float ExtraWeight = 0.014f;

    private static readonly int[] Sizes = [12, 16, 20, 24, 30, 36, 44, 52, 64, 80, 100, 128];
    private static readonly Dictionary<(char, int), Glyph> Painted = [];
    private static readonly Dictionary<(float Radius, float Drop), (int X, int Y, float Distance)[]> Pens = [];

    private readonly char _letter;
    private readonly int _size;
    private readonly Rect _box;
    private readonly int _margin;

    private Glyph(char letter, int size)
    {
        (_letter, _size, _box) = (letter, size, Font.Box(letter, size));
        _margin = Maths.RoundUp((OutlineWidth + Drop) * size) + 1;
        var extent = _box.Size + new Vector2(2 * _margin);
        Area = new Rect((_box.Min - new Vector2(_margin)) / size, extent / size);
        Face = new Sprite((int)extent.X, (int)extent.Y, pixels => Paint(pixels, outlined: false));
        Outline = new Sprite(Face.Width, Face.Height, pixels => Paint(pixels, outlined: true));
    }

    /// <summary>Where both pictures lie, in ems from the letter's place on the baseline.</summary>
    public Rect Area { get; }

    public Sprite Face { get; }

    public Sprite Outline { get; }

    /// <summary>The one of a few sizes to paint text at that moves or grows, so that it is never scaled by much.</summary>
    public static int SizeFor(float pixelsPerEm)
    {
        int index = Array.BinarySearch(Sizes, Maths.Round(pixelsPerEm));
        return Sizes[index >= 0 ? index : Math.Min(~index, Sizes.Length - 1)];
    }

    public static Glyph Of(char letter, int size)
    {
        if (!Painted.TryGetValue((letter, size), out var glyph))
            Painted[(letter, size)] = glyph = new Glyph(letter, size);
        return glyph;
    }

    private void Paint(Span<Color> pixels, bool outlined)
    {
        var (width, height) = ((int)_box.Width, (int)_box.Height);
        int area = Face.Width * Face.Height;
        byte[] coverage = ArrayPool<byte>.Shared.Rent(width * height);
        float[] face = ArrayPool<float>.Shared.Rent(area);
        float[] swollen = ArrayPool<float>.Shared.Rent(area);
        try
        {
            Font.Coverage(_letter, _size, width, height, coverage);
            Array.Clear(face, 0, area);
            for (int i = 0; i < width * height; i++)
                face[(_margin + height - 1 - i / width) * Face.Width + _margin + i % width] = coverage[i] / 255f;
            Array.Copy(face, swollen, area);
            if (outlined)
                Swell(face, swollen, area, OutlineWidth * _size, Drop * _size);
            else
                Swell(face, swollen, area, ExtraWeight * _size, 0);
            for (int i = 0; i < area; i++)
                pixels[i] = Color.White with { A = swollen[i] };
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(coverage);
            ArrayPool<float>.Shared.Return(face);
            ArrayPool<float>.Shared.Return(swollen);
        }
    }

    /// <summary>Stamps a round pen, drawn out downward, on every pixel of the face's edge.</summary>
    private void Swell(float[] face, float[] swollen, int area, float radius, float drop)
    {
        var pen = Pen(radius, drop);
        int stride = Face.Width;
        for (int i = 0; i < area; i++)
        {
            if (face[i] == 0 || face[i - 1] * face[i + 1] * face[i - stride] * face[i + stride] == 1)
                continue;
            foreach (var (x, y, distance) in pen)
            {
                ref float alpha = ref swollen[i + y * stride + x];
                float inside = radius + face[i] - distance;
                alpha = MathF.Max(alpha, MathF.Min(inside, 1));
            }
        }
    }

    /// <summary>The pen's points and their distances from its middle, without those too far off to count.</summary>
    private static (int X, int Y, float Distance)[] Pen(float radius, float drop)
    {
        if (Pens.TryGetValue((radius, drop), out var known))
            return known;
        List<(int, int, float)> points = [];
        int reach = Maths.RoundUp(radius);
        for (int y = -Maths.RoundUp(radius + drop); y <= reach; y++)
        {
            float rise = y - Math.Clamp(y, -drop, 0);
            for (int x = -reach; x <= reach; x++)
            {
                float distance = MathF.Sqrt(x * x + rise * rise);
                if (radius + 1 - distance > 0)
                    points.Add((x, y, distance));
            }
        }
        return Pens[(radius, drop)] = [.. points];
    }
}
