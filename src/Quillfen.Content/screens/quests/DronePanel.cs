/*
 * Builds two things that work as one: a button in the given HUD slot, with a charge bar and a tick
 * badge, and a window with the button that sends the drone. UI_Drone receives the window, the
 * bar's filling and the three buttons. Readiness reads its CanExchange to set the badge and the
 * send button's colour.
 */
namespace Quillfen.Content;

/// <summary>The HUD button that fills as the drone recharges, and the window from which it is sent.</summary>
static class DronePanel
{
    /// <summary>
    /// The button goes into the slot at once, but the returned object has no parent yet, so the
    /// caller must place it.
    /// </summary>
    public static SceneObject Build(SceneObject buttonSlot)
    {
        var top = new SceneObject("Drone panel");
        var open = buttonSlot.AddButtonFace(Tones.Open);
        open.Top.AddIcon(DroneModel.Portrait, Spot.Fill(-9, -7, -9, -3));
        var charge = open.Body.AddBar(Tones.Offer, Spot.BottomBand(-2, 18, margin: 4));
        var badge = open.Body.AddPicture(Surfaces.Bead, Tones.Accept, Spot.TopLeft(-10, -10, 32, 32)).Owner;
        badge.AddIcon(Signs.Tick, Spot.Fill(4));

        var canvas = top.AddScreen("Window", CanvasOrder.Screens);
        canvas.FadingInTheDark();
        var window = canvas.AddBox("Visuals");
        window.AddDimmer();
        var dialog = window.AddDialog("Delivery Drone", Spot.Sized(440, 500));
        dialog.Owner.PoppingIn();
        var well = dialog.Page.AddWell(Spot.TopBand(0, 196));
        well.AddHalo(Color.White, Spot.Sized(230, 230));
        well.AddIcon(DroneModel.Portrait, Spot.Center(0, -4, 200, 200)).Owner.Add(new Nudge { Reach = new(0, 8, 0) });
        dialog.Page.AddLabel(
            "Sells all your crystals from wherever you are.",
            TextStyle.Body,
            Spot.TopBand(204, 56, margin: 50)
        );
        var send = dialog.Page.AddButtonFace("SEND", Tones.Accept, Spot.Bottom(0, 0, 240, 78));

        var panel = top.Add(
            new UI_Drone
            {
                _visuals = window,
                _fill = charge.Filling,
                _droneTemplate = DeliveryDrone.Template,
                _openButton = open.Pressable(),
                _exitButton = dialog.Close.Pressable(),
                _exchangeButton = send.Pressable(),
                _text = dialog.Page.AddLabel("", TextStyle.Heading, Spot.BottomBand(88, 64)),
            }
        );
        // Sits on the top object and not in the window, because the badge on the HUD must stay
        // right while the window is hidden.
        top.Add(new Readiness(panel, badge, send.Foreground));
        return top;
    }

    /// <summary>Shows whether a press would send the drone.</summary>
    private sealed class Readiness(UI_Drone panel, SceneObject badge, Picture send) : Component
    {
        protected override void OnLateFrame()
        {
            // CanExchange is asked once and the colour follows the badge, so the two agree within
            // a frame. This only paints: it doesn't decide what a press does.
            badge.Active = panel.CanExchange;
            send.Color = badge.Active ? Tones.Accept : Tones.Idle;
        }
    }
}
