/*
 * Builds a sheet that starts clear, and gives UI_Fader that sheet with a tint from ink to clear,
 * run on unscaled time so that a paused game does not hold it up.
 */
namespace Quillfen.Content;

/// <summary>The sheet that hides a change of place.</summary>
static class Fader
{
    private const float Seconds = 0.7f;

    public static SceneObject Build()
    {
        var canvas = new SceneObject("Fader").Add(new PixelCanvas { Order = CanvasOrder.Fader }).Owner;
        // Ink's own color at zero alpha, so that the tint changes the alpha and not the hue.
        var clear = Palette.Ink with { A = 0 };
        var sheet = canvas.AddPicture(Sprite.White, clear);
        var fade = Animations.Tint(
            sheet,
            Palette.Ink,
            clear,
            new(Seconds, Curve.Smooth) { DeltaTime = DeltaTime.Unscaled }
        );
        return canvas.Add(new UI_Fader { _image = sheet, _animations = fade }).Owner;
    }
}
