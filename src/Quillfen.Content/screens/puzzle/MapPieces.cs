/*
 * Draws the sprites of the puzzle map. At picks the sprite for a cell: a cell with a lot gets that
 * lot's token on the floor theme's ground, and other cells get one of four houses. Piece sets a
 * token on a slab and renders it through one shared view. House sprites are made with the class,
 * while lot sprites are made when first asked for and kept in Wilds.
 */
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The picture of the puzzle map: a slab of each land's ground, with a token of what is found there.</summary>
static class MapPieces
{
    /// <summary>
    /// The inked needle is repeated to four points, then red is laid over the one that points up,
    /// so the fill must come last.
    /// </summary>
    public static readonly Sprite Compass = new Sketch(76)
        .Inked(Figure.Disc(0, 0, 23), Palette.Cream, Palette.Straw)
        .Inked(Figure.Polygon((0, 31), (7, 0), (-7, 0)).Around(4))
        .Fill(Figure.Polygon((0, 31), (7, 4), (-7, 4)), Palette.Red)
        .ToSprite();

    public static readonly Sprite Wave = new Sketch(44, 16)
        .Fill(Figure.Stroke(4, (-18, -2), (-12, 3), (-6, -2), (0, 3), (6, -2), (12, 3), (18, -2)), Color.White)
        .ToSprite();

    private static readonly IconView View = new(Yaw: 0, Pitch: 0, Size: 96, Outline: 0.03f);
    private static readonly Color[] Roofs = [Palette.Red, Palette.Blue, Palette.Amber, Palette.Teal];
    /// <summary>
    /// Static fields are set in the order written, and this one reads Roofs and View, so it must
    /// stay below them. The houses stand on meadow ground whatever the floor's theme.
    /// </summary>
    private static readonly Sprite[] Town = [.. Roofs.Select(roof => Piece(Themes.Meadow, () => House(roof)))];
    /// <summary>
    /// Keyed by theme as well as kind, because the slab's colours and the fallback tree come from
    /// the theme.
    /// </summary>
    private static readonly Dictionary<(Theme, LotKind), Sprite> Wilds = [];

    /// <summary>
    /// Lots of one kind share a cached sprite, so Distinct drops the repeats. The sequence is lazy:
    /// missing sprites are drawn as it is read.
    /// </summary>
    public static IEnumerable<Sprite> Of(FloorPlan plan) =>
        Town.Concat(plan.Lots.Select(lot => At(lot.Cell, plan))).Distinct();

    public static Sprite At(Cell cell, FloorPlan plan)
    {
        // Neighbours along X differ by 1 and along Z by 2, so houses side by side have different
        // roofs. Cell (1, 1) gives 3, teal. The mask keeps negative sums in range too (-1 gives
        // 3), but it relies on there being four roofs.
        if (plan.Lots.Find(lot => lot.Cell == cell) is not { Kind: var kind })
            return Town[(cell.X + 2 * cell.Z) & 3];
        if (!Wilds.TryGetValue((plan.Theme, kind), out var piece))
            Wilds[(plan.Theme, kind)] = piece = Piece(plan.Theme, () => Token(kind, plan.Theme));
        return piece;
    }

    private static Sprite Piece(Theme theme, Func<Shape> token) =>
        Icon.Of(
            () =>
            {
                // Turned before it is measured, so that the fit below uses the outline as seen.
                // The larger of width and height becomes 1.45, on a slab 2 wide: a token 2 by 2.9
                // is halved to 1 by 1.45.
                var shape = token().Turned(yaw: 20).Turned(pitch: -20).Centered();
                var size = shape.Bounds.Size;
                return Group(
                    Block(2, 1.8f, 0.5f, theme.LightGround.Lighter(0.25f), 0.14f).At(0, 0.1f, 0),
                    Block(2, 2, 0.4f, theme.UpperCliff, 0.14f).At(0, 0, 0.3f),
                    shape.Scaled(1.45f / MathF.Max(size.X, size.Y)).At(0, 0.1f, -1.5f)
                );
            },
            View
        );

    /// <summary>
    /// A kind with no arm of its own falls through to the theme's first tree, so a new LotKind
    /// shows as a tree until it is given a token here.
    /// </summary>
    private static Shape Token(LotKind kind, Theme theme) =>
        kind switch
        {
            LotKind.Home => Carpentry.CrystalHeap(1, Palette.BlueCrystal),
            LotKind.Crystals => Group(
                Crystal(0.4f, 1.7f, Palette.PurpleCrystal),
                Crystal(0.3f, 1.2f, Palette.PurpleCrystal).Turned(roll: -35).Mirrored()
            ),
            LotKind.Wall => Crystal(0.36f, 1.4f, Palette.PinkCrystal).Row(4, x: 0.55f),
            LotKind.Rocks => Group(Lump(1, Palette.Stone), Lump(0.6f, Palette.Slate, 1).At(0.9f, -0.4f, -0.4f)),
            LotKind.Apples => Group(
                Prism(0.25f, 1, Palette.Bark),
                Lump(0.9f, Palette.Forest).At(0, 1.4f, 0),
                Ball(0.25f, Palette.Red).At(0, 1.4f, -0.8f).Around(5)
            ),
            LotKind.Chest => Chest(Palette.Wood),
            LotKind.GoldenChest => Chest(Palette.Amber),
            LotKind.Cage => Group(
                Prism(0.08f, 1.4f, Palette.Iron).At(0.7f, 0, 0).Around(7),
                Dome(0.85f, Palette.Iron).At(0, 1.4f, 0),
                Prism(0.85f, 0.2f, Palette.Iron)
            ),
            LotKind.Pole => Carpentry.Banner(Palette.Red),
            LotKind.Waygate => Shape.From(WaygateModel.Stones),
            LotKind.Boss => Skull(),
            LotKind.Princess => Shape.From(Regalia.Crown),
            _ => theme.Tree(0),
        };

    private static Shape House(Color roof) =>
        Group(
            Box(1.5f, 1, 1.3f, Palette.Cream),
            Roof(2, 0.9f, 1.7f, roof).At(0, 1, 0),
            Arch(0.5f, 0.75f, 0.1f, Palette.Bark).At(0, 0, -0.68f)
        );

    private static Shape Chest(Color color) =>
        Group(
            Box(1.6f, 1.2f, 1, color, 0.2f),
            Box(1.7f, 0.18f, 1.1f, Palette.Gold).At(0, 0.6f, 0),
            Box(0.34f, 0.44f, 0.2f, Palette.Lemon).At(0, 0.44f, -0.55f)
        );

    private static Shape Skull() =>
        Group(
            Ball(1, Palette.White, 10),
            Block(1, 0.7f, 0.8f, Palette.Bone, 0.15f).At(0, -0.85f, -0.3f),
            Ball(0.3f, Palette.Ink).At(0.38f, 0, -0.76f).Mirrored(),
            Cone(0.3f, 0.9f, Palette.Red).Turned(roll: -35).At(0.6f, 0.6f, 0).Mirrored()
        );
}
