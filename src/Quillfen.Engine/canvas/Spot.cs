namespace Quillfen.Engine;

/// <summary>
/// Where an element lies in its parent. The anchors are shares of the parent's rectangle: where they coincide the
/// element has a fixed size, and where they are apart it stretches and <c>Size</c> is added to their span.
/// </summary>
/// <remarks>
/// In the factories a distance from an edge counts inward, and one from the centre counts right and up. An element
/// that changes size keeps the side it is anchored by.
/// </remarks>
public readonly record struct Spot(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 Size)
{
    /// <summary>The share of its own rectangle that the element turns and scales about.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public static Spot Sized(float width, float height) => Center(0, 0, width, height);

    public static Spot Center(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);

    public static Spot Top(float x, float y, float width, float height) => At(0.5f, 1, x, -y, width, height);

    public static Spot Bottom(float x, float y, float width, float height) => At(0.5f, 0, x, y, width, height);

    public static Spot Left(float x, float y, float width, float height) => At(0, 0.5f, x, y, width, height);

    public static Spot Right(float x, float y, float width, float height) => At(1, 0.5f, -x, y, width, height);

    public static Spot TopLeft(float x, float y, float width, float height) => At(0, 1, x, -y, width, height);

    public static Spot TopRight(float x, float y, float width, float height) => At(1, 1, -x, -y, width, height);

    public static Spot BottomLeft(float x, float y, float width, float height) => At(0, 0, x, y, width, height);

    public static Spot BottomRight(float x, float y, float width, float height) => At(1, 0, -x, y, width, height);

    /// <summary>The whole parent, less a margin all round.</summary>
    public static Spot Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Spot Fill(float left, float top, float right, float bottom) =>
        new(
            Vector2.Zero,
            Vector2.One,
            new Vector2(left - right, bottom - top) / 2,
            -new Vector2(left + right, bottom + top)
        );

    /// <summary>A band across the parent, below its top edge.</summary>
    public static Spot TopBand(float y, float height, float margin = 0) =>
        new(Vector2.UnitY, Vector2.One, new(0, -y), new(-2 * margin, height));

    /// <summary>A band across the parent, above its bottom edge.</summary>
    public static Spot BottomBand(float y, float height, float margin = 0) =>
        new(Vector2.Zero, Vector2.UnitX, new(0, y), new(-2 * margin, height));

    internal Vector2 SizeIn(Rect parent) => Vector2.Max(parent.Size * (AnchorMax - AnchorMin) + Size, Vector2.Zero);

    /// <summary>Where the pivot lies before the offset is added.</summary>
    internal Vector2 HomeIn(Rect parent)
    {
        var anchor = (AnchorMin + AnchorMax) / 2;
        return parent.Min + parent.Size * anchor + (Pivot - anchor) * SizeIn(parent);
    }

    private static Spot At(float across, float up, float x, float y, float width, float height) =>
        new(new(across, up), new(across, up), new(x, y), new(width, height));
}
