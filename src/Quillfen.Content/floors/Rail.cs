namespace Quillfen.Content;

/// <summary>An unseen wall along one side of a land. It opens when the land beyond is built.</summary>
sealed class Rail : Component
{
    private const float Thickness = 3;
    private const float Height = 8;

    public required Land Beyond { get; init; }

    public required SceneObject Wall { get; init; }

    /// <summary>No longer seen once the land beyond has risen against it.</summary>
    public required SceneObject Cliff { get; init; }

    /// <summary>It stands wholly in the water, so that it never narrows a built land.</summary>
    public static SceneObject AddWall(SceneObject parent, Cell side)
    {
        var wall = parent.AddChild("Rail", side.Direction * (Turf.Size + Thickness) / 2);
        var size = side.X == 0 ? new Vector3(Turf.Size, Height, Thickness) : new Vector3(Thickness, Height, Turf.Size);
        return wall.Add(new CollisionBox { Size = size, Center = Vector3.UnitY * (Height / 2 - 1) }).Owner;
    }

    // Not left for the next frame: a new land's wall stands on its neighbour, where the hero has just paid.
    protected override void OnEnabled() => Run(Co_Open());

    private IEnumerator<Wait> Co_Open()
    {
        // Nobody sets foot on a land that is still rising: a quick hero would be shut in by its crystal wall.
        Wall.Active = !Beyond.IsConstructed;
        while (!Beyond.IsConstructed)
            yield return Wait.Frame;
        yield return Wait.Seconds(Upheaval.Duration);
        Wall.Active = Cliff.Active = false;
    }
}
