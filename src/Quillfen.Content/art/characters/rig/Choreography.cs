namespace Quillfen.Content;

/// <summary>Makes clips from stances. A joint that no stance of a clip uses is left to the layers below.</summary>
static class Choreography
{
    private static readonly (string Joint, Func<Stance, Vector3> Angles)[] Turns =
    [
        (Joints.Hips, stance => stance.Hips),
        (Joints.Body, stance => stance.Body),
        (Joints.Head, stance => stance.Head),
        (Joints.RightArm, stance => stance.RightArm),
        (Joints.LeftArm, stance => Stance.Mirror(stance.LeftArm)),
        (Joints.Hand, stance => stance.Hand),
        (Joints.RightLeg, stance => stance.RightLeg),
        (Joints.LeftLeg, stance => Stance.Mirror(stance.LeftLeg)),
        (Joints.RightWing, stance => stance.Wings),
        (Joints.LeftWing, stance => Stance.Mirror(stance.Wings)),
        (Joints.Tail, stance => stance.Tail),
    ];

    public static Clip Once(string name, float length, params (float Time, Stance Stance)[] stances) =>
        Fill(new Clip(name, length), stances);

    /// <summary>Goes through the stances at even steps, and from the last back to the first.</summary>
    public static Clip Loop(string name, float length, params Stance[] stances) =>
        Fill(
            new Clip(name, length) { Loops = true },
            [.. stances.Append(stances[0]).Select((stance, i) => ((float)i / stances.Length, stance))]
        );

    /// <summary>Two steps, from the stance with the feet furthest apart and that in which they pass.</summary>
    public static Clip Stride(string name, float length, Stance apart, Stance passing) =>
        Loop(name, length, apart, passing, apart.Swapped(), passing.Swapped());

    private static Clip Fill(Clip clip, (float Time, Stance Stance)[] stances)
    {
        foreach (var (joint, angles) in Turns)
        {
            if (Uses(angles))
                clip.Turn(joint, Points(angles));
        }
        if (Uses(stance => stance.Shift))
            clip.Move(Joints.Hips, Points(stance => stance.Shift));
        if (Uses(stance => new Vector3(stance.Squash)))
            clip.Stretch(Joints.Hips, Points(stance => Vector3.One + new Vector3(0.6f, -1, 0.6f) * stance.Squash));
        return clip;

        bool Uses(Func<Stance, Vector3> channel) => stances.Any(step => channel(step.Stance) != Vector3.Zero);

        TrackPoint[] Points(Func<Stance, Vector3> channel) =>
            Array.ConvertAll(stances, step => new TrackPoint(step.Time, channel(step.Stance)));
    }
}
