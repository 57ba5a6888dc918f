/*
 * Holds the colours that models, buildings and icons share, each as a fixed value read from a hex
 * number in red, green, blue order. Models take them by name through a static using, so one edit
 * here recolours whatever uses that name. Lighter and Darker derive shades at the moment of the
 * call by mixing toward White and Ink, and they copy the alpha of the input so that a see-through
 * colour stays as see-through. Static fields are filled from top to bottom, so a colour derived in
 * an initialiser has to stand below the ones it reads.
 */
namespace Quillfen.Content;

/// <summary>Every colour in the game. Lights lean warm and darks lean toward the ink, so that any two sit well together.</summary>
static class Palette
{
    /// <summary>The one colour of all outlines, pupils and lettering shadows.</summary>
    public static readonly Color Ink = Color.Hex(0x2A2140);

    // Neutrals, from light to dark.
    public static readonly Color White = Color.Hex(0xFFFDF8);
    public static readonly Color Cream = Color.Hex(0xFFF1D2);
    public static readonly Color Bone = Color.Hex(0xEEDDB8);
    /// <summary>
    /// From here to Charcoal blue is the strongest channel, so these greys lean cool, while Cream
    /// and Bone above lean toward red.
    /// </summary>
    public static readonly Color Silver = Color.Hex(0xDCE6F2);
    public static readonly Color Steel = Color.Hex(0xA3B4CE);
    public static readonly Color Stone = Color.Hex(0xA9A5BB);
    public static readonly Color Slate = Color.Hex(0x726F92);
    public static readonly Color Iron = Color.Hex(0x55587A);
    public static readonly Color Charcoal = Color.Hex(0x3F3A58);

    // Hues, round the wheel.
    public static readonly Color Crimson = Color.Hex(0xB92B47);
    public static readonly Color Red = Color.Hex(0xEE4747);
    public static readonly Color Coral = Color.Hex(0xFF7C62);
    public static readonly Color Orange = Color.Hex(0xFF9430);
    /// <summary>
    /// Amber partners two brighter colours: it alternates with Gold in the coin stacks, and it
    /// fades to Lemon in windows and lanterns. A change here has to keep its contrast with both.
    /// </summary>
    public static readonly Color Amber = Color.Hex(0xEFA021);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Lemon = Color.Hex(0xFFEC7A);
    /// <summary>
    /// The arrow that marks an improvement is drawn in this colour, on signs as well as on reward
    /// badges.
    /// </summary>
    public static readonly Color Lime = Color.Hex(0xB2E655);
    public static readonly Color Green = Color.Hex(0x54C454);
    public static readonly Color Forest = Color.Hex(0x278353);
    public static readonly Color Mint = Color.Hex(0x8DF0C4);
    public static readonly Color Teal = Color.Hex(0x21B0A6);
    public static readonly Color Sky = Color.Hex(0x6CCDFF);
    public static readonly Color Blue = Color.Hex(0x3A85EE);
    public static readonly Color Navy = Color.Hex(0x31479E);
    public static readonly Color Lilac = Color.Hex(0xC7A8FF);
    public static readonly Color Purple = Color.Hex(0x8E52E4);
    public static readonly Color Plum = Color.Hex(0x5A3290);
    public static readonly Color Pink = Color.Hex(0xFF7DB8);
    public static readonly Color Rose = Color.Hex(0xFFBBD0);

    // What things are made of.
    public static readonly Color Straw = Color.Hex(0xF0C868);
    public static readonly Color Plank = Color.Hex(0xDB9F5E);
    public static readonly Color Wood = Color.Hex(0xAE6F3E);
    /// <summary>
    /// Beams, straps and window frames use this directly, and the lower courses of every Spire are
    /// mixed toward it, so it also tints coloured roofs.
    /// </summary>
    public static readonly Color Leather = Color.Hex(0x8E5335);
    public static readonly Color Bark = Color.Hex(0x663D30);
    public static readonly Color Copper = Color.Hex(0xDE7F45);
    public static readonly Color Brick = Color.Hex(0xC9573F);
    public static readonly Color Skin = Color.Hex(0xFFCBA0);
    public static readonly Color Tan = Color.Hex(0xDE9C6C);
    public static readonly Color Umber = Color.Hex(0xA56A48);

    // Land and water.
    public static readonly Color Grass = Color.Hex(0x86D354);
    public static readonly Color Leaf = Color.Hex(0x45AE52);
    public static readonly Color Moss = Color.Hex(0x6F9A48);
    public static readonly Color Bog = Color.Hex(0x4A6B55);
    public static readonly Color Sand = Color.Hex(0xF7D794);
    public static readonly Color Clay = Color.Hex(0xDC8B55);
    public static readonly Color Soil = Color.Hex(0x9C6240);
    public static readonly Color Snow = Color.Hex(0xF0F7FF);
    public static readonly Color Ice = Color.Hex(0xA9E2F7);
    public static readonly Color Ash = Color.Hex(0x65556B);
    public static readonly Color Lava = Color.Hex(0xFF6322);
    public static readonly Color Foam = Color.Hex(0xE6FCFF);
    public static readonly Color Sea = Color.Hex(0x35BDEE);

    // The four crystals.
    public static readonly Color BlueCrystal = Color.Hex(0x38D2FF);
    /// <summary>
    /// The crystals have values of their own, apart from Blue, Green, Purple and Pink, so
    /// repainting those hues leaves the crystals as they are.
    /// </summary>
    public static readonly Color GreenCrystal = Color.Hex(0x3DEB8C);
    public static readonly Color PurpleCrystal = Color.Hex(0xAE66FF);
    public static readonly Color PinkCrystal = Color.Hex(0xFF69B6);

    /// <summary>The colour in sunlight: mixed toward a warm white.</summary>
    public static Color Lighter(this Color color, float amount = 0.25f) =>
        Color.Mix(color, White with { A = color.A }, amount);

    /// <summary>The colour in shade: mixed toward the ink, which keeps it richer than black would.</summary>
    public static Color Darker(this Color color, float amount = 0.25f) =>
        Color.Mix(color, Ink with { A = color.A }, amount);
}
