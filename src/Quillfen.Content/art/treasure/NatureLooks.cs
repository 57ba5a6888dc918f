/*
 * Defines two things to mine as NodeLook values, a rock and an apple tree. NodeLook calls their
 * shape functions with 0 to LastStage, once each, when its stage meshes are first read. The rock
 * has PieceSpots, so RockAt takes that number as a part: 0 is the core, the others are the pieces
 * around it. TreeAt takes it as damage and shrinks the crown as it rises.
 */
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>Rocks and apple trees.</summary>
static class NatureLooks
{
    /// <summary>
    /// TreeAt takes two away per stage, leaving 8, 6, 4, 2 and 0 for stages 0 to 4. A higher
    /// NodeLook.LastStage would need more apples, or the count would go negative.
    /// </summary>
    private const int Apples = 8;

    /// <summary>
    /// The four spots match parts 1 to 4, so their number has to follow NodeLook.LastStage.
    /// </summary>
    public static readonly NodeLook Rock = new(RockAt)
    {
        Color = Stone,
        Glitters = true,
        Middle = 1,
        PieceSpots = [new(-0.95f, 0, -0.3f), new(0.2f, 0, -0.95f), new(1, 0, 0.1f), new(-0.2f, 0, 0.95f)],
        Chip = () => SparkShapes.Puff,
    };

    public static readonly NodeLook AppleTree = new(TreeAt)
    {
        Color = Leaf,
        Middle = 2.6f,
        Chip = () => SparkShapes.Splinter,
    };

    /// <summary>A standing stone in rubble, and the boulders that lean on it. Pale blocks tell it from the scenery.</summary>
    private static Shape RockAt(int part)
    {
        // The core is 2 high; the pieces grow from 1.05 for part 1 to 1.5 for part 4.
        float height = part == 0 ? 2 : 0.9f + 0.15f * part;
        int rubble = part == 0 ? 4 : 0;
        return Group(
            Boulder(1.25f, height, seed: part).Turned(yaw: 25 + 50 * part).At(0, -0.05f, 0),
            Block(0.62f, 0.5f, 0.7f, White, 0.1f).Glowing(0.2f).Turned(30 * part, 40, 25).At(0, height - 0.15f, -0.25f),
            Many(rubble, i => Boulder(0.5f, 0.38f, i).At(0, -0.05f, 1.1f).Turned(yaw: 35 + 90 * i))
        );
    }

    private static Shape Boulder(float width, float height, int seed) =>
        Lathe(Stone, 5, (width * 0.52f, 0), (width * 0.64f, height * 0.5f), (width * 0.38f, height))
            .Jittered(0.09f * width, seed)
            .Topped(Stone.Lighter(0.4f), 0.85f)
            .Mottled(0.09f, seed)
            .Shaded(0.3f);

    /// <summary>It loses two apples and some leaves to each blow.</summary>
    private static Shape TreeAt(int stage)
    {
        // Runs from 1.55 down to 1.23 at stage 4. The apples are placed by it too, so they stay at
        // the surface of the shrinking crown.
        float size = 1.55f - 0.08f * stage;
        var crown = Group(
                Lump(size, Forest, 2),
                Many(3, i => Lump(size * 0.62f, Forest, i).At(0, -0.45f, size * 0.66f).Turned(yaw: 120 * i + 20))
            )
            .FadingTo(Leaf)
            .Mottled();
        var apple = Ball(0.36f, Red, 6).Glowing(0.25f);
        // An apple's direction depends on its index alone, so those that remain keep their bearing
        // while the highest indices vanish first. Steps of 137 degrees keep them from lining up.
        var apples = Many(
            Apples - 2 * stage,
            i =>
                apple.At(
                    Rotations.FromAngles(i % 2 == 0 ? -14 : -52, 170 + 137 * i, 0).Turn(Vector3.UnitZ) * size * 0.95f
                )
        );
        return Group(
            Tube(Wood, 6, (0, 0, 0, 0.55f), (0.05f, 0.5f, 0, 0.34f), (-0.05f, 2.2f, 0, 0.28f)).Shaded(),
            Group(crown, apples).At(0, 3, 0)
        );
    }
}
