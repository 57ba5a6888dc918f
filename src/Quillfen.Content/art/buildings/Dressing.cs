/*
 * Puts the town's larger ornaments together from carpentry parts and basic shapes. Each method
 * returns a new Shape near the origin and leaves placing it to the caller. Only FlowerBed takes a
 * seed; the others come out the same on every call.
 */
using static Quillfen.Content.Carpentry;
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The larger ornaments of the town.</summary>
static class Dressing
{
    /// <summary>
    /// The wall's profile climbs the outside, crosses the rim and goes down the inside to 0.45. The
    /// water lies just above that end, at 0.5, and its radius of 0.72 against 0.7 tucks its edge
    /// into the wall.
    /// </summary>
    public static Shape Well() =>
        Group(
            Lathe(Stone, 8, (1, 0), (1, 0.7f), (0.7f, 0.7f), (0.7f, 0.45f)).Mottled(0.1f).Shaded(),
            Disc(0.72f, Sea, 8).Glowing(0.3f).At(0, 0.5f, 0),
            Box(0.16f, 1.9f, 0.2f, Wood).At(0.85f, 0, 0.1f).Mirrored(),
            Prism(0.1f, 1.7f, Plank, 5).Centered().Turned(roll: 90).At(0, 1.3f, 0),
            Slope(2.2f, 0.45f, 0.6f, Red).MirroredInDepth().At(0, 2.25f, 0.3f),
            Barrel().Scaled(0.45f).At(0.7f, 0.7f, -0.55f)
        );

    /// <summary>
    /// The upper crate stands at 0.85, which is the height of the default crate under it; the two
    /// differ in yaw so that the stack looks casual.
    /// </summary>
    public static Shape Goods() =>
        Group(
            Crate().Turned(yaw: 12),
            Crate(0.6f).Turned(yaw: -20).At(0, 0.85f, 0),
            Barrel().At(1, 0, -0.1f),
            Sack(Straw).Scaled(0.85f).At(-0.9f, 0, -0.2f)
        );

    /// <summary>
    /// The legs are 0.45 high and the two seat planks start at 0.45. The back plank floats above
    /// them at 0.7, with no support modelled.
    /// </summary>
    public static Shape Bench() =>
        Group(
            Box(0.18f, 0.45f, 0.5f, Iron).At(0.7f, 0, 0).Mirrored(),
            Box(1.9f, 0.1f, 0.26f, Plank).Row(2, z: 0.3f).At(0, 0.45f, 0),
            Box(1.9f, 0.34f, 0.1f, Plank).At(0, 0.7f, 0.33f)
        );

    /// <summary>Two rows of pumpkins before a fence.</summary>
    public static Shape Allotment() =>
        Group(
            Box(4.2f, 0.14f, 0.65f, Soil, 0.07f).Row(2, z: 0.8f),
            Many(
                10,
                i =>
                    Group(Lump(0.3f, i % 3 == 0 ? Lime : Orange, i), Cone(0.08f, 0.42f, Forest, 3))
                        .At(i / 2 * 0.8f - 1.6f, 0.3f, i % 2 * 0.8f - 0.4f)
            ),
            Fence(4.5f).At(0, 0, 0.8f)
        );

    /// <summary>
    /// One seed drives both the bush and the flowers, so a bed can be made again exactly, and 2.2
    /// by 1.3 of ground gives ten flowers.
    /// </summary>
    public static Shape FlowerBed(int seed) =>
        Group(Bush(seed).Scaled(0.8f).At(-0.2f, 0, 0.2f), Flowers(2.2f, 1.3f, seed));

    /// <summary>A compass rose for the middle of the square.</summary>
    public static Shape Compass() =>
        Group(
            Disc(3.1f, Stone.Lighter(), 16),
            Disc(2.85f, Cream, 16).At(0, 0.005f, 0),
            Star(2, 0.01f, Coral, 4, 0.35f).Turned(pitch: 90).Turned(yaw: 45).At(0, 0.01f, 0),
            Star(2.7f, 0.03f, Gold, 4, 0.28f).Turned(pitch: 90).Mottled(0.12f).At(0, 0.015f, 0)
        );
}
