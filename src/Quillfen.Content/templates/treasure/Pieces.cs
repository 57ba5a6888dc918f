namespace Quillfen.Content;

/// <summary>Bursts of a resource's pieces in the world.</summary>
static class Pieces
{
    private const float RestingHeight = 0.4f;

    /// <summary>A fountain of coins, for a sale or a chest.</summary>
    public static readonly Template<Particle> GoldShower = new(() =>
        Leaping(ResourceLooks.Gold, [new(6), new(5, 0.15f), new(5, 0.3f)], spread: 48)
    );

    /// <summary>Pieces that leap out and then fly to whoever earned them.</summary>
    public static Template<Particle> Flying(ResourceLook look, int count) => new(() => Leaping(look, [new(count)]));

    /// <summary>Pieces that lie where they fall until the hero comes by.</summary>
    public static Template<Particle> Lying(ResourceLook look) => new(() => Leaping(look, []));

    private static Particle Leaping(ResourceLook look, Burst[] bursts, float spread = 40)
    {
        var pieces = new Emitter
        {
            Duration = 0.35f,
            Bursts = bursts,
            Shape = Spray.Cone(spread, 0.3f),
            Speed = (11, 16),
            Gravity = 30,
            Drag = 1.5f,
            Ground = RestingHeight,
            Size = (0.72f, 0.85f),
            Angle = (-30, 30),
            Spin = (-420, 420),
        }.Showing(new EmitterView { Mesh = look.Piece, CastsShadow = true });
        return pieces.Owner.Add(new Particle { _particle = pieces });
    }
}
