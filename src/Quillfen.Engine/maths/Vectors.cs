namespace Quillfen.Engine;

/// <summary>Space is left-handed: x is right, y is up and z is away from the viewer.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 vector) =>
        vector.Length() is var length and > Negligible ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Unit(Vector3)"/>
    public static Vector2 Unit(this Vector2 vector) =>
        vector.Length() is var length and > Negligible ? vector / length : Vector2.Zero;

    /// <summary>The vector's shadow on the ground plane.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 Capped(this Vector3 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Unit() * length : vector;

    /// <summary>Moves by at most <paramref name="step"/>, and never past the target.</summary>
    public static Vector3 Approach(this Vector3 point, Vector3 target, float step)
    {
        var way = target - point;
        float distance = way.Length();
        return distance <= step || distance == 0 ? target : point + way / distance * step;
    }

    public static float DegreesTo(this Vector3 from, Vector3 to) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(from.Unit(), to.Unit()), -1, 1)) * Maths.ToDegrees;
}
