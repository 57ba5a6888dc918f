/*
 * Builds the barn's look and the bins that go with it, each kept after its first read. The bins
 * are separate meshes and no part of Body, which lays only the yard's boards and the barn behind
 * them. Bin is the shared pattern: BinsOf calls it in three colourings for both sizes, and the
 * mint uses it for its pen, so a change to it shows in both places.
 */
using static Quillfen.Content.Carpentry;
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>A long, shallow barn behind a yard of open bins.</summary>
static class StorageModel
{
    public static readonly Vector2 LargeBin = new(1.8f, 1.25f);
    public static readonly Vector2 SmallBin = new(1.8f, 0.95f);

    private static readonly Vector2 Footprint = new(6.2f, 4.2f);

    public static BuildingLook Look =>
        field ??= new(Footprint, Body().ToMesh(), Ruins.Of(Footprint, Brick, Forest, Plaque(Emblem, Plum), 5));

    /// <summary>Of wood, of iron and of gold.</summary>
    public static Mesh[] LargeBins => field ??= BinsOf(LargeBin);

    /// <inheritdoc cref="LargeBins"/>
    public static Mesh[] SmallBins => field ??= BinsOf(SmallBin);

    /// <summary>
    /// Shared by the ruin's plaque and the barn's sign.
    /// </summary>
    private static Shape Emblem =>
        Group(Emblems.Gem.Scaled(0.7f).At(0, 0.32f, 0), Crate(1).Scaled(1.1f, 0.75f, 0.35f).At(0, -0.68f, -0.1f));

    /// <summary>
    /// The side boards are 0.49 high against 0.5 for the others, so their tops do not flicker where
    /// they overlap at the corners. The posts stick out 0.05 past the given width and depth.
    /// </summary>
    public static Shape Bin(float width, float depth, Color boards, Color posts) =>
        Group(
                Box(width, 0.12f, depth, boards.Darker(0.35f)),
                Box(width, 0.5f, 0.12f, boards).At(0, 0, depth / 2 - 0.06f).MirroredInDepth(),
                Box(0.12f, 0.49f, depth, boards).At(width / 2 - 0.06f, 0, 0).Mirrored(),
                Box(0.22f, 0.66f, 0.22f, posts).At(width / 2 - 0.06f, 0, depth / 2 - 0.06f).Mirrored().MirroredInDepth()
            )
            .Bottomless();

    /// <summary>
    /// The order is the one LargeBins promises, so callers can pick by index; the three differ only
    /// in colour.
    /// </summary>
    private static Mesh[] BinsOf(Vector2 size) =>
        [
            Bin(size.X, size.Y, Plank, Wood).ToMesh(),
            Bin(size.X, size.Y, Steel, Iron).ToMesh(),
            Bin(size.X, size.Y, Gold, Crimson).ToMesh(),
        ];

    /// <summary>
    /// Ten wall boards of 0.56 at steps of 0.58 leave gaps of 0.02. One beam of the cross lies 0.02
    /// before the other, so their faces do not coincide.
    /// </summary>
    private static Shape Body() =>
        Group(
            Plinth(Footprint.X, Footprint.Y),
            Tile(0.54f, 2.5f, Plank).Row(10, x: 0.58f).Mottled(0.14f).Tinted(Bone).At(0, 0.36f, -0.7f),
            Box(0.56f, 2.9f, 1.4f, Brick).Bottomless().Row(10, x: 0.58f).Mottled(0.1f).Shaded().At(0, 0, 1.3f),
            Box(0.24f, 2.9f, 0.2f, Cream).Row(4, x: 1.9f).At(0, 0, 0.58f),
            Group(
                    Beam(new(-0.85f, 0.5f, 0), new(0.85f, 2.4f, 0), 0.16f, Cream),
                    Beam(new(0.85f, 0.5f, -0.02f), new(-0.85f, 2.4f, -0.02f), 0.16f, Cream)
                )
                .At(0, 0, 0.6f),
            Window().At(1.9f, 1.4f, 0.58f).Mirrored(),
            TiledRoof(6.2f, 1, 2.2f, Forest, Brick).At(0, 2.8f, 1.3f),
            Sign(Emblem, Plum, 0.95f).At(0, 3.75f, 0.45f)
        );
}
