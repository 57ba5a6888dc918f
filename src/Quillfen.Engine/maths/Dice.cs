namespace Quillfen.Engine;

/// <summary>The stage's random numbers. One seed gives one run.</summary>
public static class Dice
{
    private static Random Source => Stage.Current.Random;

    /// <summary>A number within 0..1.</summary>
    public static float Fraction() => Source.NextSingle();

    public static float Between(float min, float max) => min + (max - min) * Fraction();

    /// <summary>An index into <paramref name="count"/> things.</summary>
    public static int Index(int count) => Source.Next(count);
}
