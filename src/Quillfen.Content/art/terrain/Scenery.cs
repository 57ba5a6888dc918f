/*
 * Builds the plants, rocks and flat ground spots that the themes colour and that Turf lays out, by
 * combining basic shapes from Shapes. No state is kept: sizes, colours and a seed come in, and the
 * seed feeds Scatter and Jittered to vary one result from another. Larger pieces reuse smaller
 * ones, as when a fir takes its stem from Trunk. Order matters in each chain: a turn before At
 * tilts a part where it stands, while a turn after At swings it round the middle.
 */
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>Plants and stones that several themes share, each in its own colours.</summary>
static class Scenery
{
    /// <summary>The step between things that lie flat on one another.</summary>
    public const float Layer = 0.004f;

    /// <summary>A flat, rounded, irregular spot.</summary>
    public static Shape Blot(float radius, Color color, int seed, int sides = 12)
    {
        // Two phases drawn from the seed shift the waves in Rim, so each seed can give its own
        // outline.
        var (first, second) = (Scatter.Between(0, MathF.Tau, 1, seed), Scatter.Between(0, MathF.Tau, 2, seed));
        return Many(sides, i => Face(color, Vector3.Zero, Rim(i), Rim(i + 1)));

        // The reach swings between 0.6 and 1 of the radius (0.8 ± 0.12 ± 0.08), so a blot stays
        // inside the radius asked for. Both waves repeat a whole number of times per turn, which
        // makes the last point meet the first; a factor such as 2.5 would leave a step in the
        // outline.
        Vector3 Rim(int i)
        {
            float angle = MathF.Tau * i / sides;
            float reach = 0.8f + 0.12f * MathF.Sin(2 * angle + first) + 0.08f * MathF.Sin(3 * angle + second);
            return new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * radius * reach;
        }
    }

    /// <summary>A flat pool inside a rim.</summary>
    public static Shape Puddle(float radius, Color rim, Color color, int seed, float glow = 0) =>
        Group(Blot(radius, rim, seed), Blot(radius * 0.8f, color, seed).Glowing(glow).At(0, Layer, 0));

    /// <summary>Flat zigzags that run out from one point.</summary>
    public static Shape Crack(float length, float width, Color color, int seed) =>
        Many(
            3,
            i =>
            {
                // The knee is pushed sideways by up to a quarter of the length and the tip half as
                // far the other way, which makes the zigzag. The offsets i, i + 3 and i + 6 give
                // bend, scale and turn separate draws.
                float bend = Scatter.Between(-0.25f, 0.25f, i, seed) * length;
                var (knee, side) = (new Vector3(bend, 0, length * 0.5f), Vector3.UnitX * width / 2);
                // A quad narrows from the full width to 0.8 of it at the knee, then a triangle
                // runs to the tip. The corners are listed so that both faces look up; reversed,
                // they would face the ground.
                return Group(
                        Face(color, -side, knee - side * 0.8f, knee + side * 0.8f, side),
                        Face(color, knee - side * 0.8f, new Vector3(-bend / 2, 0, length), knee + side * 0.8f)
                    )
                    .Scaled(Scatter.Between(0.65f, 1, i + 3, seed))
                    .Turned(yaw: 120 * i + Scatter.Between(-25, 25, i + 6, seed));
            }
        );

    /// <summary>
    /// Three thin blades lean outward, a third of a turn apart. They are sunk by 0.04 because the
    /// tilt lifts one edge of each open base.
    /// </summary>
    public static Shape Tuft(float height, Color foot, Color tip, int seed) =>
        Many(
            3,
            i =>
                Cone(0.15f, height * Scatter.Between(0.7f, 1.1f, i, seed), foot, 3)
                    .Bottomless()
                    .FadingTo(tip)
                    .Turned(pitch: 24)
                    .At(0, -0.04f, 0.1f)
                    .Turned(yaw: 120 * i)
        );

    /// <summary>Three blossoms, seen from above.</summary>
    public static Shape Flowers(Color petals, Color heart, Color leaves, int seed) =>
        Many(
            3,
            i =>
                Group(
                        Disc(0.3f, leaves, 4).At(0.08f, 0.03f, -0.04f),
                        Group(Disc(0.22f, petals, 6), Disc(0.09f, heart, 4).At(0, 0.02f, 0)).At(0, 0.22f, 0)
                    )
                    .Scaled(Scatter.Between(0.7f, 1.1f, i, seed))
                    .At(0, 0, Scatter.Between(0.28f, 0.55f, i + 3, seed))
                    .Turned(yaw: 120 * i)
        );

    /// <summary>
    /// Sinking by 0.12 of the radius helps to hide the open, jittered base. A radius of 0.5 gives
    /// 0.3 of height, less 0.06 below ground.
    /// </summary>
    public static Shape Stone(float radius, Color color, int seed) =>
        Lathe(color, 5, (radius, 0), (radius * 0.62f, radius * 0.6f))
            .Bottomless()
            .Jittered(radius * 0.14f, seed)
            .At(0, -radius * 0.12f, 0);

