/*
 * Describes each weapon by two functions, one for the blade and one for the hilt, which WeaponLook
 * calls when a mesh or icon is first read. Both draw in the same space: the grip at the origin, +y
 * toward the tip, z for thickness. Nothing joins the halves, so their heights must be kept in step
 * by hand. What goes into the blade matters beyond its mesh: WeaponLook makes the flare from it,
 * and WeaponModel puts the tip at its highest point. Grip and Shaft make the handles; Straight and
 * Edged make most blades.
 */
using static Quillfen.Content.Features;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The twelve weapons. Each has an outline of its own, and they grow and glow with their rarity.</summary>
static class WeaponLooks
{
    /// <summary>
    /// Straight squeezes depth to 0.4 of the width, so the half-width of 0.28 is 0.112 deep on each
    /// side. The blade starts at 0.4 to meet the guard at 0.36; moving one alone would part them.
    /// </summary>
    public static readonly WeaponLook Shortsword = new(
        "Shortsword",
        Palette.Sky,
        () => Straight(Palette.Silver, (0.2f, 0.4f), (0.28f, 1.6f), (0, 2.1f)).FadingTo(Palette.White).Glowing(0.3f),
        () => Group(Grip(Palette.Leather, Palette.Gold), Block(0.92f, 0.2f, 0.28f, Palette.Gold, 0.07f).At(0, 0.36f, 0))
    );

    /// <summary>
    /// One arm is drawn from the middle out to a radius of 0, its point, and then mirrored. The
    /// iron block covers the place where the arms and the shaft meet.
    /// </summary>
    public static readonly WeaponLook Pickaxe = new(
        "Pickaxe",
        Palette.Lemon,
        () =>
            Group(
                Tube(Palette.Silver, 4, (0, 1.7f, 0, 0.26f), (0.55f, 1.6f, 0, 0.2f), (1.08f, 1.2f, 0, 0)).Mirrored(),
                Block(0.42f, 0.5f, 0.42f, Palette.Iron, 0.08f).At(0, 1.68f, 0)
            ),
        () => Shaft(1.6f, Palette.Wood, Palette.Leather)
    );

    /// <summary>
    /// The hole is not cut through: it is an ink-coloured oval, repeated in depth so that it shows
    /// on both faces.
    /// </summary>
    public static readonly WeaponLook Cleaver = new(
        "Cleaver",
        Palette.Coral,
        () =>
            Group(
                Edged(Palette.Steel, (-0.2f, 0.4f), (0.5f, 0.45f), (0.68f, 1.3f), (0.62f, 2.1f), (-0.2f, 1.95f)),
                Oval(0.22f, 0.22f, Palette.Ink, 0.11f).MirroredInDepth().At(0.1f, 1.68f, 0)
            ),
        () => Group(Grip(Palette.Crimson, Palette.Iron), Block(0.5f, 0.18f, 0.3f, Palette.Iron, 0.06f).At(0, 0.36f, 0))
    );

    /// <summary>
    /// The blade is widest at y = 1.45, with a half-width of 0.42. The guard is a single twig that
    /// thins to nothing, mirrored to the other side.
    /// </summary>
    public static readonly WeaponLook Leafblade = new(
        "Leafblade",
        Palette.Lime,
        () =>
            Straight(Palette.Teal, (0.12f, 0.4f), (0.4f, 1.05f), (0.42f, 1.45f), (0.24f, 1.95f), (0, 2.35f))
                .FadingTo(Palette.Mint)
                .Glowing(0.2f),
        () =>
            Group(
                Grip(Palette.Bark, Palette.Lime),
                Tube(Palette.Wood, 5, (0, 0.34f, 0, 0.16f), (0.4f, 0.38f, 0, 0.12f), (0.62f, 0.7f, 0, 0)).Mirrored()
            )
    );

    /// <summary>
    /// The side crystal leans about its foot before it is mirrored, so both sprout from the foot of
    /// the large one. The whole cluster is then lifted onto the guard together.
    /// </summary>
    public static readonly WeaponLook Icicle = new(
        "Icicle",
        Palette.BlueCrystal,
        () =>
            Group(
                    Crystal(0.34f, 2.05f, Palette.Ice, 6),
                    Crystal(0.18f, 0.95f, Palette.BlueCrystal).Turned(roll: -32).Mirrored()
                )
                .At(0, 0.36f, 0),
        () => Group(Grip(Palette.Navy, Palette.Silver), Block(0.7f, 0.22f, 0.44f, Palette.Blue, 0.09f).At(0, 0.34f, 0))
    );

