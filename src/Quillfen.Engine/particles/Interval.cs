namespace Quillfen.Engine;

/// <summary>The bounds between which each particle picks a value. Write it as a number, or as a pair.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Pick() => Min + (Max - Min) * Chance.Fraction();
}
