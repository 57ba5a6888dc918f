/*
 * Builds the pole's panel and hands it to a UI_PoleMinigame on the canvas. The dialog is a child
 * of the dimming cover, so switching the cover, which is passed as the visuals, takes the dialog
 * and both arrows with it.
 */
namespace Quillfen.Content;

/// <summary>The arrows to follow at the pole. It covers the screen, so that a swipe does not walk the hero away.</summary>
static class PolePanel
{
    private const float Slide = 46;

    public static void AddTo(SceneObject screens)
    {
        var canvas = screens.AddScreen("Pole", CanvasOrder.Screens);
        var cover = canvas.AddPicture(Sprite.White, Tones.Dimmer with { A = 0.2f }).Blocking().Owner;
        var dialog = cover.AddDialog("Shake the pole!", Spot.Bottom(0, 90, 460, 230));
        dialog.Page.AddLabel("Swipe the way the arrow points", TextStyle.Heading, Spot.TopBand(0, 30));
        var track = dialog.Page.AddWell(Spot.BottomBand(0, 112));
        canvas.Add(
            new UI_PoleMinigame
            {
                _visuals = cover,
                _leftArrow = AddArrow(track, way: -1, Palette.Sky),
                _rightArrow = AddArrow(track, way: 1, Palette.Orange),
                _exit = dialog.Close.Pressable(),
            }
        );
    }

    private static SceneObject AddArrow(SceneObject track, int way, Color color)
    {
        var arrow = track.AddBox("Arrow", Spot.Center(0, 0, 0, 0));
        for (int i = -1; i <= 1; i++)
        {
            // Each head is set back by half of Slide, so that the nudge swings evenly about the
            // middle: for way 1 the heads rest at -127, -23 and 81, and a full reach of 46 brings
            // them to -81, 23 and 127.
            var head = arrow.AddPicture(Signs.Arrow, color, Spot.Center(i * 104 - way * Slide / 2, 0, 92, 92)).Owner;
            head.LocalAngles = new Vector3(0, 0, -90 * way);
        }
        return arrow.Add(new Nudge { Reach = new(way * Slide, 0, 0) }).Owner;
    }
}
