namespace Quillfen.Engine;

/// <summary>A round collider. It stays round, and grows with the largest of its object's scales.</summary>
public sealed class CollisionSphere : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    internal override Hull Measure()
    {
        var scale = Vector3.Abs(Owner.WorldScale);
        return Hull.Sphere(Owner.ToWorld(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
