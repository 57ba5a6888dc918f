/*
 * Builds the meshes of the prizes, each from simple solids when first read, and then keeps it for
 * later reads. Measures that two places must agree on are shared: CageRadius sets the cage's
 * floor, bars, hoop and lock, and FuseTip both the end of the bomb's fuse and its spark.
 */
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The key, the cage and the power-ups.</summary>
static class PrizeModels
{
    public const float CageRadius = 2;

    /// <summary>Upright, with its bow at the top, and centred on the origin.</summary>
    public static Mesh Key =>
        field ??= Group(
                Torus(0.4f, 0.15f, Gold, 8).Turned(pitch: 90).At(0, 0.55f, 0),
                Ball(0.22f, Red, 6).At(0, 0.55f, 0),
                Prism(0.13f, 1.15f, Gold, 6).At(0, -1, 0),
                Prism(0.22f, 0.12f, Amber, 6).At(0, -0.05f, 0),
                Block(0.42f, 0.17f, 0.18f, Gold).Row(2, y: 0.3f).At(0.27f, -0.74f, 0)
            )
            .Glowing(0.4f)
            .ToMesh();

    /// <summary>
    /// One bar is drawn from the floor to the middle of the roof and repeated ten times, 36 degrees
    /// apart. The turn of 18 is half a step, so the lock on the -z side hangs in a gap between two
    /// bars; the hoop takes the same turn to stay in line with them.
    /// </summary>
    public static Mesh Cage =>
        field ??= Group(
                Prism(CageRadius + 0.15f, 0.12f, Iron, 10).Topped(Slate),
                Tube(
                        Steel,
                        4,
                        (0, 0, CageRadius, 0.1f),
                        (0, 2.3f, CageRadius, 0.1f),
                        (0, 3.2f, 1.3f, 0.1f),
                        (0, 3.6f, 0, 0.1f)
                    )
                    .Around(10)
                    .Turned(yaw: 18),
                Torus(CageRadius, 0.13f, Iron, 10).Turned(yaw: 18).At(0, 2.3f, 0),
                Dome(0.45f, Iron, 6).At(0, 3.5f, 0),
                Group(Block(0.8f, 0.7f, 0.3f, Gold, 0.08f), Block(0.12f, 0.3f, 0.34f, Ink))
                    .At(0, 1.9f, -CageRadius - 0.1f)
            )
            .Bottomless()
            .ToMesh();

    // The three power-ups stand on y = 0, and are about 2 tall.
    public static Mesh GoldenBag =>
        field ??= Group(
                Lathe(Gold, 8, (0.55f, 0), (0.92f, 0.4f), (0.85f, 0.95f), (0.32f, 1.45f), (0.58f, 1.85f))
                    .Mottled(0.1f)
                    .Topped(Amber, 0.95f)
                    .Glowing(0.3f),
                Torus(0.36f, 0.11f, Crimson, 8).At(0, 1.45f, 0),
                Star(0.42f, 0.2f, White).Glowing(0.5f).At(0, 0.7f, -0.86f)
            )
            .ToMesh();

    /// <summary>
    /// Modelled upright from the guard at y = 0, then tilted. It is centred only after the tilt,
    /// which changes its bounds, and then lifted by 1.1 to stand about on the ground.
    /// </summary>
    public static Mesh GoldenSword =>
        field ??= Group(
                Cutout(Gold, 0.26f, 0.11f, (-0.24f, 0), (0.24f, 0), (0.3f, 1.45f), (0, 1.9f), (-0.3f, 1.45f))
                    .FadingTo(Lemon)
                    .Glowing(0.4f),
                Block(1.1f, 0.22f, 0.32f, Amber, 0.06f),
                Ball(0.2f, Red, 6).Scaled(1, 1, 1.3f),
                Prism(0.12f, 0.5f, Crimson, 6).At(0, -0.6f, 0),
                Ball(0.19f, Gold, 6).At(0, -0.65f, 0)
            )
            .Turned(roll: -35)
            .Centered()
            .At(0, 1.1f, 0)
            .ToMesh();

    /// <summary>
    /// The star sits on the -z side, which is the side an icon or a viewer from the south sees.
    /// </summary>
    public static Mesh Bomb =>
        field ??= Group(
                Ball(0.85f, Charcoal, 10).FadingTo(Slate).At(0, 0.85f, 0),
                Star(0.42f, 0.16f, Red).Glowing(0.5f).Turned(pitch: 20).At(0, 1.13f, -0.78f),
                Prism(0.28f, 0.28f, Gold, 6).At(0, 1.6f, 0),
                Tube(Bone, 4, (0, 1.8f, 0, 0.08f), (0.08f, 2.1f, 0, 0.08f), (FuseTip.X, FuseTip.Y, 0, 0.08f)),
                Star(0.24f, 0.2f, Orange, 6).Glowing().At(FuseTip)
            )
            .ToMesh();

    /// <summary>
    /// In the bomb's own space. A turn, scale or shift added to the whole mesh would have to be
    /// applied here too.
    /// </summary>
    public static Vector3 FuseTip => new(0.4f, 2.25f, 0);
}
