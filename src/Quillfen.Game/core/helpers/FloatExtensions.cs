namespace Quillfen;

/// <summary>Floats as text, and as angles.</summary>
static class FloatExtensions
{
    /// <summary>At most seven significant digits, so that a float's noise never reaches a label.</summary>
    public static string ToGeneral(this float number) => number.ToString("G7");

    /// <summary>The ground direction at an angle in degrees, as long as the angle is large.</summary>
    public static Vector3 GetDirection(this float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * Maths.ToRadians);
        return new Vector3(cos, 0, sin) * angle;
    }
}
