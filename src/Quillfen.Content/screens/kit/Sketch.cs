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
        new(width * Density, height * Density, () => Sprite.Pixels(width * Density, height * Density, ColorAt))
        {
            Density = Density,
            Border = new Vector4(border * Density),
        };

    private Color ColorAt(Vector2 pixel)
    {
        var point = pixel / Density - new Vector2(width, height) / 2;
        var sum = Vector4.Zero;
        foreach (var (figure, bottom, top, blur) in _layers)
        {
            float cover = Maths.Saturate(0.5f - figure.Distance(point) / blur);
            var color = Color.Mix(bottom, top, point.Y / height + 0.5f);
            sum = Vector4.Lerp(sum, (color with { A = 1 }).ToVector(), color.A * cover * cover * (3 - 2 * cover));
        }
        return sum.W > 0 ? Color.From(sum / sum.W) with { A = sum.W } : Color.Clear;
    }
}