    /// <summary>
    /// Two points at y = 2.1 widen the middle prong from 0.1 to 0.24 at once, which makes the flat
    /// underside of its barb. The jewel at 1.48 hides where the three prongs leave the shaft.
    /// </summary>
    public static readonly WeaponLook Trident = new(
        "Trident",
        Palette.Mint,
        () =>
            Group(
                Straight(Palette.Gold, (0.1f, 1.4f), (0.1f, 2.1f), (0.24f, 2.1f), (0, 2.65f)),
                Tube(
                        Palette.Gold,
                        4,
                        (0, 1.45f, 0, 0.15f),
                        (0.45f, 1.6f, 0, 0.14f),
                        (0.52f, 2, 0, 0.16f),
                        (0.6f, 2.4f, 0, 0)
                    )
                    .Mirrored(),
                Jewel(Palette.Sky, 1.48f)
            ),
        () => Shaft(1.45f, Palette.Teal, Palette.Gold)
    );

    /// <summary>
    /// The guard is drawn whole because its ends differ: the left one rises to 0.62 and the right
    /// one dips to 0.05. The blade's outline runs anticlockwise, with x to the right and y up, like
    /// the others given to Edged and Cutout here; keep to that order when adding points.
    /// </summary>
    public static readonly WeaponLook Scimitar = new(
        "Scimitar",
        Palette.Pink,
        () =>
            Edged(
                Palette.Pink,
                (-0.14f, 0.4f),
                (0.2f, 0.4f),
                (0.46f, 1.2f),
                (0.44f, 1.85f),
                (0.08f, 2.35f),
                (-0.5f, 2.55f),
                (-0.2f, 2),
                (-0.34f, 1.8f),
                (-0.06f, 1.3f)
            ),
        () =>
            Group(
                Grip(Palette.Plum, Palette.Gold),
                Tube(
                    Palette.Gold,
                    5,
                    (-0.6f, 0.62f, 0, 0),
                    (-0.35f, 0.36f, 0, 0.13f),
                    (0.35f, 0.36f, 0, 0.13f),
                    (0.6f, 0.05f, 0, 0)
                ),
                Jewel(Palette.PinkCrystal, 0.38f)
            )
    );

    /// <summary>
    /// The half outline stops at x = 0.05, so mirroring leaves a slit 0.1 wide that the shaft, with
    /// its radius of 0.12, fills. The shaft ends at 1.92, just inside the foot of the spike at 1.9.
    /// </summary>
    public static readonly WeaponLook Battleaxe = new(
        "Battleaxe",
        Palette.Red,
        () =>
            Group(
                Edged(
                        Palette.Steel,
                        (0.05f, 1.42f),
                        (0.42f, 1.32f),
                        (0.62f, 0.9f),
                        (1, 1.3f),
                        (1.04f, 1.85f),
                        (0.66f, 2.35f),
                        (0.42f, 1.95f),
                        (0.05f, 1.85f)
                    )
                    .Mirrored(),
                Spike(0.18f, 0.55f, Palette.Gold).At(0, 1.9f, 0),
                Jewel(Palette.Red, 1.64f)
            ),
        () => Shaft(1.95f, Palette.Crimson, Palette.Gold)
    );

    /// <summary>
    /// The head is built around its own middle and raised to 1.7 at the end, so its parts can be
    /// placed symmetrically. The star is moved to 0.35, half the depth of the block, before it is
    /// mirrored; the other way round, both copies would end up on one face.
    /// </summary>
    public static readonly WeaponLook Warhammer = new(
        "Warhammer",
        Palette.PurpleCrystal,
        () =>
            Group(
                    Block(1.2f, 0.74f, 0.7f, Palette.Plum, 0.1f),
                    Block(0.32f, 0.94f, 0.88f, Palette.Silver, 0.12f).At(0.66f, 0, 0).Mirrored(),
                    Star(0.32f, 1, Palette.Lilac, 4)
                        .Scaled(1, 1, 0.25f)
                        .At(0, 0, 0.35f)
                        .MirroredInDepth()
                        .Glowing(0.8f),
                    Crystal(0.2f, 0.5f, Palette.PurpleCrystal).At(0, 0.32f, 0)
                )
                .At(0, 1.7f, 0),
        () => Shaft(1.4f, Palette.Iron, Palette.Silver)
    );

    /// <summary>
    /// Each tongue of flame is a pair of points at nearly the same height: between 0.95 and 0.98
    /// the half-width falls from 0.5 to 0.26, which leaves a barb.
    /// </summary>
    public static readonly WeaponLook Flamebrand = new(
        "Flamebrand",
        Palette.Lava,
        () =>
            Straight(
                    Palette.Red,
                    (0.22f, 0.4f),
                    (0.5f, 0.95f),
                    (0.26f, 0.98f),
                    (0.5f, 1.55f),
                    (0.24f, 1.56f),
                    (0.4f, 2.12f),
                    (0.2f, 2.12f),
                    (0, 2.75f)
                )
                .FadingTo(Palette.Lemon)
                .Glowing(0.55f),
        () =>
            Group(
                Grip(Palette.Charcoal, Palette.Lava),
                Horn(0.9f, Palette.Charcoal).At(0.1f, 0.2f, 0).Mirrored().Scaled(1.1f, 0.8f, 0.8f),
                Jewel(Palette.Gold, 0.36f)
            )
    );

