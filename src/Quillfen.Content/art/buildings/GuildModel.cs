/*
 * Builds the guild's look once, on the first read of Look, from a body, a ruin, a spinning wheel
 * and three separate additions. Body raises the lodge and the pit-head frame, and Wheel is kept
 * out of it because it has to turn. The wheel's hub repeats the frame's x of -1.85, so the two
 * must be moved together.
 */
using static Quillfen.Content.Carpentry;
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The workers' guild, where they are upgraded: a log lodge beside a pit-head with its winding wheel.</summary>
static class GuildModel
{
    private static readonly Vector2 Footprint = new(5.4f, 3.6f);

    public static BuildingLook Look =>
        field ??= new(Footprint, Body().ToMesh(), Ruins.Of(Footprint, Plank, Orange, Plaque(Emblem, Forest), 4))
        {
            MovingParts = [MovingPart.Wheel(Wheel(), new(-1.85f, 3.5f, -0.35f), -40)],
            Additions =
            [
                Cart().At(-1.85f, 0.35f, -1.2f).ToMesh(),
                Group(Lantern().Row(2, x: 2.6f).At(0.8f, 1.5f, -1.65f), Barrel().At(2.75f, 0, -1.6f)).ToMesh(),
                Group(Chimney(0.7f, 1.6f, Stone).At(1.9f, 2.9f, 0.8f), Banner(Orange, 4.4f).At(2.9f, 0, 0)).ToMesh(),
            ],
        };

    /// <summary>
    /// Built anew on each read, and used for both the ruin's plaque and the sign, so the two match.
    /// </summary>
    private static Shape Emblem => Emblems.Improved(Emblems.Pick);

    /// <summary>
    /// The five log courses rise by 0.43 but are 0.46 high, so each sinks 0.03 into the next and no
    /// gap shows.
    /// </summary>
    private static Shape Body() =>
        Group(
            Plinth(Footprint.X, Footprint.Y),
            Many(
                5,
                i =>
                    Box(3.3f, 0.46f, 2.9f, i % 2 == 0 ? Wood : Plank.Darker(0.1f), 0.13f)
                        .Bottomless()
                        .At(0.8f, 0.3f + i * 0.43f, 0)
            ),
            GabledRoof(3.9f, 1.5f, 3.1f, Orange, Plank).At(0.8f, 2.4f, 0.2f),
            Door(Forest, 1.2f, 1.7f).At(0.8f, 0.3f, -1.47f),
            Sign(Emblem, Forest, 0.85f).At(0.8f, 4.05f, -2.05f),
            Group(
                    Beam(new(0.65f, 0.3f, 0), new(0.1f, 3.6f, 0), 0.24f, Leather).Mirrored().Row(2, z: 0.7f),
                    Box(1.2f, 0.18f, 0.95f, Wood).Row(2, y: 1).At(0, 1.7f, 0),
                    Tile(1.1f, 1.2f, Ink).At(0, 0.37f, 0)
                )
                .At(-1.85f, 0, 0.3f)
        );

    /// <summary>
    /// Modelled lying flat, then pitched so that its axle runs along Z, the axis MovingPart.Wheel
    /// spins about. Three bars through the hub make six spokes, each bar as long as the ring is
    /// wide (2 * 0.85).
    /// </summary>
    private static Shape Wheel() =>
        Group(
                Torus(0.85f, 0.15f, Red),
                Block(0.1f, 0.1f, 1.7f, Silver).Around(3),
                Prism(0.2f, 0.3f, Gold, 6).Centered()
            )
            .Turned(pitch: -90);

    /// <summary>
    /// The wheels have a radius of 0.2 and their centres at 0.2, so the cart stands on its own
    /// origin.
    /// </summary>
    private static Shape Cart() =>
        Group(
            Box(0.95f, 0.6f, 0.7f, Iron).Tapered(1.3f).At(0, 0.2f, 0),
            Prism(0.2f, 0.95f, Charcoal, 7).Centered().Turned(pitch: 90).Row(2, x: 0.6f).At(0, 0.2f, 0),
            CrystalHeap(0.6f, BlueCrystal, PurpleCrystal).At(0, 0.7f, 0)
        );
}
