namespace Quillfen.Engine;

/// <summary>A collider in the shape of a box, which turns with its object.</summary>
public sealed class CollisionBox : Collider
{
    /// <summary>From side to side, before the object's scale.</summary>
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    internal override Hull Measure() =>
        Hull.Box(Owner.ToWorld(Center), Vector3.Abs(Size * Owner.WorldScale) / 2, Owner.Rotation);
}
