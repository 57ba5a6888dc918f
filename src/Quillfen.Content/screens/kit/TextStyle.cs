namespace Quillfen.Content;

/// <summary>How a label looks. Vary one with <c>with</c>.</summary>
sealed record TextStyle(float Size, Color Color, bool Outlined = true)
{
    public static readonly TextStyle Banner = new(64, Palette.Gold);
    public static readonly TextStyle Title = new(34, Color.White);
    public static readonly TextStyle Number = new(26, Color.White);
    public static readonly TextStyle Button = new(24, Color.White);
    public static readonly TextStyle Small = new(18, Color.White);

    /// <summary>Dark lettering for a light panel.</summary>
    public static readonly TextStyle Heading = new(23, Palette.Ink, Outlined: false);

    /// <summary>Sentences on a light panel.</summary>
    public static readonly TextStyle Body = new(18, Palette.Iron, Outlined: false) { Wraps = true };

    public bool Wraps { get; init; }
}
