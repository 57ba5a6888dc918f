namespace Quillfen.Engine;

/// <summary>
/// Angles are (pitch, yaw, roll) in degrees, applied as roll, then pitch, then yaw. Positive yaw turns forward
/// toward +x and positive pitch looks down.
/// </summary>
public static class Rotations
{
    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

    /// <summary>The rotation's angles, each within 0..360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var forward = rotation.Turn(Vector3.UnitZ);
        var right = rotation.Turn(Vector3.UnitX);
        float level = forward.Flat().Length();
        float pitch = MathF.Atan2(-forward.Y, level);

        // Looking straight up or down, yaw and roll are the same turn: give it all to yaw.
        var radians =
            level < 1e-4f
                ? new Vector3(pitch, MathF.Atan2(-right.Z, right.X), 0)
                : new Vector3(
                    pitch,
                    MathF.Atan2(forward.X, forward.Z),
                    MathF.Atan2(right.Y, rotation.Turn(Vector3.UnitY).Y)
                );
        return Wrap(radians * Maths.ToDegrees);
    }

    /// <summary>The upright rotation whose forward is <paramref name="direction"/>; no direction gives no turn.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        direction.Unit() == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(direction.X, direction.Z),
                MathF.Atan2(-direction.Y, direction.Flat().Length()),
                0
            );

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Turns by at most <paramref name="degrees"/>, and never past the target.</summary>
    public static Quaternion Approach(this Quaternion rotation, Quaternion target, float degrees)
    {
        float apart = 2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(rotation, target)))) * Maths.ToDegrees;
        return apart <= degrees ? target : Quaternion.Slerp(rotation, target, degrees / apart);
    }

    internal static Vector3 Wrap(Vector3 angles) =>
        new(Maths.WrapDegrees(angles.X), Maths.WrapDegrees(angles.Y), Maths.WrapDegrees(angles.Z));
}
