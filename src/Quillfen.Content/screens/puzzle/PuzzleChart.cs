namespace Quillfen.Content;

/// <summary>
/// Paints the puzzle as a chart of this floor: each land's piece shows what is on it, a dashed outline waits for
/// those still to buy, and the part of the grid that has lands fills the window.
/// </summary>
sealed class PuzzleChart : Component
{
    public const int Side = 16;
    public const float Pitch = 64;

    private const float Margin = 32;

    internal required Picture _sea;
    internal required SceneObject _grid;
    internal required Picture[] _pieces;

    public static FloorPlan Plan => Maps.ByFloor[MonoServices.Get<Dungeon>().Index];

    public static Vector2 PlaceOf(int cell) => new Vector2(cell % Side, -(cell / Side)) * Pitch;

    // The window is first opened long after the floor was built.
    protected override void OnStart()
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var (cell, land) in MonoServices.Get<Tiles>().LandByPosition.Take(_pieces.Length).Index())
        {
            if (!land.Exists())
                continue;
            _pieces[cell].Sprite = MapPieces.At(Cell.Under(land.Pivot.Position), Plan);
            _pieces[cell]
                .Owner.Parent!.Add(
                    new Picture { Sprite = Surfaces.DashedFrame, Color = Color.White with { A = 0.6f } }
                );
            (min, max) = (Vector2.Min(min, PlaceOf(cell)), Vector2.Max(max, PlaceOf(cell)));
        }

        var zoom = (_sea.Owner.Require<Element>().Size - new Vector2(Margin)) / (max - min + new Vector2(Pitch));
        float scale = MathF.Min(zoom.X, zoom.Y);
        _grid.LocalScale = new Vector3(scale);
        _grid.LocalPosition = new Vector3(-(min + max) / 2 * scale, 0);
        _sea.Color = Plan.Theme.Water;
    }
}
