/*
 * Supplies the canyon's colours and builds its plants and rocks from Scenery and Shapes. Each
 * method reduces the seed by a remainder to choose a kind, then mostly passes the whole seed on to
 * vary that kind. Rock colours boulders, spires and some beach pebbles, and also the inherited
 * Reef, so changing it alters them together.
 */
using static Quillfen.Content.Scenery;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>Red rock and sand in a turquoise lagoon.</summary>
sealed class CanyonTheme : Theme
{
    public override Color Water => Color.Hex(0x22BDC4);
    public override Color Sunlight => new(1, 0.94f, 0.83f);
    public override Color Ground => Color.Hex(0xEDB96F);
    public override Color LightGround => Color.Hex(0xF9D48C);
    public override Color DarkGround => Color.Hex(0xDE9E5C);
    public override Color Lip => Color.Hex(0xE0985A);
    public override Color UpperCliff => Color.Hex(0xDB6F45);
    public override Color LowerCliff => Color.Hex(0xA84A3E);
    public override Color Beach => Color.Hex(0xFBE3B0);
    public override Color Trail => Color.Hex(0xD08752);
    public override Color Rock => Color.Hex(0xCF7350);

    /// <summary>
    /// Even seeds give the same cactus each time, as it takes no seed; odd seeds give spires that
    /// vary.
    /// </summary>
    public override Shape Tree(int seed) => seed % 2 == 0 ? Cactus() : Spire(seed);

    /// <summary>
    /// The flower disc sits at 0.58, just over the bush's top at 0.9 * 0.55 = 0.5. In the last case
    /// the second tuft is turned by 60 degrees to fill the gaps between blades 120 degrees apart.
    /// </summary>
    public override Shape Shrub(int seed) =>
        (seed % 3) switch
        {
            0 => Boulder(0.75f, Rock, seed).Topped(Palette.Tan),
            1 => Group(
                    Foliage(0.55f, Palette.Forest, Palette.Green, seed),
                    Disc(0.22f, Palette.Pink, 5).At(0, 0.58f, 0)
                )
                .At(0, 0.35f, 0),
            _ => Group(
                    Tuft(1.1f, Palette.Teal.Darker(), Palette.Mint, seed),
                    Tuft(0.7f, Palette.Teal, Palette.Mint, seed).Turned(yaw: 60)
                )
                .Scaled(1.8f, 1, 1.8f),
        };

    /// <summary>
    /// Seven seeds in a row bring three pebbles, one dome and three tufts.
    /// </summary>
    public override Shape Sprig(int seed) =>
        (seed % 7) switch
        {
            0 or 3 or 5 => Pebbles(Palette.Clay, seed),
            2 => Dome(0.3f, Palette.Leaf, 6).Bottomless().Scaled(1, 1.5f, 1),
            _ => Tuft(0.65f, Palette.Umber, Palette.Straw.Lighter(), seed),
        };

    /// <summary>
    /// A tip lies about 1.71 from the middle at most, so the crack keeps within the 3.5 allowed for
    /// a marking.
    /// </summary>
    public override Shape Marking(int seed) => Crack(1.7f, 0.2f, Palette.Clay.Darker(0.08f), seed);

    public override Shape Flotsam(int seed) => seed % 2 == 0 ? Shell(Palette.Coral) : Pebbles(Rock, seed);

    /// <summary>
    /// The second arm is shrunk, flipped to the other side and set higher. Fading the finished
    /// group, not each part, gives arms and stem one shared blend.
    /// </summary>
    private static Shape Cactus() =>
        Group(
                Lathe(Palette.Forest, 6, (0.45f, -0.2f), (0.52f, 2.9f), (0.25f, 3.3f)),
                Arm().At(0, 1.1f, 0),
                Arm().Scaled(0.85f).Flipped().At(0, 1.7f, 0)
            )
            .Bottomless()
            .FadingTo(Palette.Green);

    /// <summary>
    /// Starts at x = 0.3, inside the stem of about 0.5, so that no gap shows where they join.
    /// </summary>
    private static Shape Arm() =>
        Tube(
            Palette.Forest,
            5,
            (0.3f, 0, 0, 0.28f),
            (1.05f, 0.15f, 0, 0.32f),
            (1.12f, 1.1f, 0, 0.3f),
            (1.12f, 1.3f, 0, 0.14f)
        );

    /// <summary>
    /// Sand goes on the ring between 0.9 and 1.3 and on the flat top at 3.1. The heights in the
    /// test repeat those of the profile and must change with them, and painting must come before
    /// the jitter moves the faces.
    /// </summary>
    private Shape Spire(int seed) =>
        Lathe(Rock, 6, (1.15f, -0.3f), (0.95f, 0.9f), (0.8f, 1.3f), (0.62f, 2.2f), (1, 2.5f), (0.85f, 3.1f))
            .Bottomless()
            .Painted((centre, _) => centre.Y is > 0.9f and < 1.3f or > 3 ? Palette.Sand : null)
            .Jittered(0.1f, seed)
            .Mottled(seed: seed);
}
