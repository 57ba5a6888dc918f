/*
 * Builds the castle's body and ruin, and hands its two flags over as moving parts, apart from the
 * still mesh. Look and Flag are each made on first read and kept, and both flags share one mesh.
 * Tower is modelled once and mirrored, so the flag positions have to follow any change to its
 * place or height.
 */
using static Quillfen.Content.Carpentry;
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The castle, where quests are handed out: a gatehouse between two flagged towers.</summary>
static class CastleModel
{
    private static readonly Vector2 Footprint = new(5.8f, 4.4f);

    public static BuildingLook Look =>
        field ??= new(
            Footprint,
            Body().ToMesh(),
            Ruins.Of(Footprint, Silver, Purple, Plaque(Emblems.Scroll, Purple), 9)
        )
        {
            // The flags meet the tops of the masts: the towers stand at x = 2.05 either way and z
            // = -1.1, and each mast is 1 high from 5.3, which makes 6.3.
            MovingParts =
            [
                MovingPart.Flag(Flag, new(-2.05f, 6.3f, -1.1f)),
                MovingPart.Flag(Flag, new(2.05f, 6.3f, -1.1f)),
            ],
        };

    private static Mesh Flag => field ??= Pennant(Pink).ToMesh();

    /// <summary>
    /// The walls are 3.4 deep and moved north by 0.2, so their front is at -1.5, with the door just
    /// before it. The battlements start at 2.85, sunk 0.05 into walls that are 2.9 high.
    /// </summary>
    private static Shape Body() =>
        Group(
            Plinth(Footprint.X, Footprint.Y),
            Masonry(4.6f, 2.9f, 3.4f, Silver).Topped(Stone, 0.9f).At(0, 0, 0.2f),
            Box(0.5f, 0.45f, 0.4f, Silver).Row(5, x: 0.95f).Row(2, z: 3).At(0, 2.85f, 0.2f),
            Box(0.4f, 0.45f, 0.5f, Silver).Row(2, z: 0.9f).At(2.1f, 2.85f, 0.4f).Mirrored(),
            Group(
                    Prism(1.15f, 1.5f, Silver).Shaded(),
                    Spire(1.5f, 1.7f, Purple).At(0, 1.5f, 0),
                    Star(0.35f, 0.25f, Gold).At(0, 3.4f, 0)
                )
                .At(0, 2.9f, 0.7f),
            Tower().At(2.05f, 0, -1.1f).Mirrored(),
            Door(Wood, 1.5f, 2).At(0, 0.3f, -1.52f),
            Box(1.5f, 0.04f, 0.7f, Crimson).At(0, 0.35f, -1.9f),
            Sign(Emblems.Scroll, Purple, 0.92f).At(0, 3.4f, -1.55f)
        );

    /// <summary>
    /// The roof's tip is at 3.85 + 1.7 = 5.55, so a mast that starts at 5.3 is rooted inside it.
    /// </summary>
    private static Shape Tower() =>
        Group(
            Lathe(Silver, 8, (1, 0), (0.85f, 0.9f), (0.85f, 3.3f), (1.02f, 3.55f), (1.02f, 3.8f))
                .Mottled(0.05f)
                .Shaded(),
            Window(0.42f, 0.8f).At(0, 1.9f, -0.78f),
            Spire(1.2f, 1.7f, Purple, 8).At(0, 3.85f, 0),
            Mast(1).At(0, 5.3f, 0)
        );
}
