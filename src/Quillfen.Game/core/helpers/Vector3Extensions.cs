namespace Quillfen;

/// <summary>Small sums on points of the world.</summary>
static class Vector3Extensions
{
    /// <summary>One of the three components.</summary>
    public static float Random(this Vector3 v) => v[Dice.Index(3)];

    public static Vector3 With(this Vector3 v, float? x = null, float? y = null, float? z = null) =>
        new(x ?? v.X, y ?? v.Y, z ?? v.Z);

    /// <summary>A uniform vector, as for a scale, free to overshoot.</summary>
    public static Vector3 Lerp(this Vector3 _, float from, float to, float percentage) =>
        new(float.Lerp(from, to, percentage));

    public static Vector3 Clamp01(this Vector3 v) => v.Clamp(0, 1);

    public static Vector3 Clamp(this Vector3 v, float from, float to) => Vector3.Clamp(v, new(from), new(to));

    public static Vector3 Direction(this Vector3 v, Vector3 destination) => (destination - v).Unit();

    public static Vector3 RoundToInt(this Vector3 v) => Vector3.Round(v);

    public static Vector3 FloorToInt(this Vector3 v) => Vector3.Round(v, MidpointRounding.ToNegativeInfinity);

    public static Vector3 CeilToInt(this Vector3 v) => Vector3.Round(v, MidpointRounding.ToPositiveInfinity);
}
