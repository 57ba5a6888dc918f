/*
 * Builds a hidden button with the corner that reveals it, and a dialog of test actions with seven
 * lines of text. The button and the corner go on the canvas that is passed in; the dialog gets a
 * screen of its own. UI_Debug joins them: it receives the dialog, the button and the labels, and
 * its methods are what the grid's buttons call. It therefore has to exist before the grid is
 * filled.
 */
namespace Quillfen.Content;

/// <summary>The tester's panel. Its button only appears after seven quick taps in the bottom left corner.</summary>
static class DeveloperPanel
{
    private const float LineHeight = 24;

    public static void Add(SceneObject hud, SceneObject buttonCanvas)
    {
        var show = buttonCanvas.AddButtonFace("DEV", Palette.Purple, HudPlaces.DeveloperButton).Pressable();
        show.Owner.Active = false;
        var corner = buttonCanvas.AddBox("Secret corner", HudPlaces.SecretCorner);
        // Presses on the corner go to the enabler's Click, and the enabler holds the DEV button
        // that was just switched off.
        corner.Add(new UI_Button()).OnPressed += corner.Add(new UI_DebugButtonEnabler { _object = show.Owner }).Click;

        var canvas = hud.AddScreen("Developer", CanvasOrder.Developer);
        var visuals = canvas.AddDimmer().Owner;
        // The dialog starts closed. UI_Debug is added to the canvas above it, so it stays active
        // while the dialog is off.
        visuals.Active = false;
        var dialog = visuals.AddDialog("Developer", Spot.Center(0, -10, 500, 730), Palette.Purple);
        dialog.Owner.PoppingIn();
        // Seven lines of 24 and 20 to spare make 188; the last line, row 6, runs from 156 to 180.
        var lines = dialog.Page.AddWell(Spot.BottomBand(0, 7 * LineHeight + 20));
        var panel = canvas.Add(
            new UI_Debug
            {
                _visuals = visuals,
                _showButton = show,
                _exitButton = dialog.Close.Pressable(),
                _goldType = ResourceTypes.Gold,
                _blueGem = ResourceTypes.Blue,
                _greenGem = ResourceTypes.Green,
                _purpleGem = ResourceTypes.Purple,
                _pinkGem = ResourceTypes.Pink,
                _text01 = Line(0),
                _text02 = Line(1),
                _text03 = Line(2),
                _text04 = Line(3),
                _text05 = Line(4),
                _text06 = Line(5),
                _text07 = Line(6),
            }
        );

        // Nineteen buttons in three columns take seven rows, 7 * 58 = 406, which leaves 50 for the
        // gaps. A 22nd button would need an eighth row, and 8 * 58 = 464 is over the 456 given.
        var grid = dialog.Page.AddGrid(Spot.TopBand(0, 456), columns: 3);
        foreach (var (caption, color, action) in Actions(panel))
        {
            var face = grid.AddButtonFace(color, Spot.Sized(148, 58));
            face.Top.AddLabel(caption, TextStyle.Small);
            face.Pressable(action);
        }

        Label Line(int row) =>
            lines.AddLabel("", TextStyle.Body, Spot.TopBand(12 + row * LineHeight, LineHeight, 14), Align.Left);
    }

    /// <summary>
    /// The actions are bound to the panel passed in, and the buttons are added to the grid in the
    /// order listed.
    /// </summary>
    private static (string Caption, Color Color, Action Action)[] Actions(UI_Debug panel) =>
        [
            ("Gold", Tones.Offer, panel.AddGold),
            ("Blue", Palette.BlueCrystal, panel.AddBlueGem),
            ("Green", Palette.GreenCrystal, panel.AddGreenGem),
            ("Purple", Palette.PurpleCrystal, panel.AddPurpleGem),
            ("Pink", Palette.PinkCrystal, panel.AddPinkGem),
            ("Key", Tones.Offer, panel.ClaimKey),
            ("Gold bag", Palette.Orange, panel.GoldenBag),
            ("Gold sword", Palette.Orange, panel.GoldenSword),
            ("Mega bomb", Palette.Orange, panel.MegaBomb),
            ("Experience", Tones.Accept, panel.IncreaseExperience),
            ("Level up", Tones.Accept, panel.LevelUp),
            ("Finish quest", Tones.Accept, panel.CompleteQuest),
            ("All weapons", Tones.Open, panel.UnlockAllWeapons),
            ("All lands", Tones.Open, panel.UnlockTiles),
            ("Ad debugger", Tones.Open, panel.EnableMediation),
            ("Floor back", Palette.Teal, panel.PreviousLevel),
            ("Next floor", Palette.Teal, panel.NextLevel),
            ("Test area on", Tones.Idle, panel.EnableTestingArea),
            ("Test area off", Tones.Idle, panel.DisableTestingArea),
        ];
}
