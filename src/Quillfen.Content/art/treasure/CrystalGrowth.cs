using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>How one colour of crystal grows, as a cluster and as a wall.</summary>
/// <param name="Girth">Of its shards.</param>
/// <param name="Shoulder">How far up a shard is at its widest.</param>
/// <param name="Table">The share of that width which is left at the top: 0 for a point.</param>
/// <param name="Lean">The degrees by which the outer shards splay.</param>
sealed record CrystalGrowth(Color Color, int Sides, float Girth, float Height, float Shoulder, float Table, float Lean)
{
    public const float WallWidth = 2.4f;
    public const float WallHeight = 4.8f;

    public static readonly CrystalGrowth Blue = new(Palette.BlueCrystal, 6, 0.62f, 2.9f, 0.7f, Table: 0, Lean: 30);
    public static readonly CrystalGrowth Green = new(
        Palette.GreenCrystal,
        4,
        0.7f,
        2.5f,
        0.86f,
        Table: 0.55f,
        Lean: 16
    );
    public static readonly CrystalGrowth Purple = new(Palette.PurpleCrystal, 5, 0.54f, 3.5f, 0.6f, Table: 0, Lean: 22);
    public static readonly CrystalGrowth Pink = new(Palette.PinkCrystal, 3, 0.95f, 2.8f, 0.48f, Table: 0, Lean: 44);

    private const int OuterShards = 6;

    public NodeLook Cluster => field ??= new(ClusterAt) { Color = Color, Glitters = true };
    public NodeLook Wall => field ??= new(WallAt) { Color = Color, Middle = 1.8f };

    /// <summary>The outer shards snap off two at a time, while the tall one loses its tip and then its height.</summary>
    private Shape ClusterAt(int stage) =>
        Group(
            Lathe(Palette.Slate, 7, (1.3f, 0), (1.15f, 0.3f), (0.6f, 0.5f))
                .Jittered(0.09f, Sides)
                .Mottled(0.1f)
                .Shaded(),
            Shard(1, Height, 1 - 0.19f * stage, 0).Turned(roll: -4 * stage).At(0, 0.2f, 0),
            Many(
                OuterShards,
                i =>
                    Shard(0.68f, Height * (i % 2 == 0 ? 0.68f : 0.5f), i * 5 % 7 < 2 * stage ? 0.35f : 1, i + 1)
                        .Turned(pitch: Lean + Scatter.Between(-6, 8, i))
                        .At(0, 0.15f, 0.6f)
                        .Turned(yaw: 360f * i / OuterShards + Scatter.Between(-10, 10, i, Sides))
            )
        );

    /// <summary>A wall sinks as it is mined, so it has no base: only close, upright columns.</summary>
    private Shape WallAt(int stage) =>
        Group(
            Shard(0.85f / Girth, WallHeight, stage < 3 ? 1 : 0.72f, 0),
            Many(
                5,
                i =>
                    Shard(
                            0.62f / Girth,
                            WallHeight * Scatter.Between(0.55f, 0.85f, i, Sides),
                            i < stage + Math.Sign(stage) ? 0.7f : 1,
                            i + 1
                        )
                        .Turned(pitch: Lean / 5)
                        .At(0, 0, 0.8f)
                        .Turned(yaw: 144 * i + 190)
            )
        );

    /// <param name="left">The share of its height that has not been broken off.</param>
    private Shape Shard(float thickness, float height, float left, int seed)
    {
        float radius = Girth * thickness;
        var shard =
            left < 1
                ? Lathe(
                        Color,
                        Sides,
                        (radius * 0.7f, 0),
                        (radius * 0.95f, height * left * 0.8f),
                        (radius * 0.3f, height * left * 0.85f)
                    )
                    .Jittered(0.14f, seed)
                    .Gemlike()
                    .Topped(Color.Lighter(0.35f))
                : Lathe(Color, Sides, (radius * 0.65f, 0), (radius, height * Shoulder), (radius * Table, height))
                    .Gemlike();
        return shard.Bottomless().Mottled(0.2f, seed).Glowing(0.3f).Turned(yaw: 37 * seed);
    }
}
