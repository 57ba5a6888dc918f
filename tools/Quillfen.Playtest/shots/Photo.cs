/*
 * Holds an image as one array of pixels, joins several into a contact sheet by copying them row by
 * row, and writes the result as a PNG.
 */
using System.Runtime.InteropServices;
using StbImageWriteSharp;

namespace Quillfen.Playtest;

/// <summary>A finished picture: packed pixels, in rows from the top down.</summary>
sealed record Photo(int Width, int Height, uint[] Pixels)
{
    private const int Gap = 4;

    /// <summary>Lays pictures of one size out in rows.</summary>
    public static Photo Tiled(IReadOnlyList<Photo> photos, int columns)
    {
        // Fewer pictures than columns make a narrower sheet. The list must not be empty, as the
        // first picture sets the cell size.
        columns = Math.Min(columns, photos.Count);
        var (across, down) = (photos[0].Width + Gap, photos[0].Height + Gap);
        // Gaps lie only between pictures. Five of 380 by 380 in 4 columns give 4 * 384 - 4 = 1532
        // across and, in 2 rows, 764 down.
        var (width, height) = (columns * across - Gap, (photos.Count + columns - 1) / columns * down - Gap);
        var sheet = new Photo(width, height, new uint[width * height]);
        Array.Fill(sheet.Pixels, Palette.Ink.Pack());
        foreach (var (index, photo) in photos.Index())
        {
            for (int y = 0; y < photo.Height; y++)
                photo.Row(y).CopyTo(sheet.Row(index / columns * down + y)[(index % columns * across)..]);
        }
        return sheet;
    }

    public Span<uint> Row(int y) => Pixels.AsSpan(y * Width, Width);

    public void Save(string path)
    {
        using var file = File.Create(path);
        byte[] bytes = MemoryMarshal.AsBytes(Pixels.AsSpan()).ToArray();
        new ImageWriter().WritePng(bytes, Width, Height, ColorComponents.RedGreenBlueAlpha, file);
    }
}
