namespace Quillfen.Content;

/// <summary>The colouring that all crystals share.</summary>
static class Gemstones
{
    private const float PureAt = 0.7f;

    /// <summary>Deepens it toward its foot without greying it, and pales it toward its tip.</summary>
    public static Shape Gemlike(this Shape shape)
    {
        var bounds = shape.Bounds;
        return shape.Recolored(corner =>
        {
            var pure = corner.Color;
            var shades = new Gradient((0, (pure * pure).Darker(0.25f)), (PureAt, pure), (1, pure.Lighter(0.35f)));
            return shades.At(Maths.Progress(bounds.Min.Y, bounds.Max.Y, corner.Position.Y));
        });
    }
}
