namespace Quillfen.Engine;

/// <summary>The top of a tree of elements: a plane on which they are drawn, parents first, and touched.</summary>
public abstract class Canvas : Element
{
    private protected Canvas(Vector2 size)
        : base(Spot.Sized(size.X, size.Y)) { }

    /// <summary>A canvas of a higher order covers one of a lower. Those on the screen cover all in the world.</summary>
    public int Order { get; init; }

    /// <summary>The point of this canvas, in its own units, under a screen point; none if its plane is not there.</summary>
    public abstract Vector2? PointUnder(Vector2 screenPoint);

    /// <summary>Where a world position on this canvas shows, in pixels; none if it is not before the camera.</summary>
    public abstract Vector2? ToScreen(Vector3 worldPoint);
}
