/*
 * Builds the training house in two parts: Look holds the walls, floor and furniture that stay, and
 * LiftingRoof what comes away above them. Both are made on first use and then kept, so later
 * callers share the same objects. The parts must fit: the masonry at the front of Body is 1 high,
 * the cream panels of LiftingRoof run from there up to 2.7, and its beam lies on top of them.
 */
using static Quillfen.Content.Carpentry;
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The hero's own house: a training room that is walked into, under a red roof that lifts off.</summary>
static class UpgradeHouseModel
{
    public const float WallThickness = 0.5f;
    /// <summary>
    /// Body makes this gap with its own numbers: the masonry blocks are 1.5 wide and centred at x =
    /// 2.25 and -2.25, so their inner ends stand at 1.5 and -1.5. Change both together.
    /// </summary>
    public const float DoorWidth = 3;

    private static readonly Vector2 Footprint = new(6, 4.6f);

    public static BuildingLook Look =>
        field ??= new(Footprint, Body().ToMesh(), Ruins.Of(Footprint, Cream, Red, Plaque(Emblem, Navy), 2))
        {
            // The planters and the banners are mirrored before they become meshes, so a pair
            // counts as one entry.
            Additions =
            [
                Planter(1.2f, 3).At(2.2f, 0, -2.5f).Mirrored().ToMesh(),
                Banner(Red, 3.6f).At(3.3f, 0, -2.2f).Mirrored().ToMesh(),
                Turret().At(3.1f, 0, 1.6f).ToMesh(),
            ],
        };

    /// <summary>Everything that would hide the room from the camera.</summary>
    public static Mesh LiftingRoof =>
        field ??= Group(
                GabledRoof(6.5f, 2, 4.4f, Red, Cream).At(0, 2.9f, 0.25f),
                Box(6, 0.3f, 0.4f, Leather).At(0, 2.7f, -2.05f),
                Group(
                        Box(1.3f, 1.7f, 0.3f, Cream),
                        Window(0.6f, 0.9f).At(0, 0.25f, -0.14f),
                        Box(0.3f, 1.7f, 0.42f, Wood).Row(2, x: 1.2f)
                    )
                    .At(2.2f, 1, -2.05f)
                    .Mirrored(),
                Sign(Emblem, Navy, 1.1f).At(0, 4.85f, -2.75f)
            )
            .ToMesh();

    private static Shape Emblem => Emblems.Improved(Emblems.Sword.Turned(roll: -25));

    /// <summary>
    /// The discs and the star lie at 0.09, 0.10 and 0.11, just above planks 0.08 thick, because
    /// surfaces at one height would flicker.
    /// </summary>
    private static Shape Body() =>
        Group(
            Box(0.58f, 0.08f, 4.5f, Plank).Bottomless().Row(10, x: 0.59f).Mottled(0.1f),
            Group(
                    Disc(1.35f, Gold),
                    Disc(1.2f, Crimson).At(0, 0.01f, 0),
                    Star(0.75f, 0.02f, Gold).Turned(pitch: 90).At(0, 0.02f, 0)
                )
                .At(0, 0.09f, -0.2f),
            Timbered(5.8f, 2.9f, 0.4f, Cream).At(0, 0, 2.05f),
            Timbered(0.3f, 2.9f, 4, Cream).At(2.8f, 0, 0).Mirrored(),
            Masonry(1.5f, 1, 0.5f, Stone).At(2.25f, 0, -2.05f).Mirrored(),
            Window().At(1.85f, 1.4f, 1.82f).Mirrored(),
            Box(2.1f, 0.16f, 0.2f, Wood).Row(2, y: 0.8f).At(0, 1.5f, 1.8f),
            Emblems.Sword.Row(3, x: 0.7f).At(0, 1.6f, 1.65f),
            Dummy().At(-2.05f, 0, 0.9f),
            Crate().At(2.1f, 0, 1.3f),
            Sack(Straw).At(2.15f, 0, 0.35f)
        );

    private static Shape Dummy() =>
        Group(
            Prism(0.4f, 0.2f, Bark, 6),
            Prism(0.09f, 1.8f, Wood, 5),
            Prism(0.36f, 0.85f, Straw, 7, 0.12f).At(0, 0.7f, 0),
            Block(1.2f, 0.14f, 0.14f, Wood).At(0, 1.35f, 0),
            Ball(0.3f, Straw).At(0, 1.85f, 0),
            Disc(0.2f, Red, 8).Turned(pitch: -90).At(0, 1.1f, -0.34f)
        );

    /// <summary>
    /// The spire starts at 4.6, the height of the shaft, so the two numbers must change together.
    /// </summary>
    private static Shape Turret() =>
        Group(
            Prism(0.75f, 4.6f, Bone).Shaded(),
            Window(0.4f, 0.7f).At(0, 3.7f, -0.68f),
            Spire(1.1f, 1.6f, Gold, 8).At(0, 4.6f, 0)
        );
}
