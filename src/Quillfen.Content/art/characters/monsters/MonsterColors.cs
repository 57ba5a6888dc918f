namespace Quillfen.Content;

/// <summary>The colours of one floor's monsters, chosen to stand out from its ground.</summary>
/// <param name="Hide">The skin of most kinds.</param>
/// <param name="OtherHide">The skin of the rest, so that a crowd is not all alike.</param>
/// <param name="Trim">Horns, claws and bellies.</param>
sealed record MonsterColors(Color Hide, Color OtherHide, Color Trim, Color Glow)
{
    public static readonly MonsterColors Meadow = new(Palette.Purple, Palette.Coral, Palette.Cream, Palette.Pink);
    public static readonly MonsterColors Canyon = new(Palette.Teal, Palette.Crimson, Palette.Bone, Palette.Lemon);
    public static readonly MonsterColors Frost = new(Palette.Blue, Palette.Purple, Palette.Ice, Palette.BlueCrystal);
    public static readonly MonsterColors Marsh = new(Palette.Orange, Palette.Lilac, Palette.Lemon, Palette.Lime);
    public static readonly MonsterColors Ember = new(Palette.Red, Palette.Amber, Palette.Cream, Palette.Gold);

    public static readonly MonsterColors[] ByFloor = [Meadow, Canyon, Frost, Marsh, Ember];
}
