/*
 * Builds the pole as two meshes, a foot and a mast, each made when first read and then kept. Being
 * separate, the mast can be moved without its foot.
 */
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>A striped pole with a wheel of coins on top, for shaking.</summary>
static class PoleModel
{
    public const float Height = 4.6f;

    private const int Stripes = 7;

    public static Mesh Foot =>
        field ??= Group(Prism(1.3f, 0.25f, Stone, 8, 0.08f), Prism(0.7f, 0.55f, Slate, 8, 0.08f)).Bottomless().ToMesh();

    /// <summary>
    /// The stripes are stacked prisms, each Height / Stripes tall, so they always add up to Height.
    /// The wheel, star and coins are placed from Height as well and follow if it changes.
    /// </summary>
    public static Mesh Mast =>
        field ??= Group(
                Many(
                    Stripes,
                    i => Prism(0.26f, Height / Stripes, i % 2 == 0 ? Red : White, 6).At(0, i * Height / Stripes, 0)
                ),
                Group(Torus(1.15f, 0.11f, Gold, 10), Block(0.1f, 0.1f, 1.15f, Amber).At(0, 0, 0.57f).Around(5))
                    .At(0, Height - 0.4f, 0),
                Star(0.5f, 0.3f, Gold).Glowing(0.5f).At(0, Height + 0.4f, 0),
                Many(
                    5,
                    i =>
                        HangingCoin(0.9f + 0.35f * (i % 2))
                            .At(Rotations.FromAngles(0, 72 * i, 0).Turn(Vector3.UnitZ) * 1.15f)
                )
            )
            .Bottomless()
            .ToMesh();

    /// <summary>
    /// Lowered by its own drop from the wheel's height of 4.2: a drop of 0.9 puts it at 3.3, and
    /// one of 1.25 at 2.95.
    /// </summary>
    private static Shape HangingCoin(float drop) =>
        Group(Box(0.06f, drop, 0.06f, Bone), ResourceLooks.Gold.Shape.Scaled(0.85f).At(0, -0.3f, 0))
            .At(0, Height - 0.4f - drop, 0);
}
