/*
 * Builds the gatehouse as separate meshes, each made on first read and then kept: the fixed body,
 * two door leaves, the toll bar and a set of trophies. The doors, bar and cups are modelled about
 * their own origins, so whoever places them decides where they go. TrophySpot gives the place for
 * a cup, and Body uses it too, to put a pedestal under each. Sizes shared by these pieces are held
 * in the constants.
 */
using static Quillfen.Content.Carpentry;
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The gatehouse over the stairs, with its two doors, a shelf of trophies and a toll bar across its porch.</summary>
static class StairsModel
{
    /// <summary>
    /// The width of one leaf. The posts in Body leave about 1.255 on either side of the middle, so
    /// a wider leaf would run into them.
    /// </summary>
    public const float DoorWidth = 1.25f;
    public const float PorchWidth = 3.6f;
    public const float PorchDepth = 3;

    public static readonly Vector2 Footprint = new(6.2f, 3.6f);

    /// <summary>
    /// The index is the floor. The length sets how many cups and pedestals there are, but
    /// TrophySpot is centred for five.
    /// </summary>
    private static readonly Color[] Stones = [Green, Orange, Sky, Purple, Lava];

    /// <summary>
    /// The porch is centred at z -(3.6 + 3) / 2 + 0.1 = -3.2, which tucks it 0.1 under the house
    /// front. Its low walls stand just outside PorchWidth, but the nine flagstones have fixed
    /// spacing and do not follow the constants. The five steps climb towards +Z, from 0.3 to 1.5,
    /// and grow paler and brighter; i / 4f keeps the fraction that whole-number division would
    /// drop.
    /// </summary>
    public static Mesh Body =>
        field ??= Group(
                Masonry(1.8f, 3.4f, 3.4f, Slate.Lighter(0.2f)).At(2.2f, 0, 0.1f).Mirrored(),
                Box(6.5f, 0.5f, 3.7f, Stone, 0.14f).At(0, 3.2f, 0.1f),
                Box(6.1f, 0.6f, 1.7f, Slate, 0.14f).At(0, 3.6f, 1),
                Many(5, i => Lump(0.55f, i % 2 == 0 ? Leaf : Moss, i).At(i * 1.3f - 2.6f, 4.2f, 1.3f)),
                Box(2.7f, 3.3f, 0.3f, Sky).FadingTo(White).Glowing().At(0, 0, 1.2f),
                Many(
                    5,
                    i =>
                        Box(2.7f, 0.3f * (i + 1), 0.5f, Color.Mix(Iron, Blue, i / 4f))
                            .Topped(Color.Mix(Bone, White, i / 4f))
                            .Glowing(0.3f + i * 0.12f)
                            .At(0, 0, i * 0.5f - 1.2f)
                ),
                Box(0.45f, 3.25f, 0.5f, Bone, 0.1f).At(1.48f, 0, -1.6f).Mirrored(),
                Many(
                    Stones.Length,
                    i => Prism(0.46f, 0.24f, Bone, 8, 0.06f).At(TrophySpot(i) - new Vector3(0, 0.24f, 0))
                ),
                Lantern().At(2.3f, 1.9f, -1.8f).Mirrored(),
                Group(
                        Box(0.6f, 0.8f, PorchDepth, Stone, 0.12f).Shaded(),
                        Prism(0.45f, 1.25f, Bone, 6, 0.1f).At(0, 0, -PorchDepth / 2 + 0.2f)
                    )
                    .At(PorchWidth / 2 + 0.3f, 0, -(Footprint.Y + PorchDepth) / 2 + 0.1f)
                    .Mirrored(),
                Tile(PorchWidth, PorchDepth, Slate).At(0, 0.03f, -(Footprint.Y + PorchDepth) / 2 + 0.1f),
                Box(1.1f, 0.06f, 0.92f, Bone)
                    .Bottomless()
                    .Row(3, x: 1.18f)
                    .Row(3, z: 1)
                    .Mottled()
                    .At(0, 0, -(Footprint.Y + PorchDepth) / 2 + 0.1f)
            )
            .ToMesh();

