namespace Quillfen.Content;

/// <summary>
/// One moment of a clip, for the whole of a character. Joints take pitch, yaw and roll. Left limbs are written as if
/// they were right ones: on either side, negative pitch lifts a limb forward and positive yaw and roll swing it out.
/// </summary>
readonly record struct Stance
{
    /// <summary>Moves the whole character.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Flattens the whole character by this share, or stretches it when negative.</summary>
    public float Squash { get; init; }

    /// <summary>Turns the whole character about its feet.</summary>
    public Vector3 Hips { get; init; }

    public Vector3 Body { get; init; }

    public Vector3 Head { get; init; }

    public Vector3 RightArm { get; init; }

    public Vector3 LeftArm { get; init; }

    public Vector3 Arms
    {
        init => RightArm = LeftArm = value;
    }

    /// <summary>Pitch lowers what is held, until at 90 it points along the arm. Roll twists it.</summary>
    public Vector3 Hand { get; init; }

    public Vector3 RightLeg { get; init; }

    public Vector3 LeftLeg { get; init; }

    public Vector3 Legs
    {
        init => RightLeg = LeftLeg = value;
    }

    public Vector3 Wings { get; init; }

    public Vector3 Tail { get; init; }

    /// <summary>The same stance with left and right exchanged: the other half of a stride.</summary>
    public Stance Swapped() =>
        this with
        {
            Shift = Shift with { X = -Shift.X },
            Hips = Mirror(Hips),
            Body = Mirror(Body),
            Head = Mirror(Head),
            Tail = Mirror(Tail),
            RightArm = LeftArm,
            LeftArm = RightArm,
            RightLeg = LeftLeg,
            LeftLeg = RightLeg,
        };

    public static Vector3 Mirror(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}
