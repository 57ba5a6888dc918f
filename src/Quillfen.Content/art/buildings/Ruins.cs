/*
 * Makes the ruined state of a building from its footprint, colours, plaque and seed, and the
 * scaffold that goes round it. Of builds walls with BrokenWall and debris with Rubble, then adds
 * the plaque after the wreckage has been mirrored or not. Nothing is cached here: the building
 * models keep the mesh that Of returns, and Scaffold returns a shape still to be made into a mesh.
 */
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>What stands on a building's plot before it is paid for.</summary>
static class Ruins
{
    /// <summary>Broken walls, a fallen roof and the sign askew in the rubble, so that it still says what it was.</summary>
    public static Mesh Of(Vector2 footprint, Color walls, Color roof, Shape plaque, int seed)
    {
        var (width, depth) = (footprint.X - 0.5f, footprint.Y - 0.5f);
        var (x, z) = (width / 2, depth / 2);
        var faded = Color.Mix(walls, Stone, 0.35f);
        // The layout is lopsided on purpose of the mirroring below: the back wall is tallest, one
        // side is higher than the other, and the front is open, with the rubble strewn over the
        // front half.
        var wreckage = Group(
            Carpentry.Plinth(footprint.X, footprint.Y).Topped(Slate.Lighter(0.15f), 0.9f),
            BrokenWall(width, 2.3f, faded, seed).At(0, 0.3f, z - 0.2f),
            BrokenWall(depth - 0.4f, 1.7f, faded, seed + 1).Turned(yaw: 90).At(0.2f - x, 0.3f, -0.2f),
            BrokenWall(depth - 0.4f, 1.1f, faded, seed + 2).Turned(yaw: 90).At(x - 0.2f, 0.3f, -0.2f),
            Carpentry
                .Slope(width * 0.5f, 1.1f, 1.6f, Color.Mix(roof, Slate, 0.3f))
                .Turned(yaw: 18, roll: -9)
                .At(x * 0.35f, 1.65f, z * 0.45f),
            Beam(new(-x * 0.2f, 0.4f, -z * 0.2f), new(-x * 0.85f, 2.3f, z * 0.8f), 0.28f, Bark),
            Beam(new(x * 0.1f, 0.5f, -z * 0.9f), new(x * 1.05f, 0.9f, -z * 0.3f), 0.26f, Leather),
            Many(
                7,
                i =>
                    Rubble(i % 3 == 0 ? roof : faded, i + seed)
                        .At(Scatter.Between(-x, x, i, seed), 0.35f, Scatter.Between(-z, 0, i, seed + 1))
            )
        );
        // An even seed keeps the layout and an odd one mirrors it. The sign is not scaled by this,
        // as that would reverse its emblem; its position and roll change sign instead.
        float side = seed % 2 == 0 ? 1 : -1;
        // Narrow plots get a smaller sign: a width of 2.9 gives 0.63, while widths from about 3.9
        // up stop at 0.85.
        var sign = plaque
            .Scaled(MathF.Min(0.85f, width / 4.6f))
            .Glowing(0)
            .Recolored(corner => Color.Mix(corner.Color, Stone, 0.3f));
        return Group(
                wreckage.Scaled(side, 1, 1),
                sign.Turned(pitch: 50, roll: 14 * side).At(-x * 0.3f * side, 1.05f, -z * 0.55f)
            )
            .ToMesh();
    }

    /// <summary>The poles, planks and ladder that show that a ruin is ready to be rebuilt.</summary>
    public static Shape Scaffold(Vector2 footprint)
    {
        var (x, z) = (footprint.X / 2 - 0.1f, footprint.Y / 2 - 0.1f);
        var ladder = Group(
            Box(0.1f, 2.7f, 0.1f, Plank).Row(2, x: 0.6f),
            Box(0.6f, 0.08f, 0.08f, Straw).Row(5, y: 0.46f).At(0, 1.35f, 0)
        );
        // Heights build on each other: the rails end at 2.23, the planks lie from 2.24 to 2.34,
        // and the crate stands on them at 2.34.
        return Group(
                Box(0.18f, 3, 0.18f, Plank).At(x, 0, z).Mirrored(),
                Box(0.18f, 2.5f, 0.18f, Plank).At(x, 0, -z).Mirrored(),
                Box(0.13f, 0.13f, 2 * z + 0.5f, Wood).At(x, 2.1f, 0).Mirrored(),
                Box(2 * x + 0.6f, 0.1f, 0.34f, Plank).Row(2, z: 0.4f).Mottled().At(0, 2.24f, z - 0.4f),
                ladder.Turned(pitch: 22).At(x - 0.6f, 0.2f, z - 1.8f),
                Carpentry.Crate(0.55f).Turned(yaw: 20).At(0.7f - x, 2.34f, z - 0.4f)
            )
            .Bottomless();
    }

    private static Shape BrokenWall(float length, float height, Color color, int seed)
    {
        // The count is cut to a whole number and the length then shared out evenly: 2.9 gives 4
        // stubs of 0.725. A length under 0.7 would give none.
        int stubs = (int)(length / 0.7f);
        return Many(
                stubs,
                i =>
                    Box(length / stubs, height * Scatter.Between(0.25f, 1, i, seed), 0.45f, color.Darker(i % 2 * 0.07f))
                        .Bottomless()
                        .At((i + 0.5f) * length / stubs - length / 2, 0, 0)
            )
            .Jittered(0.07f, seed)
            .Shaded();
    }

    private static Shape Rubble(Color color, int seed) =>
        Box(0.55f, 0.3f, 0.38f, color).Turned(Scatter.Between(-20, 20, seed), seed * 53);
}