    /// <summary>
    /// The smaller stone takes seed + 1, so that it isn't just a shrunken copy of its neighbour.
    /// </summary>
    public static Shape Pebbles(Color color, int seed) =>
        Group(Stone(0.32f, color, seed), Stone(0.19f, color.Lighter(0.15f), seed + 1).At(0.45f, 0, -0.15f));

    /// <summary>
    /// The foot goes 0.3 below ground whatever the radius, while the top rises with it: a radius of
    /// 0.7 ends at 0.77 before jitter.
    /// </summary>
    public static Shape Boulder(float radius, Color color, int seed) =>
        Lathe(color, 6, (radius * 0.9f, -0.3f), (radius, radius * 0.5f), (radius * 0.55f, radius * 1.1f))
            .Bottomless()
            .Jittered(radius * 0.17f, seed)
            .Mottled(seed: seed);

    /// <summary>
    /// The cap starts at 0.9 of the stem's height, so the stem's end is hidden inside it. The glow
    /// is put on the cap before grouping, which keeps the stem unlit.
    /// </summary>
    public static Shape Mushroom(float radius, Color cap, float glow = 0) =>
        Group(
                Cone(radius * 0.4f, radius, Palette.Cream, 4, radius * 0.3f),
                Dome(radius, cap, 6).Scaled(1, 0.7f, 1).Glowing(glow).At(0, radius * 0.9f, 0)
            )
            .Bottomless();

    /// <summary>A ball of leaves, lighter toward the sky.</summary>
    public static Shape Foliage(float radius, Color shade, Color light, int seed) =>
        Lathe(shade, 7, (0.6f, -0.7f), (1, -0.1f), (0.8f, 0.55f), (0.3f, 0.9f))
            .Bottomless()
            .Jittered(0.1f, seed)
            .Scaled(radius)
            .FadingTo(light)
            .Mottled(0.05f, seed);

    /// <summary>
    /// The foot is buried by 0.2, so the top ends at height - 0.2; crowns must reach down that far
    /// to cover it.
    /// </summary>
    public static Shape Trunk(float radius, float height, Color color) =>
        Cone(radius, height, color, 5, radius * 0.6f).Bottomless().At(0, -0.2f, 0);

    /// <summary>
    /// Three tiers stand 0.95 apart, and the last tip is at 0.7 + 1.9 + 1.65 = 4.25, just under the
    /// limit for a theme's tree.
    /// </summary>
    public static Shape Fir(Color needles, Color tips, int seed) =>
        Group(
            Trunk(0.32f, 1.2f, Palette.Bark),
            Many(
                3,
                tier =>
                {
                    float radius = 1.35f - 0.32f * tier;
                    // Painting comes before the jitter and the lift, so 0.55 is still the exact
                    // height of the ring between the two slopes: faces above it get the tip
                    // colour, and null leaves the rest. Turning each tier by 30 degrees sets its
                    // six corners over the flats of the one below.
                    return Lathe(needles, 6, (radius, 0), (radius * 0.66f, 0.55f), (0, 1.65f))
                        .Bottomless()
                        .Painted((centre, _) => centre.Y > 0.55f ? tips : null)
                        .Jittered(0.07f, seed + tier)
                        .Turned(yaw: 30 * tier)
                        .At(0, 0.7f + 0.95f * tier, 0);
                }
            )
        );

    /// <summary>A bare, forked tree.</summary>
    public static Shape Snag(Color color) =>
        Group(
            Tube(color, 5, (0, -0.2f, 0, 0.45f), (0.15f, 1.4f, 0, 0.28f), (-0.2f, 2.6f, 0.1f, 0.18f), (0, 3.7f, 0, 0)),
            Tube(color, 4, (0.1f, 1.3f, 0, 0.2f), (0.95f, 1.9f, 0.2f, 0.14f), (1.15f, 2.9f, 0.1f, 0)),
            Tube(color, 4, (0, 1.9f, 0, 0.17f), (-0.85f, 2.3f, -0.3f, 0.11f), (-1.1f, 3.1f, -0.4f, 0))
        );

    /// <summary>
    /// The star is made upright and tipped flat; Bottomless follows the turn so that it works on
    /// the star as it lies.
    /// </summary>
    public static Shape Starfish(Color color) => Star(0.42f, 0.3f, color, waist: 0.42f).Turned(pitch: 90).Bottomless();

    /// <summary>
    /// The cone is tipped almost flat, then pulled back by 0.3 so that its length of 0.7 lies
    /// roughly centred.
    /// </summary>
    public static Shape Shell(Color color) =>
        Cone(0.26f, 0.7f, color, 5).FadingTo(Palette.White).Turned(pitch: 80).At(0, 0.14f, -0.3f);

    /// <summary>A few rocks that stand together.</summary>
    public static Shape Skerry(Color color) =>
        Group(
                Boulder(1.15f, color, 1),
                Boulder(0.7f, color.Lighter(0.1f), 2).At(1.1f, 0, -0.5f),
                Boulder(0.45f, color, 3).At(-0.9f, 0, -0.8f)
            )
            .Shaded(0.35f);
}
