/*
 * Checks how text is parsed into symbols, broken into lines, shrunk into its box and rewritten.
 * The first tests work on TextBlock and RichText directly; the fitting test puts a Label on the
 * canvas and measures what is drawn. Icons are written as "[name]" and line breaks as "|", so that
 * expected layouts can be given as plain text.
 */
namespace Quillfen.Tests;

public sealed class TextTests : CanvasTest
{
    [Theory]
    [InlineData("Defeat five enemies", 9, "Defeat five|enemies")]
    [InlineData("Defeat five enemies", 20, "Defeat five enemies")]
    [InlineData("BUY\n<color=red>70</color><sprite=\"Text_Icons\" name=\"coin\">", 20, "BUY|70[coin]")]
    [InlineData("a\n\nb\n", 20, "a||b|")]
    [InlineData("1 < 2 <b> <size=%> <color=#12>", 30, "1 < 2 <b> <size=%> <color=#12>")]
    [InlineData("", 20, "")]
    public void Text_breaks_into_lines_and_only_real_tags_vanish(string text, float ems, string expected)
    {
        var block = new TextBlock();

        // The size given comes back unchanged, as the height of 100 leaves no need to shrink.
        Assert.Equal(10, block.Fit(text, 10, new Vector2(ems * 10, 100), wraps: true));

        var lines = block.Lines.Select(line =>
            string.Concat(
                block.Symbols[line.Start..line.End].Select(s => s.Icon is null ? $"{s.Letter}" : $"[{s.Icon}]")
            )
        );
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Fact]
    public void Tags_style_only_what_they_enclose()
    {
        List<Symbol> symbols = [];

        // The tags overlap instead of nesting: closing the size must leave the colour in force, so
        // c is green at normal size.
        RichText.Parse("<size=175%>a<color=#00FF00>b</size>c</color>d", symbols);

        var green = Color.Hex(0x00FF00);
        Assert.Equal([new('a', 1.75f, null), new('b', 1.75f, green), new('c', 1, green), new('d', 1, null)], symbols);
    }

    [Theory]
    [InlineData("Inventory Full", false, Align.Left)]
    [InlineData("Unpronounceable words", true, Align.Right)]
    [InlineData("<size=175%>250\n</size>LEFT", false, Align.Center)]
    [InlineData("Level 2 in this adventure, with very much more to say about it", true, Align.Center)]
    public void Text_shrinks_until_it_fits(string text, bool wraps, Align align)
    {
        Box(Hud, Spot.BottomLeft(0, 0, 120, 50))
            .Owner.Add(
                new Label
                {
                    Text = text,
                    Size = 40,
                    Wraps = wraps,
                    Align = align,
                    Outline = Color.Black,
                }
            );

        var (min, max) = Extent(Drawn());

        // Each letter's picture has a clear margin, which may hang over.
        const float Margin = 6;
        // The limits work both ways. The outer ones keep the text in its 120 by 50 box, and the
        // inner ones, such as a right edge of at least 90, catch text that shrank far more than
        // needed.
        Assert.InRange(min.X, -Margin, 30);
        Assert.InRange(max.X, 90, 120 + Margin);
        Assert.InRange(min.Y, -Margin, 25);
        Assert.InRange(max.Y, 25, 50 + Margin);
    }

    [Fact]
    public void Writing_the_same_text_keeps_the_same_string()
    {
        var label = new Label();
        label.Write($"{3}/{10}");
        string first = label.Text;

        label.Write($"{3}/{10}");
        // Same instance, not just equal text, so a label rewritten every frame with the same value
        // does not build a new string.
        Assert.Same(first, label.Text);
        label.Write(42);
        Assert.Equal(("3/10", "42"), (first, label.Text));
    }
}
