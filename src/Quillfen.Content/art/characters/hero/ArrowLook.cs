using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The guide arrow. The white and the ink round it set it off from any ground.</summary>
static class ArrowLook
{
    /// <summary>The rules dip the arrow toward its target. Its nose is raised again, or going north it would be seen end on.</summary>
    private const float NoseUp = 18;

    /// <summary>It points along +z.</summary>
    public static Mesh Mesh =>
        field ??= Group(
                Dart(Palette.Ink, grown: 0.26f, depth: 0.14f).At(0, 0, 0.08f),
                Dart(Palette.White, grown: 0.13f, depth: 0.14f),
                Dart(Palette.Red, grown: 0, depth: 0.4f, bevel: 0.14f).FadingTo(Palette.Gold).At(0, 0, -0.12f)
            )
            .Glowing(0.75f)
            .Turned(90 - NoseUp)
            .ToMesh();

    private static Shape Dart(Color color, float grown, float depth, float bevel = 0)
    {
        var (stem, barb, neck, tail, tip) = (
            0.42f + grown,
            1.05f + 2 * grown,
            -grown,
            -1.1f - grown,
            1.5f + 1.75f * grown
        );
        return Cutout(
            color,
            depth,
            bevel,
            (0, tip),
            (-barb, neck),
            (-stem, neck),
            (-stem, tail),
            (stem, tail),
            (stem, neck),
            (barb, neck)
        );
    }
}
