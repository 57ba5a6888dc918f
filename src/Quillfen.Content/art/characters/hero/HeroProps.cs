using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>Things that go with the hero but are no part of his body.</summary>
static class HeroProps
{
    /// <summary>It lies level and points along +z. The ink and the white round it set it off from any ground.</summary>
    public static Mesh Arrow =>
        field ??= Group(
                Dart(Palette.Ink, grown: 0.2f, depth: 0.3f).At(0, 0, 0.12f),
                Dart(Palette.White, grown: 0.1f, depth: 0.3f),
                Dart(Palette.Orange, grown: 0, depth: 0.5f, bevel: 0.14f).FadingTo(Palette.Lemon).At(0, 0, -0.14f)
            )
            .Glowing(0.75f)
            .Turned(90)
            .ToMesh();

    /// <summary>The floor's key, with its bow up. It is large, since it is seen from far above.</summary>
    public static Mesh Key =>
        field ??= Group(
                Torus(0.42f, 0.16f, Palette.Gold, 8).Turned(90).At(0, 1.75f, 0),
                Ball(0.24f, Palette.Red, 6).At(0, 1.75f, 0),
                Prism(0.15f, 1.4f, Palette.Gold, 6),
                Block(0.5f, 0.2f, 0.2f, Palette.Gold, 0.05f).At(-0.3f, 0.15f, 0).Row(2, y: 0.36f)
            )
            .Glowing(0.45f)
            .Turned(-20, roll: 18)
            .ToMesh();

    private static Shape Dart(Color color, float grown, float depth, float bevel = 0)
    {
        var (stem, barb, neck, tail) = (0.42f + grown, 1.05f + 2.3f * grown, -grown, -1 - grown);
        return Cutout(
            color,
            depth,
            bevel,
            (0, 1.25f + 1.6f * grown),
            (-barb, neck),
            (-stem, neck),
            (-stem, tail),
            (stem, tail),
            (stem, neck),
            (barb, neck)
        );
    }
}
