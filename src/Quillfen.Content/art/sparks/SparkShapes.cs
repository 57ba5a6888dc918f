using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>What particles are made of: white, about a unit across, and tinted by their emitter.</summary>
static class SparkShapes
{
    public static readonly Curve SwellAndFade = Curve.Through((0, 0.3f), (0.25f, 1), (1, 0));
    public static readonly Curve LastThenShrink = Curve.Through((0, 1), (0.7f, 1), (1, 0));
    public static readonly Gradient FadeAway = new((0.3f, Color.White), (1, Color.White with { A = 0 }));

    public static readonly Material Glow = new() { Sprite = Surfaces.Glow, Blending = Blending.Additive };
    public static readonly Material Ring = new() { Sprite = Surfaces.Ring };
    public static readonly Material Glint = new() { Sprite = Sprite.Painted(64, 64, GlintAt) };

    public static Mesh Puff => field ??= Lump(0.5f, Color.White).Glowing(0.35f).ToMesh();

    public static Mesh Twinkle => field ??= Star(0.5f, 0.35f, Color.White).Glowing().ToMesh();

    public static Mesh Splinter => field ??= Block(1, 0.25f, 0.45f, Color.White).ToMesh();

    public static Mesh Shard =>
        field ??= Lathe(Color.White, 3, (0, -0.4f), (0.34f, 0), (0, 0.6f)).Glowing(0.45f).ToMesh();

    /// <summary>Gives the emitter an object of its own, on which it shows tumbling meshes.</summary>
    public static Emitter Showing(this Emitter emitter, Mesh mesh) => emitter.Showing(new EmitterView { Mesh = mesh });

    public static Emitter Showing(this Emitter emitter, Material sprite, bool liesFlat = false) =>
        emitter.Showing(new EmitterView { Material = sprite, LiesFlat = liesFlat });

    public static Emitter Showing(this Emitter emitter, EmitterView view)
    {
        new SceneObject("Particles").Add(emitter).Owner.Add(view);
        return emitter;
    }

    /// <summary>Hangs more emitters below it, which play whenever it does.</summary>
    public static Emitter With(this Emitter emitter, params ReadOnlySpan<Emitter> others)
    {
        foreach (var other in others)
            emitter.Owner.Adopt(other);
        return emitter;
    }

    /// <summary>A four-pointed star with hollow sides.</summary>
    private static Color GlintAt(Vector2 pixel)
    {
        var roots = Vector2.SquareRoot(Vector2.Abs(pixel / 32 - Vector2.One));
        return Color.White with { A = Maths.Saturate((1.05f - roots.X - roots.Y) * 9) };
    }
}
