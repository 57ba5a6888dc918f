namespace Quillfen.Engine;

/// <summary>Sets items in a grid, row by row from the top left. Every cell is as large as the largest item.</summary>
public sealed class CellLayout(int columns) : Layout
{
    private Vector2 _pitch;

    private protected override Vector2 Measure(List<Element> items)
    {
        var cell = Vector2.Zero;
        foreach (var item in items)
            cell = Vector2.Max(cell, item.Size);
        _pitch = cell + new Vector2(Gap);
        return _pitch * new Vector2(columns, (items.Count + columns - 1) / columns) - new Vector2(Gap);
    }

    private protected override void Place(List<Element> items, Rect block)
    {
        var first = new Vector2(block.Min.X, block.Max.Y) + (_pitch - new Vector2(Gap)) * new Vector2(0.5f, -0.5f);
        for (int i = 0; i < items.Count; i++)
            items[i].CenterOn(first + _pitch * new Vector2(i % columns, -(i / columns)));
    }
}
