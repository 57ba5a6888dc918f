/*
 * Builds the flat pieces that cover a land, centred on the origin, with colours and plants taken
 * from a Theme. Lawn and Field start from the same Sward and Dapples, and Field adds a marking and
 * twelve sprigs, dealt to the four corners by quarter turns. Trail and Fringe are overlays for
 * such a top. Heights in steps of Layer keep flat things apart: ground at 0, dapples at 1 and 2,
 * fringe at 2.5, markings and verge at 3, trail at 4 and its spots at 5. A new flat thing needs a
 * free height between those it covers and those that cover it.
 */
using static Quillfen.Content.Scenery;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The tops of lands. All have one colour round their rim, so any two join unseen, however they are turned.</summary>
static class Turf
{
    /// <summary>The side of a land.</summary>
    public const float Size = 12;

    /// <summary>
    /// Cells along one side, so each is 12 / 6 = 2 wide and a sward has 36 cells with 72 facets.
    /// </summary>
    private const int Cells = 6;

    /// <summary>
    /// The seed is fixed, so a theme has a single lawn pattern.
    /// </summary>
    public static Shape Lawn(Theme theme) => Group(Sward(theme, seed: 7), Dapples(theme, seed: 7));

    /// <summary>What grows keeps to the four corners, clear of trails and pay zones.</summary>
    public static Shape Field(Theme theme, int seed) =>
        Group(
            Sward(theme, seed),
            Dapples(theme, seed),
            theme.Marking(seed).At(3.7f, 3 * Layer, 3.5f),
            Many(
                12,
                i =>
                    theme
                        .Sprig(i + 12 * seed)
                        .Turned(yaw: Scatter.Between(0, 360, i, seed))
                        .At(
                            Scatter.Between(2.3f, 5.6f, i + 20, seed),
                            0,
                            2.3f + 1.1f * (i / 4) + Scatter.Between(0, 1, i + 40, seed)
                        )
                        .Turned(yaw: 90 * i)
            )
        );

    /// <summary>
    /// Covers half a land, from the middle to the rim at z = 6. The discs round off the end in the
    /// middle, where pieces turned to other sides can meet.
    /// </summary>
    public static Shape Trail(Theme theme)
    {
        const int steps = 6;
        // The verge is a wider band one Layer below the trail, so it shows as a border on both
        // sides.
        var verge = Color.Mix(theme.Trail, theme.DarkGround, 0.55f);
        return Group(
            Group(Band(1.42f, verge), Disc(1.44f, verge)).At(0, 3 * Layer, 0),
            Group(Band(1.2f, theme.Trail), Disc(1.22f, theme.Trail)).At(0, 4 * Layer, 0),
            Many(
                5,
                i =>
                    Blot(
                            Scatter.Between(0.25f, 0.5f, i),
                            i % 2 == 0 ? theme.Trail.Darker(0.09f) : theme.Trail.Lighter(0.3f),
                            i,
                            sides: 6
                        )
                        .At(Scatter.Between(-0.7f, 0.7f, i, 1), 5 * Layer, 1.1f + i)
            )
        );

        // Verge draws its shift from the step and the sign of the side alone, not from the width.
        // Trail and verge therefore wander together, and the border stays 1.42 - 1.2 = 0.22 wide.
        Shape Band(float halfWidth, Color color) =>
            Many(
                steps,
                i =>
                    Face(
                        color,
                        Verge(i, -halfWidth),
                        Verge(i + 1, -halfWidth),
                        Verge(i + 1, halfWidth),
                        Verge(i, halfWidth)
                    )
            );

        // It wanders in between, and is true at both ends to meet the next piece.
        static Vector3 Verge(int step, float side) =>
            new(
                side + (step % steps == 0 ? 0 : Scatter.Between(-0.22f, 0.22f, step, MathF.Sign(side))),
                0,
                step * Size / 2 / steps
            );
    }

    /// <summary>
    /// Blots in the ground colour run out along x on both sides. At 2.5 Layers they cover the
    /// dapples but slip under a trail, whose verge lies at 3.
    /// </summary>
    public static Shape Fringe(Theme theme) =>
        Many(
                4,
                i =>
                    Group(
                            Blot(Scatter.Between(0.9f, 1.3f, i), theme.Ground, i),
                            Blot(0.35f, theme.Ground, i, sides: 7).At(0.5f, 0, 1.2f + 0.5f * (i % 2))
                        )
                        .At(1.9f + 1.15f * i, 2.5f * Layer, 0.1f)
            )
            .Mirrored();

    /// <summary>Level ground in faint facets.</summary>
    private static Shape Sward(Theme theme, int seed)
    {
        return Many(
            Cells * Cells,
            i =>
            {
                var (z, x) = Math.DivRem(i, Cells);
                Vector3[] cell = [Knot(x, z), Knot(x, z + 1), Knot(x + 1, z + 1), Knot(x + 1, z)];
                // The diagonal switches from cell to cell like a chessboard, so the facets don't
                // all slant one way. With first = 0 the triangles are 0-1-2 and 2-3-0; with first
                // = 1 they are 1-2-3 and 3-0-1, which is why one index wraps.
                int first = (x + z) % 2;
                return Group(
                    Face(Tone(2 * i), cell[first], cell[first + 1], cell[first + 2]),
                    Face(Tone(2 * i + 1), cell[first + 2], cell[(first + 3) % 4], cell[first])
                );
            }
        );

        // One draw sets both direction and strength: 0.2 mixes a fifth of the light colour in,
        // -0.2 a fifth of the dark.
        Color Tone(int facet) =>
            Scatter.Between(-0.28f, 0.28f, facet, seed) is var shift && shift > 0
                ? Color.Mix(theme.Ground, theme.LightGround, shift)
                : Color.Mix(theme.Ground, theme.DarkGround, -shift);

        // Up to four cells share a knot, so its shift comes from its own position and the seed; a
        // shift per cell would tear gaps. Knots on the rim stay put to keep the edge straight, and
        // a zero in y keeps the ground level.
        Vector3 Knot(int x, int z)
        {
            var knot = new Vector3(x, 0, z) * (Size / Cells) - new Vector3(Size / 2, 0, Size / 2);
            bool onRim = x % Cells == 0 || z % Cells == 0;
            return onRim ? knot : knot + Scatter.Offset(knot, seed) * new Vector3(0.55f, 0, 0.55f);
        }
    }

    /// <summary>Lighter and darker patches.</summary>
    private static Shape Dapples(Theme theme, int seed) =>
        Many(
            4,
            i =>
            {
                var color = Color.Mix(theme.Ground, i % 2 == 0 ? theme.LightGround : theme.DarkGround, 0.7f);
                // The centre is at most 3.6 out and the radius at most 2.4, so a patch can touch
                // the rim at 6 but not cross it. Neighbouring corners get different heights, so
                // patches that overlap there don't share a plane.
                float radius = Scatter.Between(1.3f, 2.4f, i, seed);
                return Group(
                        Blot(radius, color, i + 4 * seed),
                        Blot(0.55f, color, i, sides: 7).At(-radius - 0.4f, 0, 0.6f)
                    )
                    .At(
                        Scatter.Between(1.5f, 3.6f, i + 4, seed),
                        Layer * (1 + i % 2),
                        Scatter.Between(2.4f, 3.6f, i + 8, seed)
                    )
                    .Turned(yaw: 90 * i);
            }
        );
}
