/*
 * Makes one cached mesh of a square float line: a side with one corner buoy and four floats,
 * repeated by quarter turns so that each corner gets a single buoy.
 */
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>Floats that stake out a land that is for sale.</summary>
static class Buoys
{
    private const float Half = 4.2f;

    public static Mesh Square =>
        field ??= Group(Buoy().At(Half, 0, Half), Float().Row(4, x: 1.6f).At(0, 0, Half)).Around(4).ToMesh();

    /// <summary>
    /// The cones stack without gaps, starting at heights 0, 0.3 and 0.75.
    /// </summary>
    private static Shape Buoy() =>
        Group(
                Cone(0.55f, 0.3f, Palette.Red, 6, 0.48f),
                Cone(0.34f, 0.45f, Palette.White, 6, 0.22f).At(0, 0.3f, 0),
                Cone(0.22f, 0.6f, Palette.Red, 6).At(0, 0.75f, 0)
            )
            .Bottomless();

    private static Shape Float() => Box(0.95f, 0.26f, 0.26f, Palette.White).Bottomless();
}
