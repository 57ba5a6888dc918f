namespace Quillfen.Content;

/// <summary>How a model sits for its icon. With no angles it is seen from the south, level.</summary>
/// <param name="Yaw">Turns the model first: 180 shows the face of a character.</param>
/// <param name="Pitch">How far from above it is seen.</param>
/// <param name="Roll">Turns the finished picture: positive leans its top to the left.</param>
/// <param name="Size">The side of the picture in pixels.</param>
/// <param name="Outline">The width of the ink line, as a share of the side.</param>
sealed record IconView(float Yaw = 25, float Pitch = 20, float Roll = 0, int Size = 128, float Outline = 0.035f)
{
    public static readonly IconView Front = new(Yaw: 0, Pitch: 0);
}

/// <summary>Pictures of models, lit and outlined. Not even the model is made until the picture is first drawn.</summary>
static class Icon
{
    public static Sprite Of(Func<Shape> shape, IconView? view = null)
    {
        view ??= new IconView();
        return new Sprite(view.Size, view.Size, pixels => new IconPainter(view).Paint(shape(), pixels));
    }
}
