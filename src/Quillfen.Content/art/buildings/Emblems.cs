/*
 * Draws the emblems used on signs, plaques and reward icons. Most are flat outlines given a
 * thickness by Cutout, or by Flat where no bevel is wanted; the rest are small groups of solids.
 * They face south, so whatever should show in front has a smaller z. Each property builds its
 * shape anew on every read, so callers keep the finished mesh or sprite. Improved works on any
 * emblem of the usual size by adding an arrow at its lower right.
 */
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The pictures on the town's signs: upright, centred on the origin and about 1.5 across.</summary>
static class Emblems
{
    /// <summary>
    /// Several emblems share this thickness, and Coin also places its inner disc and star by it, so
    /// these stay in front when it changes.
    /// </summary>
    private const float Depth = 0.16f;

    /// <summary>
    /// The coin is built lying down and then stood up, so what was its top faces south. The disc
    /// lies 0.01 above the metal and the star is set 0.02 clear of it, at -0.18.
    /// </summary>
    public static Shape Coin =>
        Group(
            Group(Prism(0.68f, Depth, Gold, 10, 0.04f), Disc(0.5f, Amber, 10).At(0, Depth + 0.01f, 0))
                .Turned(pitch: -90),
            Star(0.4f, 0.16f, Lemon).At(0, 0, -Depth - 0.02f)
        );

    public static Shape Gem =>
        Cutout(BlueCrystal, 0.4f, 0.18f, (0, -0.7f), (0.68f, 0.15f), (0.38f, 0.58f), (-0.38f, 0.58f), (-0.68f, 0.15f))
            .Mottled(0.2f);

    /// <summary>
    /// The points on the right have partners on the left with x negated; only the tip and the notch
    /// lie on the middle line. Move them in pairs to keep the heart even.
    /// </summary>
    public static Shape Heart =>
        Cutout(
            Red,
            0.3f,
            0.09f,
            (0, -0.7f),
            (0.62f, -0.08f),
            (0.74f, 0.24f),
            (0.6f, 0.54f),
            (0.28f, 0.62f),
            (0, 0.34f),
            (-0.28f, 0.62f),
            (-0.6f, 0.54f),
            (-0.74f, 0.24f),
            (-0.62f, -0.08f)
        );

    /// <summary>
    /// The outline is uneven on purpose of shape: the horn reaches -0.82 on the left, while the
    /// block ends at 0.62 on the right.
    /// </summary>
    public static Shape Anvil =>
        Flat(
            Silver,
            (-0.5f, -0.5f),
            (0.45f, -0.5f),
            (0.42f, -0.3f),
            (0.18f, -0.2f),
            (0.2f, 0.05f),
            (0.62f, 0.14f),
            (0.62f, 0.44f),
            (-0.82f, 0.44f),
            (-0.55f, 0.14f),
            (-0.24f, 0.05f),
            (-0.22f, -0.2f),
            (-0.47f, -0.3f)
        );

    /// <summary>
    /// The sword points up, with its tip at 0.88 and its pommel centred at -0.78. Callers roll it
    /// to the angle they need.
    /// </summary>
    public static Shape Sword =>
        Group(
            Cutout(Silver, Depth, 0.06f, (-0.15f, -0.3f), (0.15f, -0.3f), (0.17f, 0.62f), (0, 0.88f), (-0.17f, 0.62f)),
            Block(0.62f, 0.14f, 0.22f, Gold).At(0, -0.36f, 0),
            Block(0.13f, 0.36f, 0.13f, Crimson).At(0, -0.58f, 0),
            Ball(0.12f, Gold, 6).At(0, -0.78f, 0)
        );

    /// <summary>
    /// Handle and head have the same thickness, so the head is moved 0.05 south to stay in front
    /// where they overlap. The roll comes last and tilts both as one.
    /// </summary>
    public static Shape Pick =>
        Group(
                Block(0.17f, 1.4f, Depth, Plank).At(0, -0.08f, 0),
                Flat(
                        Silver,
                        (-0.75f, 0.14f),
                        (-0.3f, 0.36f),
                        (0.3f, 0.36f),
                        (0.75f, 0.14f),
                        (0.42f, 0.58f),
                        (0, 0.7f),
                        (-0.42f, 0.58f)
                    )
                    .At(0, 0, -0.05f)
            )
            .Turned(roll: -30);

    /// <summary>
    /// The sack stands on its base, so it is centred before it is scaled; the depth of 0.5 flattens
    /// it to fit a sign.
    /// </summary>
    public static Shape Bag => Carpentry.Sack(Straw).Centered().Scaled(1.5f, 1.45f, 0.5f);

    /// <summary>
    /// The two rods lie 1.15 apart, at the ends of a sheet 1.2 high. The tapered box with the small
    /// block under it forms an exclamation mark.
    /// </summary>
    public static Shape Scroll =>
        Group(
            Block(0.95f, 1.2f, 0.1f, Cream),
            Prism(0.14f, 1.15f, Bone, 6).Centered().Turned(roll: 90).Row(2, y: 1.15f),
            Box(0.12f, 0.48f, Depth, Crimson).Tapered(2).At(0, -0.1f, -0.04f),
            Block(0.18f, 0.17f, Depth, Crimson).At(0, -0.3f, -0.04f)
        );

    public static Shape Arrow(Color color) =>
        Flat(color, (-0.27f, -0.65f), (0.27f, -0.65f), (0.27f, 0), (0.64f, 0), (0, 0.75f), (-0.64f, 0), (-0.27f, 0));

    /// <summary>An emblem with a small arrow beside it: that thing, improved.</summary>
    public static Shape Improved(Shape emblem) =>
        Group(emblem.At(-0.14f, 0.04f, 0), Arrow(Lime).Scaled(0.72f).At(0.5f, -0.3f, -0.16f));

    /// <summary>
    /// The zero is the bevel, so these outlines keep sharp edges, unlike Gem or Heart.
    /// </summary>
    private static Shape Flat(Color color, params (float X, float Y)[] outline) => Cutout(color, Depth, 0, outline);
}
