namespace Quillfen;

/// <summary>Eases one rotation toward another.</summary>
static class QuaternionHelper
{
    private const float ShortestSmoothTime = 1e-4f;

    /// <summary>One frame of a critically damped spring on each angle, the short way round.</summary>
    public static Quaternion SmoothDampQuaternion(
        Quaternion current,
        Quaternion target,
        ref Vector3 velocity,
        float smoothTime
    )
    {
        var (from, to) = (current.ToAngles(), target.ToAngles());
        var offset = new Vector3(
            Maths.DegreesBetween(to.X, from.X),
            Maths.DegreesBetween(to.Y, from.Y),
            Maths.DegreesBetween(to.Z, from.Z)
        );

        float stiffness = 2 / MathF.Max(smoothTime, ShortestSmoothTime);
        float decay = MathF.Exp(-stiffness * Clock.Delta);
        var drift = (velocity + stiffness * offset) * Clock.Delta;
        velocity = (velocity - stiffness * drift) * decay;
        return Rotations.FromAngles(to + (offset + drift) * decay);
    }
}
