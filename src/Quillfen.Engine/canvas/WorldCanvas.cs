namespace Quillfen.Engine;

/// <summary>A canvas that stands in the world, on its object's x and y axes. It is read looking along its forward.</summary>
public sealed class WorldCanvas(Vector2 size) : Canvas(size)
{
    // Elements may reach this far, in world units, past the canvas's own rectangle without being culled early.
    private const float Overhang = 3;

    /// <summary>Whether things that stand on it hide it. Any other canvas floats, and is drawn over the world.</summary>
    public bool OnGround { get; init; }

    /// <summary>How far before the camera it was when last found to be in view.</summary>
    internal float Depth { get; private set; }

    public override Vector2? PointUnder(Vector2 screenPoint)
    {
        if (Camera.Main?.RayThrough(screenPoint) is not { } ray)
            return null;
        float distance =
            Vector3.Dot(Owner.Position - ray.Origin, Owner.Forward) / Vector3.Dot(ray.Direction, Owner.Forward);
        return float.IsFinite(distance) && distance > 0 && Owner.WorldScale.X != 0
            ? Owner.ToLocal(ray.At(distance)).AsVector2()
            : null;
    }

    public override Vector2? ToScreen(Vector3 worldPoint) =>
        Camera.Main?.ToScreen(worldPoint) is { Z: > 0 } seen ? seen.AsVector2() : null;

    internal float PixelsPerUnit(Camera camera) => Owner.WorldScale.Y * Screen.Size.Y / camera.ViewSizeAt(Depth).Y;

    internal bool IsSeenBy(Camera camera)
    {
        var seen = camera.ToScreen(Owner.Position);
        Depth = seen.Z;
        if (Depth < camera.Near || Depth > camera.Far)
            return false;
        float radius = (Size * Owner.WorldScale.AsVector2()).Length() / 2 + Overhang;
        var margin = new Vector2(radius * Screen.Size.Y / camera.ViewSizeAt(Depth).Y);
        return new Rect(-margin, Screen.Size + 2 * margin).Contains(seen.AsVector2());
    }

    private protected override void OnAttach() => Canvases.InWorld.Add(this);

    private protected override void OnDetach() => Canvases.InWorld.Remove(this);
}