    /// <summary>The west leaf, hinged at the origin, with its half of the lock.</summary>
    public static Mesh WestDoor => field ??= DoorLeaf().ToMesh();

    /// <summary>
    /// The same leaf flipped, so it reaches the other way from its hinge and brings the other half
    /// of the lock.
    /// </summary>
    public static Mesh EastDoor => field ??= DoorLeaf().Flipped().ToMesh();

    /// <summary>
    /// Seven equal blocks fill PorchWidth, centred on the fourth (i = 3). Even ones are red, so
    /// both ends are red.
    /// </summary>
    public static Mesh TollBar =>
        field ??= Group(
                Many(
                    7,
                    i =>
                        Block(PorchWidth / 7, 0.34f, 0.3f, i % 2 == 0 ? Red : White)
                            .At((i - 3) * PorchWidth / 7, 0.95f, 0)
                ),
                Block(PorchWidth, 0.16f, 0.16f, Wood).At(0, 0.4f, 0),
                Sign(Lump(0.65f, Slate, 2).Scaled(1, 1, 0.4f), White, 0.5f).At(0, 1.05f, -0.2f)
            )
            .ToMesh();

    /// <summary>One for each boss, set with a stone in the colour of its floor and a little grander than the last.</summary>
    public static Mesh[] Trophies => field ??= [.. Stones.Select(Cup)];

    /// <summary>
    /// Floor 2 is in the middle, and floors 0 to 4 run from x -2.44 to 2.44. The height is the
    /// ledge's top, 3.7, plus the 0.24 of the pedestal.
    /// </summary>
    public static Vector3 TrophySpot(int floor) => new((floor - 2) * 1.22f, 3.94f, -0.95f);

    /// <summary>
    /// Each board is 0.02 narrower than a third of the leaf, which leaves the seams. The lock's
    /// outlines have their straight side at x 0 and are moved to the free edge, so that two closed
    /// leaves make a whole plate and keyhole.
    /// </summary>
    private static Shape DoorLeaf() =>
        Group(
            Box(DoorWidth / 3 - 0.02f, 3.2f, 0.22f, Wood)
                .Row(3, x: DoorWidth / 3)
                .Mottled(0.1f)
                .Shaded()
                .At(DoorWidth / 2, 0, 0),
            Box(DoorWidth, 0.24f, 0.3f, Iron).Row(2, y: 2).At(DoorWidth / 2, 1.5f, 0),
            Group(
                    Cutout(Gold, 0.2f, 0, (0, 0.85f), (-0.5f, 0.7f), (-0.72f, 0), (-0.5f, -0.7f), (0, -0.85f))
                        .Glowing(0.4f),
                    Cutout(
                        Ink,
                        0.26f,
                        0,
                        (0, 0.52f),
                        (-0.2f, 0.45f),
                        (-0.27f, 0.24f),
                        (-0.11f, 0.02f),
                        (-0.24f, -0.52f),
                        (0, -0.52f)
                    )
                )
                .At(DoorWidth, 1.6f, -0.14f)
        );

    /// <summary>
    /// Select passes the index of the stone as the floor. From floor 0 to 4 the handles rise from 1
    /// to 1.4 and the crystal grows from 0.6 to 0.92.
    /// </summary>
    private static Mesh Cup(Color stone, int floor) =>
        Group(
                Lathe(Gold, 8, (0.32f, 0), (0.28f, 0.1f), (0.08f, 0.2f), (0.1f, 0.42f), (0.34f, 0.6f), (0.4f, 1))
                    .Glowing(0.25f),
                Tube(Amber, 4, (0.3f, 0.55f, 0, 0.06f), (0.55f, 0.75f, 0, 0.07f), (0.5f, 1 + floor * 0.1f, 0, 0.02f))
                    .Mirrored(),
                Crystal(0.24f, 0.6f + floor * 0.08f, stone, 4 + floor % 3).At(0, 0.85f, 0)
            )
            .ToMesh();
}
