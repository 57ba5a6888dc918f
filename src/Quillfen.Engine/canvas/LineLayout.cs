/*
 * Sets items along a signed direction, rightward or downward: Measure sizes the block, then Place
 * walks a cursor through it from its leading edge.
 */
namespace Quillfen.Engine;

/// <summary>Lines items up one after another.</summary>
public abstract class LineLayout : Layout
{
    private readonly Vector2 _direction;

    private protected LineLayout(Vector2 direction) => _direction = direction;

    private protected override Vector2 GrowthAxis => Vector2.Abs(_direction);

    private protected override Vector2 Measure(List<Element> items)
    {
        var (total, largest) = (new Vector2(Gap * (items.Count - 1)), Vector2.Zero);
        foreach (var item in items)
            (total, largest) = (total + item.Size, Vector2.Max(largest, item.Size));
        // GrowthAxis is 1 along the line and 0 across it, so this picks the sum along and the
        // largest across: widths 10 and 20 with a gap of 5 make 35.
        return Vector2.Lerp(largest, total, GrowthAxis);
    }

    private protected override void Place(List<Element> items, Rect block)
    {
        var cursor = block.Center - _direction * block.Size / 2;
        foreach (var item in items)
        {
            // Shifts only across the line: a Gravity of 0.5 centres the item.
            var aside = (block.Size - item.Size) * (Gravity - new Vector2(0.5f)) * (Vector2.One - GrowthAxis);
            item.CenterOn(cursor + _direction * item.Size / 2 + aside);
            cursor += _direction * (item.Size + new Vector2(Gap));
        }
    }
}

/// <summary>Lines items up from left to right.</summary>
public sealed class RowLayout() : LineLayout(Vector2.UnitX);

/// <summary>Lines items up from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(-Vector2.UnitY);
