namespace Quillfen;

/// <summary>The range that every stat keeps to.</summary>
static class Stat
{
    public const float Ceiling = 2147483648;

    public static float Clamp(float value, float ceiling = Ceiling) => MathF.Max(MathF.Min(value, ceiling), 0);
}
