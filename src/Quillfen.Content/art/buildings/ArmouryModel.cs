/*
 * Builds the armoury's finished body, its ruin and the covered ruin from shared carpentry pieces.
 * Look and Tarpaulin are made on first read and kept, so later readers share the same meshes. The
 * crossed swords serve both the plaque of the ruin and the large roof sign, so one change to
 * Crossed alters both.
 */
using static Quillfen.Content.Carpentry;
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The weapon building: a squat stone keep under two giant crossed swords.</summary>
static class ArmouryModel
{
    private static readonly Vector2 Footprint = new(5, 3.6f);

    public static BuildingLook Look =>
        field ??= new(Footprint, Body().ToMesh(), Ruins.Of(Footprint, Steel, Blue, Plaque(Crossed, Crimson), 3));

    /// <summary>The ruin under a tied-down sheet, until its turn comes.</summary>
    public static Mesh Tarpaulin =>
        field ??= Group(
                Roof(2.2f, 1.5f, 3.2f, Steel, ridge: 2.4f).Turned(yaw: 98).Jittered(0.12f).Mottled(),
                Roof(2.3f, 1.56f, 0.12f, Straw).Turned(yaw: 98).Row(2, x: 1.4f)
            )
            .At(0.7f, 0.6f, 0.3f)
            .ToMesh();

    /// <summary>
    /// The second sword stands 0.07 further south, so the two blades do not lie in the same plane
    /// where they cross.
    /// </summary>
    private static Shape Crossed =>
        Group(Emblems.Sword.Turned(roll: 40), Emblems.Sword.Turned(roll: -40).At(0, 0, -0.07f));

    /// <summary>
    /// Positions hang on the walls: 2.6 high, so the roof starts at 2.6, and 2.9 deep, so their
    /// front is at -1.45 and the door at -1.47 stands just clear of it.
    /// </summary>
    private static Shape Body() =>
        Group(
            Plinth(Footprint.X, Footprint.Y),
            Masonry(4.3f, 2.6f, 2.9f, Steel),
            Box(0.7f, 2.3f, 0.7f, Slate, 0.1f).Tapered(0.75f).At(2.05f, 0, -1.35f).Mirrored(),
            TiledRoof(4.9f, 1.3f, 3.4f, Blue, Steel).At(0, 2.6f, 0.1f),
            Door(Navy).At(0, 0.3f, -1.47f),
            Shield(Red).Scaled(0.5f).At(1.3f, 1.4f, -1.55f).Mirrored(),
            Group(Crossed.Scaled(2.5f), Shield(Crimson).At(0, -0.1f, -0.45f))
                .Glowing(0.2f)
                .Turned(pitch: SignTilt)
                .At(0, 4, -0.9f)
        );

    private static Shape Shield(Color color)
    {
        var board = Cutout(
            Gold,
            0.2f,
            0.05f,
            (-0.75f, 0.7f),
            (-0.7f, -0.3f),
            (0, -0.95f),
            (0.7f, -0.3f),
            (0.75f, 0.7f),
            (0, 0.85f)
        );
        // The same board is painted, shrunk to 0.8 and moved south, which leaves the gold one
        // showing as a rim.
        return Group(
            board,
            board.Painted(color).Scaled(0.8f).At(0, 0, -0.06f),
            Star(0.36f, 0.2f, Gold).At(0, 0, -0.16f)
        );
    }
}
