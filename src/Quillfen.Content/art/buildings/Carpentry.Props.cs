/*
 * Makes the small props that models and streets share, each as a new Shape on every call. Most
 * stand on the origin, so a caller can place them by their foot, but Pennant hangs below it and
 * Cog is centred on it. Larger props are put together from smaller ones: LampPost holds a Lantern,
 * Banner a Mast, and Planter two lots of Flowers. Wherever a seed is taken, variety comes from
 * that number and the item's index, so a caller gives neighbours different seeds to make them
 * differ.
 */
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

// What stands about in yards and streets.
static partial class Carpentry
{
    /// <summary>
    /// The hoops have a radius of 0.465 against 0.45 for the widest staves, so they stay visible
    /// all the way round.
    /// </summary>
    public static Shape Barrel() =>
        Group(
            Lathe(Wood, 8, (0.34f, 0), (0.45f, 0.3f), (0.45f, 0.65f), (0.34f, 0.95f)).Mottled().Topped(Plank, 0.9f),
            Prism(0.465f, 0.09f, Iron).Row(2, y: 0.4f).At(0, 0.43f, 0)
        );

    /// <summary>
    /// The corner posts are 1 high before scaling, so size is also the height of the crate. Goods
    /// relies on this: it sets its second crate at 0.85, the top of a default one.
    /// </summary>
    public static Shape Crate(float size = 0.85f) =>
        Group(
                Box(0.9f, 0.94f, 0.9f, Plank),
                Box(0.16f, 1, 0.16f, Wood).At(0.43f, 0, 0.43f).Around(4),
                Box(0.7f, 0.16f, 0.14f, Wood).At(0, 0.83f, 0.43f).Around(4),
                Beam(new(-0.4f, 0.1f, -0.44f), new(0.4f, 0.85f, -0.44f), 0.13f, Wood)
            )
            .Bottomless()
            .Scaled(size);

    /// <summary>
    /// The profile narrows to 0.12 at a height of 0.78 and widens again above; the crimson tie,
    /// with a radius of 0.17, covers that neck.
    /// </summary>
    public static Shape Sack(Color color) =>
        Group(
            Lathe(color, 7, (0.3f, 0), (0.44f, 0.25f), (0.36f, 0.6f), (0.12f, 0.78f), (0.24f, 0.98f)).Shaded(),
            Prism(0.17f, 0.09f, Crimson, 6).At(0, 0.73f, 0)
        );

    public static Shape Lantern() =>
        Group(
            Box(0.34f, 0.46f, 0.34f, Amber).Tapered(1.3f).FadingTo(Lemon).Glowing(),
            Cone(0.2f, 0.2f, Iron, 4).At(0, 0.46f, 0),
            Box(0.4f, 0.08f, 0.4f, Iron).At(0, -0.06f, 0)
        );

    public static Shape LampPost() =>
        Group(Prism(0.3f, 0.35f, Stone, 6, 0.08f), Prism(0.09f, 2.3f, Iron, 5), Lantern().Scaled(1.25f).At(0, 2.3f, 0));

    /// <summary>
    /// The origin is at the foot and the ball sits at the given height, so flags and banners can be
    /// placed from that same number.
    /// </summary>
    public static Shape Mast(float height) =>
        Group(Prism(0.07f, height, Bone, 5), Ball(0.15f, Gold, 6).At(0, height, 0));

    /// <summary>A swallow-tailed flag that flies east from just under the origin.</summary>
    public static Shape Pennant(Color color) =>
        Cutout(color, 0.05f, 0, (0, 0), (1.2f, -0.05f), (0.85f, -0.38f), (1.2f, -0.7f), (0, -0.75f))
            .Glowing(0.25f)
            .At(0, -0.15f, 0);

    /// <summary>A cloth with a gold star, hung from a crossbar on a pole.</summary>
    public static Shape Banner(Color color, float height = 3.2f) =>
        Group(
            Mast(height),
            Group(
                    Block(1, 0.1f, 0.1f, Gold),
                    Cutout(color, 0.05f, 0, (-0.42f, 0), (0.42f, 0), (0.42f, -1.3f), (0, -1.65f), (-0.42f, -1.3f)),
                    Star(0.3f, 0.2f, Gold).At(0, -0.7f, -0.03f)
                )
                .Glowing(0.2f)
                .At(0, height - 0.3f, -0.12f)
        );

