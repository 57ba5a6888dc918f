namespace Quillfen.Content;

/// <summary>Makes things solid.</summary>
static class Obstacles
{
    private const float Height = 3;

    /// <summary>Paths keep this far off, or workers would brush through walls and squeeze between houses.</summary>
    private const float Berth = 0.5f;

    /// <summary>An unseen block on the ground, which nobody walks through and every path goes round.</summary>
    public static SceneObject AddObstacle(this SceneObject parent, Vector3 center, Vector2 footprint)
    {
        var block = parent.AddChild("Obstacle", center);
        block.Add(
            new CollisionBox { Center = Vector3.UnitY * Height / 2, Size = new(footprint.X, Height, footprint.Y) }
        );
        block.Add(new PathObstacle { Size = footprint + new Vector2(2 * Berth) });
        return block;
    }
}
