/*
 * Builds the gear button on the canvas that is passed in and the dialog on a screen of its own,
 * joined by one UI_Settings whose Open and Close they call. A row pairs a Toggle with a response
 * component: a change goes to UI_Toggle, which holds the response for that setting.
 */
namespace Quillfen.Content;

/// <summary>The gear button, and the panel of switches behind it.</summary>
static class SettingsPanel
{
    private const float RowHeight = 80;

    public static void Add(SceneObject hud, SceneObject buttonCanvas)
    {
        var canvas = hud.AddScreen("Settings", CanvasOrder.Settings);
        var visuals = canvas.AddDimmer().Owner;
        var settings = canvas.Add(new UI_Settings { _visuals = visuals });

        var dialog = visuals.AddDialog("Settings", Spot.Center(0, 30, 440, 262));
        dialog.Owner.PoppingIn();
        dialog.Close.Pressable(settings.Close);
        dialog.Page.AddSetting(0, "Sound", Signs.Speaker, toggle => new UI_VolumeToggleResponse { _toggle = toggle });
        dialog.Page.AddSetting(
            1,
            "Vibration",
            Signs.Vibration,
            toggle => new UI_VibrationToggleResponse { _toggle = toggle }
        );

        buttonCanvas
            .AddButtonFace(Signs.Gear, Tones.Open, HudPlaces.SettingsButton)
            .Pressable(settings.Open)
            .Owner.Name = "Settings button";
    }

    /// <summary>
    /// The response comes as a function because it needs the row's toggle, which is made in here.
    /// Rows are 80 high with a gap of 10, after a first 8: row 0 runs from 8 to 88, row 1 from 98
    /// to 178.
    /// </summary>
    private static void AddSetting(
        this SceneObject page,
        int row,
        string name,
        Sprite sign,
        Func<Toggle, UI_ToggleResponse> response
    )
    {
        var well = page.AddWell(Spot.TopBand(8 + row * (RowHeight + 10), RowHeight));
        well.AddIcon(sign, Spot.Left(14, 0, 54, 54));
        well.AddLabel(name, TextStyle.Heading with { Size = 28 }, Spot.Fill(78, 0, 132, 0), Align.Left);
        var toggle = well.AddSwitch(Spot.Right(18, 0, 108, 48));
        // The response is created and added first, then given to the UI_Toggle that listens to the
        // switch.
        toggle.Changed += well.Add(new UI_Toggle { _toggleResponse = well.Add(response(toggle)) }).Toggle;
        toggle.Owner.Add(new SwitchClick(toggle));
    }

    /// <summary>Listens only from the start on, so that showing the saved setting makes no sound.</summary>
    private sealed class SwitchClick(Toggle toggle) : Component
    {
        protected override void OnStart() => toggle.Changed += _ => MonoServices.Get<ButtonClickAudio>().Play();
    }
}
