using System.Buffers;

namespace Quillfen.Content;

/// <summary>Figures laid over one another to make a sprite. Lengths are canvas units, from the middle.</summary>
sealed class Sketch(int width, int height)
{
    public const float InkWidth = 3.5f;

    // Twice what the design screen needs, so that it stays sharp on a dense display.
    private const int Density = 2;

    private readonly List<(Figure Figure, Color Bottom, Color Top, float Blur)> _layers = [];

    public Sketch(int size)
        : this(size, size) { }

    public Sketch Fill(Figure figure, Color color, float blur = 0) => Fill(figure, color, color, blur);

    /// <summary>Fills with a colour that changes from the bottom of the sketch to its top.</summary>
    public Sketch Fill(Figure figure, Color bottom, Color top, float blur = 0)
    {
        _layers.Add((figure, bottom, top, MathF.Max(blur, 1f / Density)));
        return this;
    }

    /// <summary>Fills in the manner of the lettering: outlined in ink that drops a little, and lit from above.</summary>
    public Sketch Inked(Figure figure, Color color, Color shade) =>
        Fill((figure + figure.Moved(0, -2)).Grown(InkWidth), Palette.Ink)
            .Fill(figure, color)
            .Fill(figure - figure.Moved(0, 3), shade);

    public Sketch Inked(Figure figure) => Inked(figure, Palette.White, Palette.Silver.Darker(0.08f));

    /// <param name="border">How much of each edge keeps its size when the sprite is stretched.</param>
    public Sprite ToSprite(float border = 0) =>
        new(width * Density, height * Density, Paint) { Density = Density, Border = new Vector4(border * Density) };

    private void Paint(Span<Color> pixels)
    {
        var borrowed = ArrayPool<Vector4>.Shared.Rent(pixels.Length);
        var sums = borrowed.AsSpan(0, pixels.Length);
        sums.Clear();
        foreach (var (figure, bottom, top, blur) in _layers)
        {
            for (int row = 0; row < height * Density; row++)
            {
                float y = (row + 0.5f) / Density - height / 2f;
                var color = Color.Mix(bottom, top, y / height + 0.5f);
                PaintRow(sums.Slice(row * width * Density, width * Density), y, figure, color, blur);
            }
        }
        for (int i = 0; i < sums.Length; i++)
            pixels[i] = sums[i].W > 0 ? Color.From(sums[i] / sums[i].W) with { A = sums[i].W } : Color.Clear;
        ArrayPool<Vector4>.Shared.Return(borrowed);
    }

    private void PaintRow(Span<Vector4> row, float y, Figure figure, Color color, float blur)
    {
        var opaque = (color with { A = 1 }).ToVector();
        for (int column = 0; column < row.Length; )
        {
            float distance = figure.Distance(new Vector2((column + 0.5f) / Density - width / 2f, y));
            float cover = Maths.Saturate(0.5f - distance / blur);
            float alpha = color.A * cover * cover * (3 - 2 * cover);

            // Nothing changes before the edge could be reached, so one measurement serves a whole run of pixels.
            int run = Math.Clamp((int)((MathF.Abs(distance) - blur / 2) * Density), 1, row.Length - column);
            foreach (ref var sum in row.Slice(column, run))
                sum = Vector4.Lerp(sum, opaque, alpha);
            column += run;
        }
    }
}
