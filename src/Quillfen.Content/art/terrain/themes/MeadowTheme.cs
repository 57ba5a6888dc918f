/*
 * Supplies the meadow's colours and builds its trees, bushes, flowers and beach finds. The
 * remainder of the seed chooses a kind, and the seed is usually passed on to vary it. Reef is
 * inherited and takes its colour from Rock.
 */
using static Quillfen.Content.Scenery;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>Green islands in a bright sea.</summary>
sealed class MeadowTheme : Theme
{
    public override Color Water => Color.Hex(0x2BAEEA);
    public override Color Sunlight => new(1, 0.97f, 0.9f);
    public override Color Ground => Palette.Grass;
    public override Color LightGround => Color.Hex(0xA6E262);
    public override Color DarkGround => Color.Hex(0x66C04E);
    public override Color Lip => Color.Hex(0x58B548);
    public override Color UpperCliff => Color.Hex(0xC98A52);
    public override Color LowerCliff => Palette.Soil;
    public override Color Beach => Palette.Sand;
    public override Color Trail => Color.Hex(0xEED494);
    public override Color Rock => Palette.Stone;

    /// <summary>
    /// Five seeds in a row give two firs, one pink tree and two green ones.
    /// </summary>
    public override Shape Tree(int seed) =>
        (seed % 5) switch
        {
            0 or 3 => Fir(Palette.Forest, Palette.Leaf, seed),
            1 => Broadleaf(Palette.Pink, Palette.Rose.Lighter(), seed),
            _ => Broadleaf(Palette.Forest, Palette.Lime.Darker(0.08f), seed),
        };

    /// <summary>
    /// The foliage is centred on its origin and reaches 0.56 below it, so a lift of 0.35 leaves
    /// 0.21 in the ground.
    /// </summary>
    public override Shape Shrub(int seed) =>
        Foliage(0.8f, Palette.Forest, seed % 2 == 0 ? Palette.Green : Palette.Leaf, seed).At(0, 0.35f, 0);

    /// <summary>
    /// A field uses twelve seeds in a row but the cycle is thirteen, so each field misses one
    /// remainder. Field 0 takes 0 to 11 and gets no mushroom; field 1 starts with 12 and has one.
    /// </summary>
    public override Shape Sprig(int seed) =>
        (seed % 13) switch
        {
            1 or 10 => Flowers(Palette.White, Palette.Gold, Palette.Leaf, seed),
            4 => Flowers(Palette.Lemon, Palette.Orange, Palette.Leaf, seed),
            7 => Flowers(Palette.Rose, Palette.Pink, Palette.Leaf, seed),
            6 => Pebbles(Palette.Silver.Darker(0.12f), seed),
            12 => Mushroom(0.3f, Palette.Red),
            _ => Tuft(0.7f, Palette.Leaf, Palette.Lime, seed),
        };

    /// <summary>
    /// Discs wind outward from 0.3 to 1.32, each 137 degrees past the last. This spreads them so
    /// that none overlap, which lets them share one height. The seed just turns the pattern.
    /// </summary>
    public override Shape Marking(int seed) =>
        Many(7, i => Disc(0.2f, DarkGround.Darker(0.06f), 5).At(0, 0, 0.3f + 0.17f * i).Turned(yaw: 137 * (i + seed)));

    /// <summary>
    /// The starfish and the shell take no seed, so those two look alike wherever they lie.
    /// </summary>
    public override Shape Flotsam(int seed) =>
        (seed % 3) switch
        {
            0 => Starfish(Palette.Coral),
            1 => Shell(Palette.Rose),
            _ => Pebbles(Palette.Cream, seed),
        };

    /// <summary>
    /// The trunk ends at 1.8, inside the main crown, which reaches down to about 1.6 and up to 3.9.
    /// The side crown uses seed + 1 to get a different shape.
    /// </summary>
    private static Shape Broadleaf(Color shade, Color light, int seed) =>
        Group(
            Trunk(0.4f, 2, Palette.Leather),
            Foliage(1.45f, shade, light, seed).At(0, 2.6f, 0),
            Foliage(0.9f, shade, light, seed + 1).At(0.95f, 1.9f, 0.3f)
        );
}
