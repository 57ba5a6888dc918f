namespace Quillfen;

/// <summary>Small sums on screen points and ranges.</summary>
static class Vector2Extensions
{
    /// <summary>Reads the vector as a range from x to y, and draws a number from it.</summary>
    public static float Random(this Vector2 range) => Dice.Between(range.X, range.Y);

    /// <summary>Lays a screen direction on the ground.</summary>
    public static Vector3 ToTopDown(this Vector2 v) => new(v.X, 0, v.Y);

    public static Vector2 With(this Vector2 v, float? x = null, float? y = null) => new(x ?? v.X, y ?? v.Y);

    public static Vector2 Clamp01(this Vector2 v) => v.Clamp(0, 1);

    public static Vector2 Clamp(this Vector2 v, float from, float to) => Vector2.Clamp(v, new(from), new(to));

    public static Vector2 Direction(this Vector2 v, Vector2 destination) => (destination - v).Unit();

    public static Vector2 RoundToInt(this Vector2 v) => Vector2.Round(v);

    public static Vector2 FloorToInt(this Vector2 v) => Vector2.Round(v, MidpointRounding.ToNegativeInfinity);

    public static Vector2 CeilToInt(this Vector2 v) => Vector2.Round(v, MidpointRounding.ToPositiveInfinity);
}
