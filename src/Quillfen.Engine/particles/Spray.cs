namespace Quillfen.Engine;

/// <summary>Where an emitter's particles start and which way they set off. Every shape points along its forward.</summary>
public sealed class Spray
{
    private readonly Func<(Vector3 Position, Vector3 Direction)> _pick;

    private Spray(Func<(Vector3, Vector3)> pick) => _pick = pick;

    /// <summary>From within a ball, straight outward.</summary>
    public static Spray Sphere(float radius = 0) => Cap(180, radius);

    /// <summary>The forward half of a <see cref="Sphere"/>.</summary>
    public static Spray Dome(float radius = 0) => Cap(90, radius);

    /// <summary>From a disc, at most so many degrees away from forward.</summary>
    public static Spray Cone(float degrees, float radius = 0) =>
        new(() =>
            (new Vector3(Chance.Around() * radius * MathF.Sqrt(Chance.Fraction()), 0), Chance.Direction(degrees))
        );

    /// <summary>From the rim of a circle, outward, and tilted by some degrees toward forward.</summary>
    public static Spray Ring(float radius, float tilt = 0) =>
        new(() =>
        {
            var outward = Chance.Around();
            var (ahead, aside) = MathF.SinCos(tilt * Maths.ToRadians);
            return (new Vector3(outward * radius, 0), new Vector3(outward * aside, ahead));
        });

    /// <summary>From within a box, straight forward.</summary>
    public static Spray Box(Vector3 size) =>
        new(() =>
            (new Vector3(Chance.Fraction(), Chance.Fraction(), Chance.Fraction()) * size - size / 2, Vector3.UnitZ)
        );

    internal (Vector3 Position, Vector3 Direction) Pick() => _pick();

    private static Spray Cap(float degrees, float radius) =>
        new(() =>
        {
            var direction = Chance.Direction(degrees);
            return (direction * radius * MathF.Cbrt(Chance.Fraction()), direction);
        });
}
