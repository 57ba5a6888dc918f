/*
 * Stores a corner and a size, and derives the rest on demand.
 */
namespace Quillfen.Engine;

/// <summary>A rectangle, from its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>
    /// Edges count as inside, so adjoining rectangles both contain their shared border.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;
}