    /// <summary>
    /// The blade lies almost wholly on the -x side and is not mirrored. Its outline follows the
    /// outer curve to the point at (-1.62, 1.4) and comes back along the inner one. At x = 0 it
    /// spans 1.95 to 2.55, so the shaft's end at 2.07 is buried in it.
    /// </summary>
    public static readonly WeaponLook MoonScythe = new(
        "Moon Scythe",
        Palette.Lilac,
        () =>
            Group(
                Edged(
                        Palette.PurpleCrystal,
                        (0.45f, 2.15f),
                        (0, 2.55f),
                        (-0.7f, 2.58f),
                        (-1.3f, 2.2f),
                        (-1.62f, 1.4f),
                        (-1.1f, 1.88f),
                        (-0.6f, 2.05f),
                        (0, 1.95f)
                    )
                    .Glowing(0.4f),
                Star(0.42f, 0.5f, Palette.Lemon).Glowing(0.7f).At(0.04f, 2.2f, 0)
            ),
        () => Shaft(2.1f, Palette.Navy, Palette.Silver)
    );

    /// <summary>
    /// The orange core is narrower than the blade but stretched 3.6 times in depth: 0.15 * 0.4 *
    /// 3.6 = 0.216, against 0.34 * 0.4 = 0.136 for the blade at y = 2. It therefore stands out as a
    /// ridge on both faces. The half guard starts at x = 0, so its mirrored halves meet.
    /// </summary>
    public static readonly WeaponLook Sunblade = new(
        "Sunblade",
        Palette.Gold,
        () =>
            Group(
                    Straight(Palette.Lemon, (0.3f, 0.5f), (0.34f, 2), (0.46f, 2.2f), (0, 2.9f)).FadingTo(Palette.Cream),
                    Straight(Palette.Orange, (0.15f, 0.5f), (0.15f, 2.15f), (0, 2.5f)).Scaled(1, 1, 3.6f)
                )
                .Glowing(0.5f),
        () =>
            Group(
                Grip(Palette.Blue, Palette.Gold),
                Cutout(
                        Palette.Gold,
                        0.2f,
                        0.04f,
                        (0, 0.3f),
                        (0.55f, 0.28f),
                        (0.82f, 0.5f),
                        (0.7f, 0.56f),
                        (1.02f, 0.95f),
                        (0, 0.62f)
                    )
                    .Mirrored(),
                Star(0.5f, 0.5f, Palette.Amber, 8, 0.68f).At(0, 0.52f, 0),
                Jewel(Palette.BlueCrystal, 0.52f)
            )
    );

    /// <summary>Three of each rarity, from common to legendary.</summary>
    public static readonly WeaponLook[] All =
    [
        Shortsword,
        Pickaxe,
        Cleaver,
        Leafblade,
        Icicle,
        Trident,
        Scimitar,
        Battleaxe,
        Warhammer,
        Flamebrand,
        MoonScythe,
        Sunblade,
    ];

    /// <summary>A blade with a ridge down its middle, from its half-widths at each height.</summary>
    private static Shape Straight(Color color, params (float Width, float Y)[] profile) =>
        Lathe(color, 4, profile).Turned(yaw: 45).Scaled(1, 1, 0.4f);

    /// <summary>A flat blade whose rim is ground bright.</summary>
    private static Shape Edged(Color color, params (float X, float Y)[] outline) =>
        Cutout(color, 0.18f, 0.09f, outline)
            .Painted((_, normal) => MathF.Abs(normal.Z) < 0.95f ? color.Lighter(0.75f) : null);

    /// <summary>
    /// Reaches from the pommel at -0.38 up to 0.33, which leaves the hand at the origin and the top
    /// close under a guard at about 0.36.
    /// </summary>
    private static Shape Grip(Color wrap, Color pommel) => Shaft(0.36f, wrap, pommel);

    /// <summary>
    /// The rod starts at -0.38 and is top + 0.35 long, so it ends 0.03 below the given top: 1.6
    /// gives 1.57. Heads have to reach down past that.
    /// </summary>
    private static Shape Shaft(float top, Color color, Color pommel) =>
        Group(Prism(0.12f, top + 0.35f, color, 6), Ball(0.19f, pommel, 6)).At(0, -0.38f, 0);

    /// <summary>
    /// Repeated in depth so that it shows on both faces. Put into a blade, as for the trident and
    /// the battleaxe, it also becomes part of the flare.
    /// </summary>
    private static Shape Jewel(Color color, float y) =>
        Oval(0.36f, 0.36f, color, 0.27f, 6).MirroredInDepth().Glowing(0.7f).At(0, y, 0);
}
