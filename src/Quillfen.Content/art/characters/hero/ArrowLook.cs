using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The guide arrow.</summary>
static class ArrowLook
{
    /// <summary>It lies level and points along +z. The ink and the white round it set it off from any ground.</summary>
    public static Mesh Mesh =>
        field ??= Group(
                Dart(Palette.Ink, grown: 0.2f, depth: 0.3f).At(0, 0, 0.12f),
                Dart(Palette.White, grown: 0.1f, depth: 0.3f),
                Dart(Palette.Orange, grown: 0, depth: 0.5f, bevel: 0.14f).FadingTo(Palette.Lemon).At(0, 0, -0.14f)
            )
            .Glowing(0.75f)
            .Turned(90)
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
