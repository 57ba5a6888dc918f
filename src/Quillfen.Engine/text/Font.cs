using static StbTrueTypeSharp.StbTrueType;

namespace Quillfen.Engine;

/// <summary>The game's one typeface. Lengths are in ems.</summary>
internal static class Font
{
    public const float CapHeight = 0.727f;

    // A little air, so that the outlines of neighbouring letters don't clot.
    private const float Tracking = 0.024f;

    private static readonly stbtt_fontinfo Face = CreateFont(FontFile.Read(), 0);
    private static readonly float EmsPerUnit = stbtt_ScaleForMappingEmToPixels(Face, 1);

    public static unsafe float Advance(char letter)
    {
        int advance;
        stbtt_GetCodepointHMetrics(Face, letter, &advance, null);
        return advance * EmsPerUnit + Tracking;
    }

    public static float Kerning(char left, char right) => stbtt_GetCodepointKernAdvance(Face, left, right) * EmsPerUnit;

    /// <summary>The whole pixels that a letter covers, from its place on the baseline.</summary>
    public static unsafe Rect Box(char letter, int pixelsPerEm)
    {
        float scale = pixelsPerEm * EmsPerUnit;
        int* edges = stackalloc int[4];
        stbtt_GetCodepointBitmapBox(Face, letter, scale, scale, edges, edges + 1, edges + 2, edges + 3);
        return new Rect(new(edges[0], -edges[3]), new(edges[2] - edges[0], edges[3] - edges[1]));
    }

    /// <summary>
    /// Writes how much of each pixel of its <see cref="Box"/> a letter covers, in rows from the top down, into the
    /// first width times height bytes.
    /// </summary>
    public static unsafe void Coverage(char letter, int pixelsPerEm, int width, int height, Span<byte> coverage)
    {
        // The rasteriser leaves a letter without outlines untouched, and borrowed memory is not clear.
        coverage[..(width * height)].Clear();
        float scale = pixelsPerEm * EmsPerUnit;
        fixed (byte* pixels = coverage)
            stbtt_MakeCodepointBitmap(Face, pixels, width, height, width, scale, scale, letter);
    }
}
