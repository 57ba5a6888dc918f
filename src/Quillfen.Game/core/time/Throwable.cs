namespace Quillfen;

/// <summary>What is thrown, and along what kind of arc.</summary>
readonly record struct ThrowableSettings
{
    public required SceneObject ThrowTransform { get; init; }

    /// <summary>How steeply it leaves, in degrees: more than level and less than upright.</summary>
    public required float Angle { get; init; }

    public required float Gravity { get; init; }

    public bool SelfDestroyOnCompleted { get; init; }

    /// <summary>Ends the flight on coming down to <see cref="GlobalYPosition"/>.</summary>
    public bool DontLetItPassAParticularYPosition { get; init; }

    public float GlobalYPosition { get; init; }
}

/// <summary>Lobs an object at where a target stands at the moment of the throw.</summary>
sealed class Throwable(Component host, ThrowableSettings settings)
{
    // A throw from the ground would count as landed before it has left.
    private const float Clearance = 0.1f;

    private Routine? _flight;

    public void Throw(SceneObject target, Vector3 from) => Begin(from, target.Position);

    public void Throw(Vector3 target, Vector3 from) => Begin(from + Vector3.UnitY * Clearance, target);

    public void Stop() => _flight?.Stop();

    private void Begin(Vector3 from, Vector3 target)
    {
        settings.ThrowTransform.Position = from;
        Stop();
        _flight = host.Run(Co_Fly(settings.ThrowTransform, target));
    }

    private IEnumerator<Wait> Co_Fly(SceneObject thrown, Vector3 target)
    {
        thrown.MoveUnder(null);
        thrown.Face(target);

        float angle = settings.Angle * Maths.ToRadians;
        float distance = Vector3.Distance(thrown.Position, target);
        float speed = MathF.Sqrt(distance / (MathF.Sin(2 * angle) / settings.Gravity));
        float forward = speed * MathF.Cos(angle);
        float upward = speed * MathF.Sin(angle);

        for (float time = 0; time < distance / forward; )
        {
            var velocity = new Vector3(0, upward - time * settings.Gravity, forward);
            thrown.Position += thrown.Rotation.Turn(velocity) * Clock.Delta;
            time += Clock.Delta;
            if (settings.DontLetItPassAParticularYPosition && thrown.Position.Y <= settings.GlobalYPosition)
            {
                thrown.Position = thrown.Position with { Y = settings.GlobalYPosition };
                break;
            }
            yield return Wait.Frame;
        }

        if (settings.SelfDestroyOnCompleted)
            thrown.Destroy();
    }
}
