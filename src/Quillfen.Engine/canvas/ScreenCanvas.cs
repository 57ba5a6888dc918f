namespace Quillfen.Engine;

/// <summary>
/// A canvas that covers the screen and places its own object. Its units are those of the design screen, which always
/// fits inside it: a window of another shape only adds room at the sides, or above and below.
/// </summary>
public abstract class ScreenCanvas : Canvas
{
    public static readonly Vector2 DesignSize = new(540, 960);

    private protected ScreenCanvas()
        : base(DesignSize) { }

    /// <summary>The depth of the canvas's plane.</summary>
    public float Distance { get; init; } = 24;

    internal static float PixelsPerUnit => MathF.Min(Screen.Size.X / DesignSize.X, Screen.Size.Y / DesignSize.Y);

    public override Vector2? PointUnder(Vector2 screenPoint) => (screenPoint - Screen.Size / 2) / PixelsPerUnit;

    public override Vector2? ToScreen(Vector3 worldPoint) =>
        Owner.ToLocal(worldPoint).AsVector2() * PixelsPerUnit + Screen.Size / 2;

    internal void FitScreen()
    {
        // A minimised window has no size to fit.
        if (PixelsPerUnit <= 0)
            return;
        var size = Screen.Size / PixelsPerUnit;
        if (size != Size)
            Size = size;
        Place();
    }

    private protected abstract void Place();

    private protected override void OnAttach()
    {
        Canvases.Add(this);
        FitScreen();
    }

    private protected override void OnDetach() => Canvases.OnScreen.Remove(this);
}

/// <summary>A screen canvas whose world positions are screen pixels, with its distance as z.</summary>
public sealed class PixelCanvas : ScreenCanvas
{
    private protected override void Place()
    {
        Owner.Position = new Vector3(Screen.Size / 2, Distance);
        Owner.WorldScale = new Vector3(PixelsPerUnit);
    }
}

/// <summary>A screen canvas that hangs before the camera, so that things of the world can fly to its elements.</summary>
public sealed class CameraCanvas : ScreenCanvas
{
    private protected override void Place()
    {
        if (Camera.Main is not { } camera)
            return;
        Owner.Position = camera.Owner.Position + camera.Owner.Forward * Distance;
        Owner.Rotation = camera.Owner.Rotation;
        Owner.WorldScale = new Vector3(camera.ViewSizeAt(Distance).Y / Size.Y);
    }
}
