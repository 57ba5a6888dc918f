namespace Quillfen;

/// <summary>The colours of a weapon card of one rarity.</summary>
readonly record struct TwoColors(Color Background, Color Contour)
{
    /// <param name="table">Mind that it lists rare before magical.</param>
    public static TwoColors Of(WeaponRarity rarity, TwoColors[] table) =>
        rarity switch
        {
            WeaponRarity.Rare => table[1],
            WeaponRarity.Magical => table[2],
            WeaponRarity.Legendary => table[3],
            _ => table[0],
        };
}
