namespace Quillfen;

/// <summary>The range that every stat keeps to.</summary>
static class Stat
{
    public const float Ceiling = 2147483648;

    /// <summary>The range of a saved speed, in units a second: any pace that play reaches lies well within it.</summary>
    public const float SlowestSaved = 1,
        FastestSaved = 100;

    public static float Clamp(float value, float ceiling = Ceiling) => MathF.Max(MathF.Min(value, ceiling), 0);
}
