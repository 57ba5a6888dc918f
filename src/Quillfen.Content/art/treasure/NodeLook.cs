namespace Quillfen.Content;

/// <summary>Something to mine, from whole to all but gone, and what flies off it.</summary>
/// <param name="shapeAt">Its shape at a stage, from 0 to <see cref="LastStage"/>.</param>
sealed class NodeLook(Func<int, Shape> shapeAt)
{
    public const int LastStage = 4;

    public required Color Color { get; init; }

    /// <summary>How high up its chips fly from.</summary>
    public float Middle { get; init; } = 1.2f;

    public Func<Mesh> Chip { get; init; } = () => SparkShapes.Shard;
    public bool Glitters { get; init; }

    /// <summary>
    /// Where its loose pieces lie, if it has any. Then its first shape is a core that stays, and the others are those
    /// pieces, which the hero knocks off with his special swing.
    /// </summary>
    public Vector3[] PieceSpots { get; init; } = [];

    public Mesh[] Stages =>
        field ??= [.. Enumerable.Range(0, LastStage + 1).Select(stage => shapeAt(stage).Bottomless().ToMesh())];

    public Template<ParticlePrefab> Struck =>
        field ??= Sparks.Pooled(() => Chips(count: 7, size: 1.2f).With(Sparks.Hit(Color, 0.8f)));

    public Template<ParticlePrefab> Shattered =>
        field ??= Sparks.Pooled(() =>
            Chips(count: 12, size: 1.6f).With(AtFoot(Sparks.Dust(0.7f)), AtFoot(Sparks.Ripple(Color.Lighter(0.6f), 6)))
        );

    private Emitter Chips(int count, float size) => Sparks.Debris(Chip(), Color, count, size);

    private Emitter AtFoot(Emitter emitter)
    {
        emitter.Owner.LocalPosition = Vector3.UnitY * (0.2f - Middle);
        return emitter;
    }
}
