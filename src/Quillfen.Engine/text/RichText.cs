/*
 * Flattens tagged text into the symbols that TextBlock sets in lines. Parse carries one current
 * style through the text, and Apply turns a tag into a changed style, or null when it knows no
 * such tag. Styles don't nest: a closing tag goes back to scale 1 or no colour, not to the style
 * before.
 */
using System.Globalization;

namespace Quillfen.Engine;

/// <summary>A letter or an inline icon, with the size and colour that the tags around it ask for.</summary>
internal readonly record struct Symbol(char Letter, float Scale, Color? Color, string? Icon = null);

/// <summary>Reads text with size, colour and sprite tags. What only looks like a tag is shown as it stands.</summary>
internal static class RichText
{
    private const string IconName = "name=\"";

    public static void Parse(ReadOnlySpan<char> text, List<Symbol> symbols)
    {
        symbols.Clear();
        var style = new Symbol(default, 1, null);
        for (int i = 0; i < text.Length; i++)
        {
            int length = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && Apply(text.Slice(i + 1, length - 1), style) is { } tagged)
            {
                // An icon becomes a symbol of its own and stays out of the style, or every later
                // letter would carry it.
                if (tagged.Icon is null)
                    style = tagged;
                else
                    symbols.Add(tagged);
                // This lands on the '>', which the loop's own step then passes.
                i += length;
            }
            else if (text[i] != '\r')
            {
                symbols.Add(style with { Letter = text[i] });
            }
        }
    }

    /// <summary>
    /// "size=50%" gives scale 0.5, and a hex colour needs exactly six characters after the '#'. The
    /// sprite search leaves out the last quote, so that name's opening quote can't also count as
    /// its closing one.
    /// </summary>
    private static Symbol? Apply(ReadOnlySpan<char> tag, Symbol style) =>
        tag switch
        {
            "/size" => style with { Scale = 1 },
            "/color" => style with { Color = null },
            "color=red" => style with { Color = Color.Red },
            _ when tag.StartsWith("color=#")
                    && tag.Length == 13
                    && uint.TryParse(tag[7..], NumberStyles.HexNumber, null, out uint code) => style with
            {
                Color = Color.Hex(code),
            },
            [.., '%'] when tag.StartsWith("size=") && uint.TryParse(tag[5..^1], out uint percent) => style with
            {
                Scale = percent / 100f,
            },
            [.., '"'] when tag.StartsWith("sprite=") && tag[..^1].IndexOf(IconName) is > 0 and var start => style with
            {
                Icon = tag[(start + IconName.Length)..^1].ToString(),
            },
            _ => null,
        };
}
