namespace Quillfen.Engine;

/// <summary>The few number helpers that <see cref="MathF"/> lacks.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates without overshooting: <paramref name="t"/> is held within 0..1.</summary>
    public static float Mix(float from, float to, float t) => from + (to - from) * Saturate(t);

    /// <summary>How far <paramref name="value"/> has come between two bounds, within 0..1. An empty range gives 0.</summary>
    public static float Progress(float from, float to, float value) =>
        from == to ? 0 : Saturate((value - from) / (to - from));

    public static float Approach(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    /// <summary>The nearest integer; halves go to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    public static int RoundUp(float value) => (int)MathF.Ceiling(value);

    public static int RoundDown(float value) => (int)MathF.Floor(value);

    /// <summary>The same angle within 0..360.</summary>
    public static float WrapDegrees(float degrees)
    {
        float wrapped = degrees - 360 * MathF.Floor(degrees / 360);

        // Rounding noise just below zero would otherwise read as a full turn.
        return wrapped > 359.999f ? 0 : wrapped;
    }

    /// <summary>The short way from one angle to another, within -180..180.</summary>
    public static float DegreesBetween(float from, float to) => WrapDegrees(to - from + 180) - 180;
}