    /// <summary>
    /// The negative pitch tips the head to the south, so that its face is seen from the front.
    /// </summary>
    public static Shape Flower(Color color) =>
        Group(
            Cone(0.16f, 0.36f, Leaf, 3),
            Group(Disc(0.2f, color, 5), Disc(0.08f, Gold, 5).At(0, 0.02f, 0)).Turned(pitch: -20).At(0, 0.38f, 0)
        );

    /// <summary>Flowers of mixed colours, scattered over that much ground.</summary>
    public static Shape Flowers(float width, float depth, int seed)
    {
        // The count follows the area, with two added so that a tiny patch still has flowers: 2.2
        // by 1.3 gives 8 + 2 = 10. The seed must not be negative enough to make i + seed negative,
        // as the remainder would then be a negative index. Size, x and z use seed, seed + 1 and
        // seed + 2, so that the three do not move in step.
        Color[] colors = [White, Pink, Lemon, Coral, Lilac];
        return Many(
            (int)(width * depth * 3) + 2,
            i =>
                Flower(colors[(i + seed) % colors.Length])
                    .Scaled(Scatter.Between(0.8f, 1.25f, i, seed))
                    .At(
                        Scatter.Between(-0.5f, 0.5f, i, seed + 1) * width,
                        0,
                        Scatter.Between(-0.5f, 0.5f, i, seed + 2) * depth
                    )
        );
    }

    /// <summary>
    /// The second lot uses seed + 7, clear of the three seeds that the first one uses, so its
    /// flowers fall elsewhere. It is also lower and narrower, which fills the gaps under the first.
    /// </summary>
    public static Shape Planter(float width, int seed) =>
        Group(
            Box(width, 0.36f, 0.5f, Wood).Topped(Forest),
            Flowers(width - 0.2f, 0.3f, seed).At(0, 0.25f, 0),
            Flowers(width - 0.3f, 0.3f, seed + 7).At(0, 0.2f, 0)
        );

    /// <summary>
    /// The second lump takes the next seed so that it is not a smaller copy of the first.
    /// </summary>
    public static Shape Bush(int seed) =>
        Group(Lump(0.7f, Leaf, seed).At(0, 0.45f, 0), Lump(0.5f, Green, seed + 1).At(0.6f, 0.3f, -0.25f)).Shaded();

    /// <summary>A picket fence that runs east to west.</summary>
    public static Shape Fence(float length) =>
        Group(
            Cutout(Cream, 0.1f, 0, (-0.12f, 0), (0.12f, 0), (0.12f, 0.75f), (0, 0.92f), (-0.12f, 0.75f))
                .Bottomless()
                .Row((int)(length / 0.5f) + 1, x: 0.5f),
            Box(length, 0.12f, 0.08f, Bone).At(0, 0.45f, 0.08f)
        );

    /// <summary>A gear that faces south, centred on the origin.</summary>
    public static Shape Cog(float radius, Color color) =>
        Group(
                Prism(0.78f, 0.22f, color, 8),
                Box(0.34f, 0.2f, 0.34f, color).At(0, 0.01f, 0.85f).Around(8),
                Disc(0.15f, color.Darker(0.5f), 5).At(0, 0.23f, 0.47f).Around(4),
                Prism(0.2f, 0.34f, Iron, 6)
            )
            .Scaled(radius)
            .Turned(pitch: -90);

    /// <summary>
    /// Crystal 0 stands upright in the middle; the other six lean outward and form a ring, 60
    /// degrees apart. The yaw has to come after the move, since it is what swings each crystal
    /// round the centre. At least one colour is needed, as the index is taken modulo their number;
    /// with two, the middle and every second crystal share the first.
    /// </summary>
    public static Shape CrystalHeap(float radius, params Color[] colors) =>
        Many(
            7,
            i =>
                Crystal(radius * 0.3f, radius * Scatter.Between(0.8f, 1.15f, i), colors[i % colors.Length])
                    .Turned(pitch: i == 0 ? 0 : 24)
                    .At(0, 0, i == 0 ? 0 : radius * 0.5f)
                    .Turned(yaw: i * 60)
        );
}
