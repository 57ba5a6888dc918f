namespace Quillfen.Content;

/// <summary>The pictures that can stand in a line of text.</summary>
static class TextIcons
{
    private static readonly Dictionary<string, Sprite> Named = [];

    public static IReadOnlyDictionary<string, Sprite> All => Named;

    /// <summary>Gives a picture a name, and returns the tag that shows it.</summary>
    public static string Tag(string name, Sprite icon)
    {
        Named[name] = icon;
        return $"<sprite=\"Text_Icons\" name=\"{name}\">";
    }
}
