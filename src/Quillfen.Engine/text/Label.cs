using System.Runtime.CompilerServices;

namespace Quillfen.Engine;

public enum Align
{
    Left,
    Center,
    Right,
}

/// <summary>
/// Rich text, centred in its element's height. It shrinks to fit, so it is never clipped, and it is only set when
/// drawn, so changing it costs next to nothing.
/// </summary>
public sealed class Label : Drawing
{
    // Up to this many pixels to the em, a letter that straddles pixels looks blurred.
    private const int LargestSnapped = 40;

    private TextBlock? _block;
    private (string Text, Vector2 Box)? _fitted;
    private float _em;

    public string Text { get; set; } = "";

    /// <summary>The size of an em in canvas units, where there is room for it.</summary>
    public float Size { get; init; } = 24;

    public Align Align { get; init; } = Align.Center;

    /// <summary>Whether a long line breaks at spaces before it shrinks.</summary>
    public bool Wraps { get; init; }

    public Color? Outline { get; init; }

    /// <summary>The pictures that sprite tags can name.</summary>
    public IReadOnlyDictionary<string, Sprite>? Icons { get; init; }

    /// <summary>Sets the text from an interpolated string, and allocates nothing when it comes out the same.</summary>
    public void Write(ref DefaultInterpolatedStringHandler text)
    {
        if (!text.Text.SequenceEqual(Text))
            Text = text.Text.ToString();
        text.Clear();
    }

    /// <inheritdoc cref="Write(ref DefaultInterpolatedStringHandler)"/>
    public void Write(int number) => Write($"{number}");

    internal override void Draw(in Brush brush, Rect rect)
    {
        _block ??= new TextBlock();
        if (_fitted != (Text, rect.Size))
            _em = _block.Fit(Text, Size, rect.Size, Wraps);
        _fitted = (Text, rect.Size);

        // All outlines go first, or each would bite into the letter before it.
        if (Outline is not null)
            DrawLines(brush, _block, rect, outlines: true);
        DrawLines(brush, _block, rect, outlines: false);
    }

    private void DrawLines(in Brush brush, TextBlock block, Rect rect, bool outlines)
    {
        float top = rect.Center.Y + block.Size.Y * _em / 2;
        float inset = Glyph.OutlineWidth * _em;
        foreach (var line in block.Lines)
        {
            float left = rect.Min.X + inset + (rect.Width - 2 * inset - line.Length * _em) * (int)Align / 2;
            for (int i = line.Start; i < line.End; i++)
            {
                var pen = new Vector2(left + block.OffsetOf(i) * _em, top - line.Baseline * _em);
                var symbol = block.Symbols[i];
                if (symbol is { Icon: null, Letter: not ' ' })
                    DrawLetter(brush, symbol, pen, outlines);
                else if (!outlines && symbol.Icon is { } name && Icons?.GetValueOrDefault(name) is { } icon)
                    DrawIcon(brush, icon, pen, _em * symbol.Scale);
            }
        }
    }

    private void DrawLetter(in Brush brush, Symbol symbol, Vector2 pen, bool outline)
    {
        float em = _em * symbol.Scale;
        float pixels = em * brush.PixelsPerUnit;
        int size = Glyph.SizeFor(pixels);
        if (brush.CanSnap && pixels is >= 1 and <= LargestSnapped)
        {
            size = Maths.Round(pixels);
            (em, pen) = (size / brush.PixelsPerUnit, brush.Snap(pen));
        }

        var glyph = Glyph.Of(symbol.Letter, size);
        var color = (outline ? Outline : symbol.Color) ?? Color;
        var area = new Rect(pen + glyph.Area.Min * em, glyph.Area.Size * em);
        brush.Draw(outline ? glyph.Outline : glyph.Face, area, color with { A = Color.A });
    }

    private void DrawIcon(in Brush brush, Sprite icon, Vector2 pen, float em)
    {
        var corner = pen + new Vector2(0, (Font.CapHeight - TextBlock.IconSize) / 2 * em);
        brush.Draw(icon, new Rect(corner, new Vector2(TextBlock.IconSize * em)), Color.White with { A = Color.A });
    }
}
