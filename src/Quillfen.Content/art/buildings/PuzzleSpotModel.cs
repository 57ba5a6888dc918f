/*
 * Builds one fixed mesh, on first read, of a ground mosaic and a lectern. Mosaic serves twice,
 * full size and as the small map, which is shrunk in X and Z only so that its thin layers keep
 * their spacing.
 */
using static Quillfen.Content.Carpentry;
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>A mosaic of four jigsaw pieces set into the ground, beside a lectern with the map on it.</summary>
static class PuzzleSpotModel
{
    public static readonly Vector3 Lectern = new(2.3f, 0, -0.2f);

    public static Mesh Mesh =>
        field ??= Group(
                Box(2.7f, 0.08f, 2.7f, Navy, 0.04f),
                Mosaic().At(0, 0.09f, 0),
                Group(
                        Prism(0.16f, 1, Wood, 6),
                        Group(
                                Block(1.5f, 0.14f, 1.3f, Wood, 0.05f),
                                Tile(1.3f, 1.1f, Cream).At(0, 0.08f, 0),
                                Mosaic().Scaled(0.38f, 1, 0.38f).At(0, 0.09f, 0)
                            )
                            .Turned(pitch: -30)
                            .At(0, 1.1f, 0),
                        Flowers(1, 1, 4)
                    )
                    .At(Lectern)
            )
            .ToMesh();

    private static Shape Mosaic()
    {
        Color[] colors = [Coral, Gold, Green, Sky];
        // Turning after moving swings each piece about the centre into its own quarter. The knob
        // reaches past the tile's edge into the next quarter, and lies 0.015 higher so that it
        // shows over the neighbour.
        return Many(
            colors.Length,
            i =>
                Group(Tile(1.12f, 1.12f, colors[i]), Disc(0.26f, colors[i], 8).At(-0.72f, 0.015f, 0))
                    .At(0.6f, 0, 0.6f)
                    .Turned(yaw: i * 90)
        );
    }
}
