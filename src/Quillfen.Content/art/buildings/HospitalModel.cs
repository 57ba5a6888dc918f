/*
 * Builds the cottage's look on the first read of Look and keeps it. Body makes the part that is
 * also matched by a ruin of the same footprint, while Apples and Belfry are modelled about their
 * own origins and set in place by Look as additions.
 */
using static Quillfen.Content.Carpentry;
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>A white cottage with a pink roof and a big heart, which takes its fees in apples.</summary>
static class HospitalModel
{
    private static readonly Vector2 Footprint = new(3.9f, 3.2f);

    public static BuildingLook Look =>
        field ??= new(Footprint, Body().ToMesh(), Ruins.Of(Footprint, White, Pink, Plaque(Emblems.Heart, White), 10))
        {
            Additions =
            [
                Apples().At(1.35f, 0, -1.8f).ToMesh(),
                Group(Planter(0.9f, 2).At(-1.3f, 0, -1.8f), Chimney(0.55f, 1.3f, White).At(-1.25f, 2.9f, 0.5f))
                    .ToMesh(),
                Belfry().At(1.1f, 3.3f, 0.3f).ToMesh(),
            ],
        };

    /// <summary>
    /// At comes before Mirrored, so the one window yields a pair, at x 1.15 and -1.15, on either
    /// side of the door.
    /// </summary>
    private static Shape Body() =>
        Group(
            Plinth(Footprint.X, Footprint.Y),
            Timbered(3.5f, 2.4f, 2.7f, White),
            TiledRoof(3.9f, 1.3f, 3.1f, Pink, White).At(0, 2.4f, 0.1f),
            Door(Teal, 1, 1.6f).At(0, 0.3f, -1.37f),
            Window(0.45f, 0.75f).At(1.15f, 1.05f, -1.36f).Mirrored(),
            Sign(Emblems.Heart, White, 0.9f).At(0, 3.35f, -0.95f)
        );

    /// <summary>
    /// Around follows At, so the offset of 0.25 becomes the radius of a ring of five red apples,
    /// with the lime one above their middle.
    /// </summary>
    private static Shape Apples() =>
        Group(
            Cone(0.36f, 0.45f, Straw, 8, 0.5f),
            Ball(0.2f, Red, 6).At(0, 0.52f, 0.25f).Around(5),
            Ball(0.2f, Lime, 6).At(0, 0.72f, 0)
        );

    private static Shape Belfry() =>
        Group(Prism(0.45f, 1, White, 6), Window(0.25f, 0.4f).At(0, 0.5f, -0.38f), Dome(0.6f, Gold).At(0, 1, 0));
}
