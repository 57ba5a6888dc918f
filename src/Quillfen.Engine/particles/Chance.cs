namespace Quillfen.Engine;

/// <summary>Random numbers for particles, apart from the <see cref="Dice"/>: one more spark changes nobody's loot.</summary>
internal static class Chance
{
    private static readonly SceneLocal<Random> Source = new(() => new Random(Stage.Current.Options.Seed));

    public static float Fraction() => Source.Value.NextSingle();

    /// <summary>A unit vector at most so many degrees away from forward.</summary>
    public static Vector3 Direction(float degrees = 180)
    {
        float ahead = Maths.Mix(MathF.Cos(degrees * Maths.ToRadians), 1, Fraction());
        return new Vector3(Around() * MathF.Sqrt(1 - ahead * ahead), ahead);
    }

    /// <summary>A point on the unit circle.</summary>
    public static Vector2 Around()
    {
        var (sin, cos) = MathF.SinCos(Fraction() * MathF.Tau);
        return new Vector2(cos, sin);
    }
}
