/*
 * Assembles the mint from primitive shapes and hands it out as meshes built on first read and then
 * kept. Look joins the body, its ruin and a turning cog, while Pen borrows its form from the
 * storage bins. Body places the pieces with the front towards -Z, and calls Board for the sign and
 * CoinStack for the coins.
 */
using static Quillfen.Content.Carpentry;
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>A mint with a great hopper: crystals go in at the top, and coins come out over the counter.</summary>
static class ExchangerModel
{
    /// <summary>
    /// Body takes only X and Z from here and sets its own heights, 3 for the funnel and 4.05 for
    /// the crystals, so a change of Y moves neither.
    /// </summary>
    public static readonly Vector3 Hopper = new(-0.6f, 4.3f, 0.6f);
    public static readonly Vector2 PenSize = new(1.7f, 2.6f);

    private static readonly Vector2 Footprint = new(4.8f, 4.2f);

    public static BuildingLook Look =>
        field ??= new(Footprint, Body().ToMesh(), Ruins.Of(Footprint, Sand, Teal, Plaque(Emblems.Coin, Teal), 1))
        {
            MovingParts = [MovingPart.Wheel(Cog(0.8f, Gold), new(-1.55f, 1.25f, -1.5f), 50)],
            Chimney = new(1.6f, 4.5f, 1.2f),
        };

    /// <summary>The low pen beside it, in which what was sold piles up.</summary>
    public static Mesh Pen => field ??= StorageModel.Bin(PenSize.X, PenSize.Y, Plank, Wood).ToMesh();

    /// <summary>
    /// The gold rim is picked by height in the funnel's own space, so Painted has to come before
    /// At. The coin stacks hold 2, 4, 3 and 2 coins, from 2 + i * 2 % 3, and rest at 1.05, the top
    /// of the counter (0.3 + 0.75).
    /// </summary>
    private static Shape Body() =>
        Group(
            Plinth(Footprint.X, Footprint.Y),
            Masonry(4.4f, 2.7f, 3.3f, Sand).At(0, 0, 0.25f),
            Box(4.8f, 0.4f, 3.7f, Teal, 0.14f).At(0, 2.6f, 0.25f),
            Lathe(
                    Copper,
                    10,
                    (0.75f, 0),
                    (0.6f, 0.4f),
                    (1.4f, 1.3f),
                    (1.5f, 1.3f),
                    (1.5f, 1.55f),
                    (1.25f, 1.55f),
                    (0.8f, 1.1f)
                )
                .Painted((center, _) => center.Y > 1.4f ? Gold : null)
                .Mottled()
                .At(Hopper with { Y = 3 }),
            CrystalHeap(1.15f, BlueCrystal, PinkCrystal, BlueCrystal, GreenCrystal, PurpleCrystal)
                .At(Hopper with { Y = 4.05f }),
            Chimney(0.7f, 1.5f, Brick).At(1.6f, 3, 1.2f),
            Box(2.3f, 1.3f, 0.1f, Amber).FadingTo(Lemon).Glowing(0.8f).At(0.65f, 0.9f, -1.42f),
            Box(2.7f, 0.75f, 0.7f, Wood, 0.08f).Topped(Plank).At(0.65f, 0.3f, -1.75f),
            Many(4, i => CoinStack(2 + i * 2 % 3).At(-0.2f + i * 0.58f, 1.05f, -1.85f)),
            Awning(2.9f, 0.55f, Teal).At(0.65f, 2.55f, -1.5f),
            Board().Turned(pitch: SignTilt).At(0, 3.45f, -1.1f)
        );

    private static Shape Board() =>
        Group(
                Block(4.1f, 1.6f, 0.2f, Gold, 0.09f),
                Block(3.8f, 1.3f, 0.1f, Navy).At(0, 0, -0.08f),
                Emblems.Gem.Scaled(0.82f).At(-1.2f, 0.03f, -0.2f),
                Emblems.Arrow(White).Scaled(0.6f).Turned(roll: -90).At(-0.05f, 0, -0.2f),
                Emblems.Coin.Scaled(0.85f).At(1.2f, 0, -0.14f)
            )
            .Glowing(0.25f);

    /// <summary>
    /// Coins rise by 0.1, their own thickness, so they touch; the odd ones sit 0.03 aside.
    /// </summary>
    private static Shape CoinStack(int coins) =>
        Many(coins, i => Prism(0.24f, 0.1f, i % 2 == 0 ? Gold : Amber, 7).At(i % 2 * 0.03f, i * 0.1f, 0))
            .Topped(Lemon)
            .Bottomless();
}
