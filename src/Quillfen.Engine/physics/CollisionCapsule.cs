namespace Quillfen.Engine;

/// <summary>A character's collider: a cylinder with round ends, which stays upright however its object leans.</summary>
public sealed class CollisionCapsule : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    internal override Hull Measure()
    {
        var scale = Vector3.Abs(Owner.WorldScale);
        return Hull.Capsule(Owner.ToWorld(Center), Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
    }
}
