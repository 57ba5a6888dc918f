namespace Quillfen.Engine;

/// <summary>The canvases in play, in the order in which they cover one another.</summary>
internal static class Canvases
{
    private static readonly SceneLocal<List<ScreenCanvas>> Screens = new(() => []);
    private static readonly SceneLocal<List<WorldCanvas>> Worlds = new(() => []);
    private static readonly SceneLocal<List<WorldCanvas>> Seen = new(() => []);

    /// <summary>From the lowest to the topmost.</summary>
    public static List<ScreenCanvas> OnScreen => Screens.Value;

    public static List<WorldCanvas> InWorld => Worlds.Value;

    public static void Add(ScreenCanvas canvas) =>
        OnScreen.Insert(OnScreen.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    /// <summary>Called as soon as the camera or the screen changes, so that no position is ever read stale.</summary>
    public static void FitScreen()
    {
        foreach (var canvas in OnScreen)
            canvas.FitScreen();
    }

    /// <summary>The world canvases that the camera sees, from the lowest to the topmost.</summary>
    public static List<WorldCanvas> InView()
    {
        var seen = Seen.Value;
        seen.Clear();
        if (Camera.Main is not { } camera)
            return seen;

        // An insertion sort is stable, so canvases at one depth never swap places from frame to frame.
        foreach (var canvas in InWorld)
        {
            if (!canvas.IsSeenBy(camera))
                continue;
            int index = seen.Count;
            while (index > 0 && Covers(seen[index - 1], canvas))
                index--;
            seen.Insert(index, canvas);
        }
        return seen;
    }

    /// <summary>Appends what the canvases show, in drawing order.</summary>
    /// <param name="ground">In world space, to be tested against the world's depth.</param>
    /// <param name="floating">In world space, to be drawn over the world.</param>
    /// <param name="screen">In pixels from the bottom left.</param>
    public static void Draw(QuadList ground, QuadList floating, QuadList screen)
    {
        foreach (var canvas in InView())
        {
            var quads = canvas.OnGround ? ground : floating;
            Draw(canvas.Owner, new Brush(quads, canvas.Owner.Matrix, canvas.PixelsPerUnit(Camera.Main!)));
        }

        float scale = ScreenCanvas.PixelsPerUnit;
        var toPixels = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(new Vector3(Screen.Size / 2, 0));
        foreach (var canvas in OnScreen)
            Draw(canvas.Owner, new Brush(screen, toPixels, scale) { OnScreen = true });
    }

    /// <summary>Whether a child is shown as part of the canvas above it.</summary>
    public static bool Shows(SceneObject child) => child.Active && child.Get<Canvas>() is null;

    /// <summary>From an object's space to its parent's, pressed flat on the canvas.</summary>
    public static Matrix3x2 ToParent(SceneObject child)
    {
        var across = child.LocalRotation.Turn(Vector3.UnitX) * child.LocalScale.X;
        var up = child.LocalRotation.Turn(Vector3.UnitY) * child.LocalScale.Y;
        return new Matrix3x2(across.X, across.Y, up.X, up.Y, child.LocalPosition.X, child.LocalPosition.Y);
    }

    private static bool Covers(WorldCanvas one, WorldCanvas other) =>
        one.OnGround != other.OnGround ? other.OnGround
        : one.Order != other.Order ? one.Order > other.Order
        : one.Depth < other.Depth;

    private static void Draw(SceneObject node, Brush brush)
    {
        brush.Alpha *= Opacity.Of(node);
        if (brush.Alpha <= 0 || brush.PixelsPerUnit <= 0)
            return;

        if (node.Get<Element>() is { } element)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is Drawing { Enabled: true, Color.A: > 0 } drawing)
                    drawing.Draw(brush, element.Rect);
            }
            if (element.Clips)
                brush.ClipTo(element.Rect);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (Shows(child))
                Draw(child, brush with { ToCanvas = ToParent(child) * brush.ToCanvas });
        }
    }
}
