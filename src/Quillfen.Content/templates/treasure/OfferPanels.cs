namespace Quillfen.Content;

/// <summary>The panels that pop up over things which can be taken.</summary>
static class OfferPanels
{
    public static readonly Vector2 ButtonSize = new(156, 64);

    private const float Clearance = 1.7f;
    private const float Peak = 1.12f;

    private static readonly Curve PopUp = Curve.Through((0, 0.3f), (0.6f, 1), (1, 1 / Peak));

    /// <summary>An empty floating panel, to be shown and hidden as a whole.</summary>
    public static SceneObject AddOfferPanel(this SceneObject parent, float height, Vector2 size)
    {
        // North of the thing as well as above it, or the camera would see the panel in front of it.
        var position = new Vector3(0, height, size.Y * Framing.WorldUnit / 2 + Clearance);
        var canvas = parent.AddFloatingCanvas(position, size.X, size.Y, CanvasOrder.Numbers);
        var panel = canvas.AddBox("Panel");
        Animations.Scale(panel, 0, Peak, new(0.2f, PopUp)).Automatic();
        return panel;
    }

    public static ButtonFace Captioned(this ButtonFace face, Sprite sign, string caption)
    {
        face.Top.AddCaption(sign, caption);
        return face;
    }

    public static SceneObject AddCaption(this SceneObject parent, Sprite sign, string caption)
    {
        var line = parent.AddBox("Caption");
        line.AddIcon(sign, Spot.Left(8, 0, 36, 36));
        line.AddLabel(caption, TextStyle.Button, Spot.Fill(44, 0, 6, 0));
        return line;
    }
}
