namespace Quillfen.Engine;

/// <summary>How far one part of a model is from its rest.</summary>
internal readonly record struct PartPose(Vector3 Offset, Quaternion Turn, Vector3 Stretch)
{
    public static readonly PartPose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static PartPose Mix(in PartPose from, in PartPose to, float t) =>
        new(
            Vector3.Lerp(from.Offset, to.Offset, t),
            Quaternion.Lerp(from.Turn, to.Turn, t),
            Vector3.Lerp(from.Stretch, to.Stretch, t)
        );
}
