namespace Quillfen;

/// <summary>Points within a box, at a height of the caller's choice.</summary>
static class BoxColliderExtensions
{
    public static Vector3 RandomPoint(this CollisionBox box, float height)
    {
        var (min, max) = box.Bounds;
        return new Vector3(Dice.Between(min.X, max.X), height, Dice.Between(min.Z, max.Z));
    }

    public static Vector3 CenterAt(this CollisionBox box, float height) => box.Bounds.Center with { Y = height };
}
