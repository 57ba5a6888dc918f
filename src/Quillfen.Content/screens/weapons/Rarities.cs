namespace Quillfen.Content;

/// <summary>The colours by which a weapon's card tells how rare it is.</summary>
static class Rarities
{
    /// <summary>Common, rare, magical, legendary.</summary>
    public static readonly TwoColors[] Colors =
    [
        new(Color.Hex(0xC4E8B8), Color.Hex(0x5FAE62)),
        new(Color.Hex(0xA9DBFF), Color.Hex(0x3585EB)),
        new(Color.Hex(0xE0BDFF), Color.Hex(0x9448E6)),
        new(Color.Hex(0xFFE596), Color.Hex(0xFF9A1F)),
    ];

    public static TwoColors ColorsOf(WeaponRarity rarity) => TwoColors.Of(rarity, Colors);
}
