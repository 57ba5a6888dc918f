namespace Quillfen.Content;

/// <summary>Makes things solid.</summary>
static class Obstacles
{
    private const float Height = 3;

    /// <summary>An unseen block on the ground, which nobody walks through and every path goes round.</summary>
    public static SceneObject AddObstacle(this SceneObject parent, Vector3 center, Vector2 footprint)
    {
        var block = parent.AddChild("Obstacle", center);
        block.Add(
            new CollisionBox { Center = Vector3.UnitY * Height / 2, Size = new(footprint.X, Height, footprint.Y) }
        );
        block.Add(new PathObstacle { Size = footprint });
        return block;
    }
}
