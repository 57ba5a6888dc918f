/*
 * Builds three huts of one shape, which differ in colour and seed, and keeps them in an array from
 * the first read of Looks. LookIn pairs each body with its ruin and gives both the same colour and
 * seed.
 */
using static Quillfen.Content.Carpentry;
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>A worker's round, thatched hut. Each of the three has the colour of its worker's helmet.</summary>
static class HutModel
{
    private static readonly Vector2 Footprint = new(3.4f, 3.2f);

    /// <summary>
    /// The seed also picks the ruin's side: 7 is odd, so the blue hut's wreckage is the mirror
    /// image of the usual layout.
    /// </summary>
    public static BuildingLook[] Looks => field ??= [LookIn(Orange, 6), LookIn(Blue, 7), LookIn(Red, 8)];

    private static BuildingLook LookIn(Color color, int seed) =>
        new(
            Footprint,
            Body(color, seed).ToMesh(),
            Ruins.Of(Footprint, Cream, Straw, Plaque(Emblems.Pick, color), seed)
        );

    /// <summary>
    /// The window is moved to the wall first and then turned, which carries it 60 degrees round the
    /// hut.
    /// </summary>
    private static Shape Body(Color color, int seed) =>
        Group(
            Prism(1.75f, 0.35f, Stone, 10, 0.1f).Shaded(),
            Prism(1.5f, 2.3f, Cream, 10).Shaded(),
            Box(0.2f, 2.3f, 0.2f, Wood).At(0, 0, 1.48f).Around(5),
            Spire(1.95f, 1.9f, Straw).At(0, 2.3f, 0.1f),
            Prism(0.3f, 0.3f, color, 8, 0.06f).At(0, 3.85f, 0.1f),
            Door(color, 0.9f, 1.5f).At(0, 0.3f, -1.45f),
            Window(0.4f, 0.6f).At(0, 1.1f, -1.43f).Turned(yaw: 60).Mirrored(),
            Sign(Emblems.Pick, color, 0.68f).At(0, 2.95f, -1.4f),
            Barrel().Scaled(0.8f).At(1.45f, 0, -1.3f),
            Flowers(0.6f, 0.6f, seed).At(-1.5f, 0, -1.4f)
        );
}
