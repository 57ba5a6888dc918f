/*
 * Builds the chest's window on a canvas of its own under the chest and hands its pieces to a
 * UI_GoldenChest. The dialog comes before that component, which needs its parts, and the two
 * buttons come after, because they call its Close and Receive. Only the TAKE button is returned.
 */
namespace Quillfen.Content;

/// <summary>What the golden chest holds. It leaves the rest of the screen free, so that the hero can walk away.</summary>
static class GoldenChestWindow
{
    /// <summary>
    /// A tile starts with neither picture nor text. Its height of 116 is also that of the row's
    /// band in AddTo, so change the two together.
    /// </summary>
    private static readonly Template<UI_ResourceReward> Reward = new(() =>
    {
        var tile = Framing.Box("Reward", Spot.Sized(112, 116));
        var well = tile.AddWell();
        return tile.Add(
            new UI_ResourceReward
            {
                _image = well.AddIcon(null, Spot.Top(0, 10, 64, 64)),
                _text = well.AddLabel("", TextStyle.Number, Spot.BottomBand(6, 34, 6)),
            }
        );
    });

    public static UI_Button AddTo(GoldenChest chest, PlayerDetection zone)
    {
        var canvas = chest.Owner.AddScreen("Window", CanvasOrder.Screens);
        var dialog = canvas.AddDialog("Golden chest", Spot.Bottom(0, 90, 420, 276), Palette.Amber);
        var window = canvas.Add(
            new UI_GoldenChest
            {
                _visuals = dialog.Owner,
                _chest = chest,
                _detector = zone,
                _holder = dialog.Page.AddRow(Spot.TopBand(0, 116), gap: 12),
                _prefab = Reward,
            }
        );
        dialog.Close.Pressable(window.Close);
        return dialog.Page.AddButtonFace("TAKE", Tones.Accept, Spot.Bottom(0, 0, 210, 68)).Pressable(window.Receive);
    }
}
