/*
 * Makes the parts of houses: walls, roofs, openings, chimneys and signs. South is negative z, so a
 * part meant to stand proud of a wall gets a smaller z or a greater depth. Roofs build on one
 * another: Slope lays Shingles on a board, TiledRoof mirrors a Slope over gables, and GabledRoof
 * turns a TiledRoof by 90 degrees with width and depth swapped. Sign is likewise a Plaque that is
 * scaled and tilted. Nothing is stored between calls, so a caller that needs a part often should
 * keep the mesh.
 */
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The pieces that the town's houses are put together from. Whatever has a front faces south.</summary>
static partial class Carpentry
{
    /// <summary>How far a sign leans back to be read from the camera.</summary>
    public const float SignTilt = 38;

    /// <summary>
    /// These are sizes to aim for. Slope stretches or squeezes its tiles so that a whole number
    /// fits.
    /// </summary>
    private const float TileWidth = 0.78f;
    private const float TileLength = 0.66f;

    /// <summary>
    /// It is 0.35 high, and the buildings set their doors at 0.3, so that the door's foot is sunk
    /// into it and shows no gap.
    /// </summary>
    public static Shape Plinth(float width, float depth) =>
        Box(width, 0.35f, depth, Stone, 0.12f).Bottomless().Shaded();

    /// <summary>Plastered walls between corner posts, under a beam.</summary>
    public static Shape Timbered(float width, float height, float depth, Color plaster) =>
        Group(
                Box(width, height, depth, plaster).Shaded(0.18f),
                Box(0.36f, height, 0.36f, Wood)
                    .At(width / 2 - 0.08f, 0, depth / 2 - 0.08f)
                    .Mirrored()
                    .MirroredInDepth(),
                Box(width + 0.14f, 0.26f, depth + 0.14f, Leather).At(0, height - 0.24f, 0)
            )
            .Bottomless();

    /// <summary>Walls with a few proud stones scattered over the front.</summary>
    public static Shape Masonry(float width, float height, float depth, Color color) =>
        Group(
            Box(width, height, depth, color, 0.1f).Bottomless().Shaded(),
            Many(
                (int)(width * height * 0.9f),
                i =>
                    Block(0.55f, 0.26f, 0.1f, i % 2 == 0 ? color.Lighter(0.25f) : color.Darker(0.16f))
                        .Without((_, normal) => normal.Z > 0.5f || normal.Y < -0.5f)
                        .At(
                            Scatter.Between(-1, 1, i) * (width / 2 - 0.4f),
                            0.5f + 0.36f * (i % (int)((height - 0.4f) / 0.36f)),
                            -depth / 2 - 0.004f * i
                        )
            )
        );

    /// <summary>A tiled slope that falls to the south from a top edge at the origin.</summary>
    public static Shape Slope(float width, float drop, float reach, Color color)
    {
        // The tiles lie along the slope, so the length is the hypotenuse. With a width of 4.9, a
        // drop of 1.3 and a reach of 1.7 it is about 2.14, which gives 3 rows and 6 columns of
        // tiles about 0.82 wide and 0.71 long.
        float length = float.Hypot(drop, reach);
        // Both counts have to come out at 1 or more, since the next step divides by them. That
        // takes a length above 0.33 and a width above 0.39.
        int rows = (int)MathF.Round(length / TileLength);
        int columns = (int)MathF.Round(width / TileWidth);
        var (across, along) = (width / columns, length / rows);
        var tiles = Many(
            rows * columns,
            i =>
            {
                // Tiles are numbered along each row from the ridge down: with 6 columns, tile 8 is
                // in row 1, column 2.
                var (row, column) = int.DivRem(i, columns);
                // Each row is a little darker than the one above, and the scattered lightening
                // then breaks up the even bands.
                var shade = color.Darker(0.045f * row).Lighter(Scatter.Between(0, 0.2f, i, columns));
                // The missing 3 percent of width leaves a thin gap between neighbours, through
                // which the dark board below shows.
                return Shingle(across * 0.97f, along, shade).At((column + 0.5f) * across - width / 2, 0, -row * along);
            }
        );
        // Board and tiles are built level and tilted together at the end, so the tile layout needs
        // no trigonometry. The negative pitch lowers the south edge, and the division turns
        // radians into degrees: a drop of 1.3 over 1.7 is about 37 degrees.
        return Group(Box(width, 0.2f, length, color.Darker(0.4f)).At(0, -0.2f, -length / 2), tiles)
            .Turned(pitch: -MathF.Atan2(drop, reach) / Maths.ToRadians);
    }

    /// <summary>A tiled roof whose ridge runs east to west, with plastered gables under it.</summary>
    public static Shape TiledRoof(float width, float height, float depth, Color tiles, Color gables) =>
        Group(
            Roof(depth - 0.7f, height - 0.35f, width - 0.7f, gables).Turned(yaw: 90),
            Group(
                    Slope(width, height, depth / 2, tiles),
                    Beam(new(width / 2, 0, 0), new(width / 2, -height, -depth / 2), 0.28f, Leather).Mirrored()
                )
                .MirroredInDepth()
                .At(0, height, 0),
            Block(width + 0.5f, 0.36f, 0.42f, Wood, 0.1f).At(0, height + 0.08f, 0)
        );

    /// <summary>The same roof with a gable to the front.</summary>
    public static Shape GabledRoof(float width, float height, float depth, Color tiles, Color gables) =>
        TiledRoof(depth, height, width, tiles, gables).Turned(yaw: 90);

