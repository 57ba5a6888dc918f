/*
 * Builds the bag shop's body and ruin, and three additions that are kept as separate meshes so
 * that each can appear on its own. Look makes them all on first read and keeps them. The same
 * emblem goes on the ruin's plaque and on the finished sign.
 */
using static Quillfen.Content.Carpentry;
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The capacity building, built in the shape of what it sells: an enormous rucksack.</summary>
static class BagShopModel
{
    private static readonly Vector2 Footprint = new(3.9f, 3.2f);

    public static BuildingLook Look =>
        field ??= new(Footprint, Body().ToMesh(), Ruins.Of(Footprint, Tan, Coral, Plaque(Emblem, Teal), 12))
        {
            // The order here is the order in which levels bring them: sacks by the door, then the
            // bedroll on top, then the crystals at the sides.
            Additions =
            [
                Group(Sack(Straw).At(1.4f, 0, -1.75f), Sack(Bone).Scaled(0.8f).At(-1.4f, 0, -1.75f)).ToMesh(),
                Bedroll().At(0, 3.75f, 0.6f).ToMesh(),
                CrystalHeap(0.75f, BlueCrystal, PinkCrystal).At(1.65f, 1.7f, 0).Mirrored().ToMesh(),
            ],
        };

    private static Shape Emblem => Emblems.Improved(Emblems.Bag);

    /// <summary>
    /// On each strap the leather block is smaller than the gold one but deeper and set further
    /// south, so it shows in the middle of the buckle.
    /// </summary>
    private static Shape Body() =>
        Group(
            Plinth(Footprint.X, Footprint.Y),
            Box(3, 3.1f, 2.7f, Copper, 0.45f).Shaded(),
            Box(3.2f, 1.2f, 2.9f, Coral, 0.42f).At(0, 2.2f, 0),
            Torus(0.6f, 0.14f, Leather, 6, arc: 180).Turned(pitch: -90).At(0, 3.35f, 1.1f),
            Group(Box(0.7f, 1.3f, 1.5f, Tan, 0.2f), Box(0.78f, 0.4f, 1.6f, Coral, 0.14f).At(0, 1, 0))
                .At(1.62f, 0.4f, 0)
                .Mirrored(),
            Group(
                    Box(0.34f, 2.1f, 3, Leather, 0.14f).At(0, 1.36f, 0),
                    Block(0.52f, 0.5f, 0.14f, Gold, 0.05f).At(0, 1.9f, -1.54f),
                    Block(0.24f, 0.24f, 0.16f, Leather).At(0, 1.9f, -1.55f)
                )
                .At(1, 0, 0)
                .Mirrored(),
            Door(Teal, 0.95f, 1.55f).At(0, 0.3f, -1.35f),
            Sign(Emblem, Teal, 0.7f).At(0, 3.6f, -1.1f)
        );

    /// <summary>
    /// The roll is built upright and centred, then laid east to west by the final turn. Its two
    /// straps are 2 apart along the roll and 0.04 wider in radius, so they stand out from the
    /// cloth.
    /// </summary>
    private static Shape Bedroll() =>
        Group(Prism(0.5f, 3.3f, Green, 8, 0.1f).Centered(), Prism(0.54f, 0.26f, Straw).Centered().Row(2, y: 2))
            .Turned(roll: 90);
}
