namespace Quillfen.Engine;

/// <summary>Where a picture lies: its page, and its texture coordinates on it.</summary>
public readonly record struct AtlasRegion(AtlasPage Page, Rect Area);

/// <summary>The place of a picture's pixels on its page, margins included.</summary>
public readonly record struct AtlasPatch(int X, int Y, int Width, int Height);

/// <summary>
/// One texture, and its pixels: packed, with alpha multiplied in, in rows from the bottom up. Patches are only ever
/// added, so the host just uploads those it has not seen.
/// </summary>
public sealed class AtlasPage
{
    public const int Size = 2048;

    // One buffer for the whole page: a copy for each picture would be garbage made in the very frame it is first drawn.
    public uint[] Pixels { get; } = new uint[Size * Size];

    public List<AtlasPatch> Patches { get; } = [];
}

/// <summary>Packs every picture onto a few shared pages, so that the whole interface draws in a few batches.</summary>
internal static class Atlas
{
    // Edge pixels are repeated this far out, and patches start on multiples of it: two mip levels stay clean.
    private const int Margin = 4;
    private const int ShelfStep = 16;

    private static readonly Dictionary<int, (AtlasPage Page, int X, int Y)> Shelves = [];
    private static AtlasPage _page = new();
    private static int _pageTop;

    public static AtlasRegion Pack(int width, int height, ReadOnlySpan<Color> pixels)
    {
        int paddedWidth = RoundUp(width + 2 * Margin, Margin);
        int paddedHeight = RoundUp(height + 2 * Margin, Margin);
        var (page, x, y) = Reserve(paddedWidth, RoundUp(paddedHeight, ShelfStep));
        var patch = page.Pixels.AsSpan(y * AtlasPage.Size + x);

        // Each row is packed where it lies, then copied to the margins above and below; its ends go out sideways.
        for (int row = 0; row < height; row++)
        {
            var line = Row(patch, row + Margin, paddedWidth);
            for (int column = 0; column < width; column++)
            {
                var color = pixels[row * width + column];
                line[Margin + column] = (color * new Color(color.A, color.A, color.A)).Pack();
            }
            line[..Margin].Fill(line[Margin]);
            line[(Margin + width)..].Fill(line[Margin + width - 1]);
        }
        for (int row = 0; row < paddedHeight; row++)
        {
            int from = Math.Clamp(row - Margin, 0, height - 1) + Margin;
            if (from != row)
                Row(patch, from, paddedWidth).CopyTo(Row(patch, row, paddedWidth));
        }

        page.Patches.Add(new AtlasPatch(x, y, paddedWidth, paddedHeight));
        var corner = new Vector2(x + Margin, y + Margin);
        return new AtlasRegion(page, new Rect(corner / AtlasPage.Size, new Vector2(width, height) / AtlasPage.Size));
    }

    private static Span<uint> Row(Span<uint> patch, int row, int width) => patch.Slice(row * AtlasPage.Size, width);

    private static (AtlasPage Page, int X, int Y) Reserve(int width, int shelfHeight)
    {
        if (!Shelves.TryGetValue(shelfHeight, out var spot) || spot.X + width > AtlasPage.Size)
        {
            if (_pageTop + shelfHeight > AtlasPage.Size)
                (_page, _pageTop) = (new AtlasPage(), 0);
            spot = (_page, 0, _pageTop);
            _pageTop += shelfHeight;
        }
        Shelves[shelfHeight] = spot with { X = spot.X + width };
        return spot;
    }

    private static int RoundUp(int value, int step) => (value + step - 1) / step * step;
}
