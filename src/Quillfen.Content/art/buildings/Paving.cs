/*
 * Lays a road as one sand tile with a grid of slightly uneven stones just above it. The seed
 * settles size, tint and turn, so roads with different seeds differ.
 */
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>Flagstones on a bed of sand.</summary>
static class Paving
{
    private const float Course = 1;
    private const float BedHeight = 0.015f;

    /// <summary>A stretch of road, centred on the origin. Where two cross, their beds merge unseen.</summary>
    public static Shape Road(float width, float length, int seed)
    {
        int across = (int)MathF.Round(width / Course);
        int along = (int)MathF.Round(length / Course);
        // Stretches the grid to fill the road exactly: a width of 2.4 rounds to 2 stones, each
        // with a step of 1.2.
        var (stepX, stepZ) = (width / across, length / along);
        return Group(
            Tile(width + 0.3f, length + 0.3f, Sand.Darker(0.14f), 0.35f).At(0, BedHeight, 0),
            Many(
                across * along,
                i =>
                {
                    // Stones are numbered row by row: with 2 across, stone 5 is in row 2, column
                    // 1.
                    var (row, column) = int.DivRem(i, across);
                    // Staying below 1 leaves sand showing between stones.
                    float size = Scatter.Between(0.8f, 0.93f, i, seed);
                    return Tile(
                            stepX * size,
                            stepZ * size,
                            Color.Mix(Sand, Cream, Scatter.Between(0, 0.9f, i, seed + 1)),
                            0.18f
                        )
                        .Turned(yaw: Scatter.Between(-7, 7, i, seed + 2))
                        .At((column + 0.5f) * stepX - width / 2, 2 * BedHeight, (row + 0.5f) * stepZ - length / 2);
                }
            )
        );
    }
}