    /// <summary>A round roof in three overlapping courses.</summary>
    public static Shape Spire(float radius, float height, Color color, int sides = 10) =>
        Many(
            3,
            i =>
            {
                // Each course is narrower and starts higher. For a radius of 1.5 and a height of
                // 1.7 the rims are 1.5, 1.05 and 0.6, at heights of 0, 0.476 and 0.952.
                var (rim, foot) = (radius * (1 - i * 0.3f), height * i * 0.28f);
                // The last course closes to a point at the full height. The others stop at 0.36 of
                // the height above their foot, past the next foot at 0.28, so that no gap opens
                // between courses.
                var top = i == 2 ? (0, height) : (rim * 0.55f, foot + height * 0.36f);
                return Lathe(color.Lighter(i * 0.06f), sides, (rim * 0.94f, foot - 0.14f), (rim, foot), top)
                    .FadingTo(i == 2 ? color.Lighter(0.3f) : Color.Mix(color, Leather, 0.4f))
                    .Mottled(0.1f, i);
            }
        );

    /// <summary>A striped canopy with a scalloped hem, hung from the origin.</summary>
    public static Shape Awning(float width, float reach, Color color, int stripes = 7)
    {
        // With an odd number of stripes, such as the default 7, both outer ones take the given
        // colour and not white.
        float stripe = width / stripes;
        return Many(
            stripes,
            i =>
            {
                var cloth = i % 2 == 0 ? color : White;
                // The arch is turned upside down to make a scallop, and raised by 0.06 so that it
                // overlaps the edge of the cloth.
                var hem = Arch(stripe, 0.42f, 0.06f, cloth).Turned(roll: 180).At(0, -reach * 0.45f + 0.06f, -reach);
                return Group(Wedge(stripe, reach * 0.45f, reach, cloth).At(0, -reach * 0.45f, -reach / 2), hem)
                    .At((i + 0.5f) * stripe - width / 2, 0, 0);
            }
        );
    }

    /// <summary>
    /// Frame, pane and bars are 0.12, 0.18, 0.22 and 0.23 deep, so each shows in front of the one
    /// before. The slight difference between the two bars keeps their faces apart where they cross.
    /// </summary>
    public static Shape Window(float width = 0.7f, float height = 0.95f) =>
        Group(
            Arch(width + 0.22f, height + 0.12f, 0.12f, Leather),
            Arch(width, height, 0.18f, Amber).FadingTo(Lemon).Glowing(),
            Box(0.07f, height, 0.22f, Leather),
            Box(width, 0.07f, 0.23f, Leather).At(0, height * 0.5f, 0),
            Box(width + 0.36f, 0.12f, 0.36f, Plank).At(0, -0.08f, 0)
        );

    public static Shape Door(Color color, float width = 1.3f, float height = 1.9f) =>
        Group(
            Arch(width + 0.4f, height + 0.2f, 0.2f, Bone),
            Arch(width, height, 0.28f, color).Shaded(),
            Box(0.04f, height - 0.2f, 0.3f, color.Darker(0.4f)).Row(2, x: width / 3),
            Ball(0.1f, Gold, 6).At(width * 0.3f, height * 0.45f, -0.18f)
        );

    /// <summary>
    /// The cap is 0.28 high and starts 0.2 below the top, so it ends at height + 0.08. The dark
    /// tile lies 0.01 above that and reads as the opening.
    /// </summary>
    public static Shape Chimney(float width, float height, Color color) =>
        Group(
            Box(width, height, width, color).Tapered(0.85f).Shaded(),
            Box(width + 0.12f, 0.28f, width + 0.12f, color.Lighter(), 0.07f).At(0, height - 0.2f, 0),
            Tile(width * 0.6f, width * 0.6f, Ink).At(0, height + 0.09f, 0)
        );

    /// <summary>A round board with an emblem, centred on the origin and upright.</summary>
    public static Shape Plaque(Shape emblem, Color field) =>
        Group(
                Group(Prism(1.12f, 0.22f, Gold, 12, 0.07f), Disc(0.93f, field).At(0, 0.235f, 0)).Turned(pitch: -90),
                emblem.At(0, 0, -0.3f)
            )
            .Glowing(0.2f);

    /// <summary>A plaque that leans back, to go on a roof.</summary>
    public static Shape Sign(Shape emblem, Color field, float size = 1) =>
        Plaque(emblem, field).Scaled(size).Turned(pitch: SignTilt);

    private static Shape Shingle(float width, float length, Color color)
    {
        // The tile reaches 0.1 past its length and its lower edge is lifted to 0.13, so that it
        // overlaps the top of the next row.
        var (x, lip, end) = (width / 2, 0.13f, -length - 0.1f);
        // The hem runs from east to west with both corners cut by 0.16: a tile 0.8 wide has points
        // at 0.4, 0.24, -0.24 and -0.4. The width must exceed 0.32, or the middle two would cross.
        Vector3[] hem =
        [
            new(x, lip, end + 0.16f),
            new(x - 0.16f, lip, end),
            new(0.16f - x, lip, end),
            new(-x, lip, end + 0.16f),
        ];
        // Only the top and the three strips below the hem are made; each strip joins two
        // neighbouring hem points to copies of them at y = 0.
        return Group(
            Face(color, [new(-x, 0.02f, 0), new(x, 0.02f, 0), .. hem]),
            Many(3, i => Face(color.Darker(0.3f), hem[i + 1], hem[i], hem[i] with { Y = 0 }, hem[i + 1] with { Y = 0 }))
        );
    }
}
