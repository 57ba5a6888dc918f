namespace Quillfen.Engine;

/// <summary>Rich text set in lines. Lengths are in ems, and y counts down from the top of the block.</summary>
internal sealed class TextBlock
{
    public const float IconSize = 1.2f;

    private const float Leading = 0.2f;
    private const float ShrinkStep = 0.95f;

    private readonly List<float> _offsets = [];

    public List<Symbol> Symbols { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>How far into its line a symbol starts.</summary>
    public float OffsetOf(int symbol) => _offsets[symbol];

    /// <summary>Sets the text as large as fits a box, up to a wanted size, and returns the size of an em.</summary>
    public float Fit(string text, float size, Vector2 box, bool wraps)
    {
        RichText.Parse(text, Symbols);
        Flow(wraps ? box.X / size : float.PositiveInfinity);

        // Smaller letters may wrap into fewer lines, so wrapped text has to feel its way down.
        while (wraps && size > 1 && (Size.X * size > box.X || Size.Y * size > box.Y))
            Flow(box.X / (size *= ShrinkStep));
        return MathF.Min(size, MathF.Min(box.X / Size.X, box.Y / Size.Y));
    }

    private void Flow(float width)
    {
        Lines.Clear();
        _offsets.Clear();
        const float Outlines = 2 * Glyph.OutlineWidth;
        var (widest, top) = (0f, 0f);
        for (int start = 0; start <= Symbols.Count; )
        {
            var (end, length) = SetLine(start, width - Outlines);
            float height = end > start ? 0 : 1;
            for (int i = start; i < end; i++)
                height = MathF.Max(height, Symbols[i].Scale);
            Lines.Add(new TextLine(start, end, length, top + height * (1 + Font.CapHeight) / 2));
            (widest, top, start) = (MathF.Max(widest, length), top + height + Leading, end + 1);
        }
        Size = new Vector2(widest + Outlines, top - Leading);
    }

    /// <summary>Takes symbols up to a line break, or up to the last space that keeps the line within a width.</summary>
    private (int End, float Length) SetLine(int start, float width)
    {
        (int End, float Length)? lastSpace = null;
        float pen = 0;
        int i = start;
        for (; i < Symbols.Count && Symbols[i].Letter != '\n'; i++)
        {
            var symbol = Symbols[i];
            if (symbol.Letter == ' ')
                lastSpace = (i, pen);
            if (i > start)
                pen += Font.Kerning(Symbols[i - 1].Letter, symbol.Letter) * symbol.Scale;
            _offsets.Add(pen);
            pen += (symbol.Icon is null ? Font.Advance(symbol.Letter) : IconSize) * symbol.Scale;
            if (pen > width && lastSpace is { } wrap)
            {
                _offsets.RemoveRange(wrap.End + 1, i - wrap.End);
                return wrap;
            }
        }
        _offsets.Add(pen);
        return (i, pen);
    }
}

/// <summary>The symbols from <c>Start</c> up to, but without, <c>End</c>.</summary>
internal readonly record struct TextLine(int Start, int End, float Length, float Baseline);
