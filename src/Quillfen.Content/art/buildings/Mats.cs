using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>Marks on the ground that show where to stand.</summary>
static class Mats
{
    /// <summary>Before a door that opens a screen. Its north edge lies at the origin.</summary>
    public static Mesh Door =>
        field ??= Group(Pad(2, 1.4f, Crimson), Laid(Emblems.Arrow(White).Scaled(0.62f))).At(0, 0, -0.7f).ToMesh();

    /// <summary>Where a small shop's button comes up.</summary>
    public static Mesh Shop => field ??= Group(Pad(2.6f, 2.2f, Navy), Laid(Emblems.Arrow(Lime).Scaled(0.9f))).ToMesh();

    public static Mesh Exchange => field ??= Group(Pad(3.2f, 2.8f, Teal), Laid(Emblems.Coin.Scaled(1.3f))).ToMesh();

    public static Mesh Collection => field ??= Group(Pad(3.2f, 2.6f, Plum), Laid(Emblems.Gem.Scaled(1.2f))).ToMesh();

    private static Shape Pad(float width, float depth, Color color) =>
        Group(
            Tile(width, depth, Gold, 0.35f).At(0, 0.04f, 0),
            Tile(width - 0.26f, depth - 0.26f, color, 0.28f).At(0, 0.05f, 0)
        );

    private static Shape Laid(Shape emblem) =>
        emblem.Scaled(1, 1, 0.12f).Turned(pitch: 90).At(0, 0.07f, 0).Glowing(0.15f);
}
