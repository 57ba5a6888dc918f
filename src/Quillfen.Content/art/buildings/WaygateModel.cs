/*
 * Makes the gate as separate meshes, so that the runes can be swapped and the whirl can turn while
 * the stones stay put. The four properties build their part on first use and keep it. Runes
 * follows the stones by Span and by numbers of its own, so a change to the stones' curve must be
 * carried over to it.
 */
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>A broken ring of standing stones, open at the top so that it hides nobody, on a round dais.</summary>
static class WaygateModel
{
    /// <summary>How far each stone stands from the middle.</summary>
    public const float Span = 1.85f;

    public static Mesh Stones =>
        field ??= Group(
                Prism(2.1f, 0.12f, Slate, 12, 0.05f).Bottomless(),
                Disc(1.75f, Stone).At(0, 0.13f, 0),
                Group(
                        Box(0.95f, 0.55f, 1, Slate, 0.14f).At(Span, 0, 0),
                        Tube(
                                Stone,
                                5,
                                (Span, 0.4f, 0, 0.42f),
                                (Span + 0.2f, 1.6f, 0, 0.44f),
                                (Span - 0.15f, 2.8f, 0, 0.36f),
                                (0.75f, 3.6f, 0, 0.16f)
                            )
                            .Mottled()
                            .Shaded()
                    )
                    .Mirrored()
            )
            .ToMesh();

    /// <summary>
    /// Built from the same Runes as Lit, so one can replace the other without a shift. The paint
    /// and the zero glow come last, to override what Runes sets on its pieces.
    /// </summary>
    public static Mesh Unlit => field ??= Runes().Painted(Iron).Glowing(0).ToMesh();

    public static Mesh Lit => field ??= Runes().Glowing().ToMesh();

    /// <summary>
    /// The whirl is modelled level and tipped upright here. Centred at 1.8 with a radius of 1.45,
    /// it spans 0.35 to 3.25 in height and clears the stones, whose inner side at height 1.6 is at
    /// 2.05 - 0.44 = 1.61.
    /// </summary>
    public static MovingPart Whirlpool =>
        field ??= MovingPart.Wheel(Vortex(Blue, Sky).Turned(pitch: -90), new(0, 1.8f, 0.1f), 140);

    /// <summary>A level whirl of light, about 3 across.</summary>
    public static Shape Vortex(Color deep, Color bright) =>
        Group(
                Disc(1.45f, deep, 14),
                Tube(
                        bright,
                        3,
                        (0.1f, 0, 0, 0.04f),
                        (0.5f, 0, 0.35f, 0.14f),
                        (0.45f, 0, 0.95f, 0.18f),
                        (-0.2f, 0, 1.35f, 0.05f)
                    )
                    .Scaled(1, 0.3f, 1)
                    .Around(5),
                Disc(0.3f, White, 8).At(0, 0.07f, 0)
            )
            .Glowing();

    /// <summary>
    /// The stars climb at 0.95, 1.65 and 2.35. The middle one sits 0.15 further out, because the
    /// stone bulges to Span + 0.2 near that height.
    /// </summary>
    private static Shape Runes() =>
        Group(
            Torus(1.4f, 0.08f, Sky).Scaled(1, 0.3f, 1).At(0, 0.14f, 0),
            Star(1, 0.04f, Sky, 4, 0.35f).Turned(pitch: 90).At(0, 0.15f, 0),
            Many(3, i => Star(0.22f, 0.2f, Mint, 4).At(Span + (i == 1 ? 0.18f : 0.03f), 0.95f + i * 0.7f, -0.38f))
                .Mirrored(),
            Crystal(0.3f, 0.9f, BlueCrystal).At(0, 3.35f, 0)
        );
}
