/*
 * Supplies the marsh theme's colours and builds its willows, toadstools, reeds and water plants.
 * The remainder of the seed chooses the kind, and the private methods build what Scenery lacks.
 * Many parts are made once at the middle, pushed outward and then repeated round the axis, so At
 * has to come before Around or the last turn. The glow is set per part, as on caps but not on
 * stems.
 */
using static Quillfen.Content.Scenery;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>Moss, reeds and giant toadstools in still, violet water.</summary>
sealed class MarshTheme : Theme
{
    public override Color Water => Color.Hex(0x6656B4);
    public override Color Sunlight => new(0.93f, 0.97f, 0.86f);
    public override Color Ground => Color.Hex(0x5FA378);
    public override Color LightGround => Color.Hex(0x86C080);
    public override Color DarkGround => Color.Hex(0x45886F);
    public override Color Lip => Color.Hex(0x357260);
    public override Color UpperCliff => Color.Hex(0x6E5560);
    public override Color LowerCliff => Color.Hex(0x4B3F58);
    public override Color Beach => Color.Hex(0x9C9468);
    public override Color Trail => Color.Hex(0xB39A70);
    public override Color Rock => Palette.Slate;

    /// <summary>
    /// Of four seeds in a row, two give willows, one an amber toadstool (remainder 1) and one a
    /// coral one (remainder 3).
    /// </summary>
    public override Shape Tree(int seed) =>
        seed % 2 == 0 ? Willow(seed) : Toadstool(seed % 4 == 1 ? Palette.Amber : Palette.Coral);

    public override Shape Shrub(int seed) =>
        (seed % 3) switch
        {
            0 => Boulder(0.7f, Rock, seed).Topped(Palette.Moss),
            1 => Foliage(0.8f, Palette.Bog.Darker(), Palette.Teal.Darker(0.15f), seed).At(0, 0.3f, 0),
            _ => Reeds(seed),
        };

    /// <summary>
    /// Tufts take six of nine remainders, so the glowing mushrooms stay rare.
    /// </summary>
    public override Shape Sprig(int seed) =>
        (seed % 9) switch
        {
            1 => Mushroom(0.32f, Palette.Mint, glow: 0.6f),
            6 => Mushroom(0.28f, Palette.Orange, glow: 0.4f),
            3 => Flowers(Palette.Lilac, Palette.White, Palette.Bog, seed),
            _ => Tuft(0.85f, Palette.Bog, Palette.Lime, seed),
        };

    /// <summary>
    /// The pool's colour is derived from Water, so it follows when that changes. The pad lies at 2
    /// Layers, above the puddle's 0 and 1.
    /// </summary>
    public override Shape Marking(int seed) =>
        Group(
            Puddle(1.9f, Palette.Bog, Water.Lighter(0.15f), seed),
            Disc(0.36f, Palette.Lime, 7).At(0.4f, 2 * Layer, -0.3f)
        );

    /// <summary>
    /// Reeds already stand on the shore as shrubs, so here they are shrunk to 0.8.
    /// </summary>
    public override Shape Flotsam(int seed) =>
        seed % 3 == 0 ? Mushroom(0.35f, Palette.Lilac, glow: 0.5f) : Reeds(seed).Scaled(0.8f);

    /// <summary>
    /// The pads shrink from 1 to 0.6 and overlap, so each is raised by 0.02 over the one before.
    /// The blossom stands on the first and largest pad, near z = 0.75.
    /// </summary>
    public override Shape Reef() =>
        Group(
            Many(
                3,
                i =>
                    Disc(1 - 0.2f * i, Palette.Green.Darker(0.08f * i), 9)
                        .At(0, 0.15f + 0.02f * i, 0.75f)
                        .Turned(yaw: 125 * i)
            ),
            Group(Star(0.55f, 0.4f, Palette.Rose, 7).Turned(pitch: 90), Disc(0.16f, Palette.Gold, 5).At(0, 0.22f, 0))
                .At(0, 0.3f, 0.7f)
        );

    /// <summary>
    /// The trunk ends at 2.4, inside the leaves, which reach down to about 2.24. Six cones turned
    /// upside down hang from 2.9 to 1.2, with their wide ends hidden in the crown.
    /// </summary>
    private static Shape Willow(int seed) =>
        Group(
            Trunk(0.55f, 2.6f, Palette.Bark),
            Foliage(1.55f, Palette.Moss.Darker(), Palette.Lime.Darker(0.15f), seed).Scaled(1, 0.7f, 1).At(0, 3, 0),
            Cone(0.34f, 1.7f, Palette.Moss, 3).Turned(pitch: 180).At(0, 2.9f, 1.25f).Around(6)
        );

    /// <summary>
    /// The spots are tilted by 17 and 57 degrees to follow the cap's two upper slopes of about 16
    /// and 55, and sit just off its surface. Changing the cap's profile means placing them anew.
    /// The lower four are turned by 45 degrees to fall between the upper four.
    /// </summary>
    private static Shape Toadstool(Color cap) =>
        Group(
            Trunk(0.55f, 2.4f, Palette.Bone),
            Group(
                    Lathe(cap, 8, (1.3f, -0.15f), (1.5f, 0.1f), (1.05f, 0.75f), (0, 1.05f)).Bottomless().Glowing(0.15f),
                    Disc(0.24f, Palette.Cream, 6).Turned(pitch: 17).At(0, 0.9f, 0.62f).Around(4),
                    Disc(0.2f, Palette.Cream, 6).Turned(pitch: 57).At(0, 0.45f, 1.19f).Turned(yaw: 45).Around(4)
                )
                .At(0, 2.1f, 0)
        );

    /// <summary>
    /// Each stalk is scaled together with its head, which keeps the head at 0.95 to 1.4 of a stalk
    /// 1.7 long. It then leans outward and is swung to its third of the circle.
    /// </summary>
    private static Shape Reeds(int seed) =>
        Many(
            3,
            i =>
                Group(
                        Cone(0.1f, 1.7f, Palette.Lime.Darker(), 3),
                        Prism(0.13f, 0.45f, Palette.Leather, 4).At(0, 0.95f, 0)
                    )
                    .Bottomless()
                    .Scaled(Scatter.Between(0.75f, 1.1f, i, seed))
                    .Turned(pitch: 12)
                    .At(0, 0, 0.2f)
                    .Turned(yaw: 120 * i)
        );
}
