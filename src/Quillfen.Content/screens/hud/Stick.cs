/*
 * Builds the joystick's canvas with its ring and knob, and a hint that plays the drag. AddLooks
 * draws both, so that the hint looks like the real thing. UI_Joystick gets the canvas and the two
 * elements and is itself given to Joystick, so it has to be made first.
 */
using static Quillfen.Content.Figure;

namespace Quillfen.Content;

/// <summary>The joystick under the finger, and the hint that shows how to use it.</summary>
static class Stick
{
    private const float BaseSize = 132;
    private const float KnobSize = 62;

    private static readonly Color Glass = Color.White with { A = 0.85f };

    private static readonly Sprite Base = new Sketch(136)
        .Fill(Disc(0, 0, 66), Tones.Smoke with { A = 0.3f })
        .Fill(Disc(0, 0, 63).Rim(4), Glass)
        .Fill(Polygon((-6, 46), (0, 52), (6, 46)).Grown(1.5f).Around(4), Glass)
        .ToSprite();

    public static SceneObject Build()
    {
        var top = new SceneObject("Joystick");
        var canvas = top.Add(new PixelCanvas { Order = CanvasOrder.Joystick });
        var (ring, knob) = AddLooks(top, Spot.Sized(BaseSize, BaseSize));
        // Unscaled, so that the knob grows from half to full size in 0.12 seconds even while game
        // time is slowed or stopped.
        Animations.Scale(knob, 0.5f, 1, new(0.12f, Curve.EaseOut) { DeltaTime = DeltaTime.Unscaled }).Automatic();
        var stick = top.Add(
            new UI_Joystick
            {
                _canvas = canvas,
                _main = ring.Require<Element>(),
                _middle = knob.Require<Element>(),
            }
        );
        top.Add(new Joystick { _joystick = stick });
        top.Add(new UI_JoystickTutorial { _visuals = AddHint(top) });
        return top;
    }

    private static SceneObject AddHint(SceneObject canvas)
    {
        var hint = canvas.AddBox("Hint", Spot.Bottom(0, 110, 260, 220));
        hint.AddLabel("Drag to move", TextStyle.Title with { Size = 30 }, Spot.TopBand(0, 40));
        var (_, knob) = AddLooks(hint, Spot.Top(0, 48, BaseSize, BaseSize));
        knob.AddIcon(Signs.Hand, Spot.Center(9, -38, 92, 92));
        // The hand is the knob's child and travels with it, 88 across and 20 up, while the ring
        // stays put.
        Animations.Move(knob, new(-44, -6, 0), new(44, 14, 0), new(0.8f, Curve.Smooth, Loop: true)).Automatic();
        // Hidden at first; UI_JoystickTutorial sits on the parent, and so stays active while the
        // hint is off.
        hint.Active = false;
        return hint;
    }

    /// <summary>
    /// The knob is the ring's child: moving the ring takes the knob along, and the knob's own
    /// offset counts from the ring.
    /// </summary>
    private static (SceneObject Ring, SceneObject Knob) AddLooks(SceneObject parent, Spot spot)
    {
        var ring = parent.AddPicture(Base, Color.White, spot).Owner;
        return (ring, ring.AddPicture(Surfaces.Bead, Color.White, Spot.Sized(KnobSize, KnobSize)).Owner);
    }
}
