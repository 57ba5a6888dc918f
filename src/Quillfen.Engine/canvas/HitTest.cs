namespace Quillfen.Engine;

/// <summary>Finds what lies where on the screen, as a touch would.</summary>
public static class HitTest
{
    /// <summary>The topmost element that stops touches at a screen point.</summary>
    public static Element? At(Vector2 screenPoint) =>
        Topmost(Canvases.OnScreen, screenPoint) ?? Topmost(Canvases.InView(), screenPoint);

    /// <summary>Where the middle of a part of a canvas shows; none if it is out of play or off the screen.</summary>
    public static Vector2? ScreenPointOf(IScenePart part)
    {
        var node = part.Owner;
        var middle = node.ToWorld(new Vector3(node.Get<Element>()?.Rect.Center ?? Vector2.Zero, 0));
        return
            node.IsLive
            && node.FindAbove<Canvas>()?.ToScreen(middle) is { } point
            && new Rect(Vector2.Zero, Screen.Size).Contains(point)
            ? point
            : null;
    }

    /// <summary>Whether a touch on the middle of a part would land on it, or on something below it.</summary>
    public static bool Reaches(IScenePart part) => ScreenPointOf(part) is { } point && Lands(point, part.Owner);

    internal static bool Lands(Vector2 screenPoint, SceneObject target)
    {
        var node = At(screenPoint)?.Owner;
        while (node is not null && node != target)
            node = node.Parent;
        return node is not null;
    }

    private static Element? Topmost<T>(List<T> canvases, Vector2 screenPoint)
        where T : Canvas
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].PointUnder(screenPoint) is { } point && Search(canvases[i].Owner, point) is { } hit)
                return hit;
        }
        return null;
    }

    private static Element? Search(SceneObject node, Vector2 point)
    {
        var element = node.Get<Element>();
        bool inside = element?.Rect.Contains(point) ?? false;
        if (Opacity.Of(node) <= 0 || (element is { Clips: true } && !inside))
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (
                Canvases.Shows(child)
                && Matrix3x2.Invert(Canvases.ToParent(child), out var toChild)
                && Search(child, Vector2.Transform(point, toChild)) is { } hit
            )
                return hit;
        }
        return inside && (element!.BlocksTouches || node.Get<ITouchable>() is not null) ? element : null;
    }
}
