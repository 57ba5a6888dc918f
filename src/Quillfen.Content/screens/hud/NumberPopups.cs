/*
 * Builds the launchers for gains and wounds, and the templates of the popups that they are given.
 * The three templates run the same Popup method with different settings: a gain has an icon, a
 * gold gain a larger one with a halo, and a wound has text alone. A popup fades through its
 * Opacity and moves as a whole in world space.
 */
namespace Quillfen.Content;

/// <summary>The numbers that rise from the world: gains, wounds, and word that the bag is full.</summary>
static class NumberPopups
{
    private const float Seconds = 0.95f;

    // A wound is reported from the head, where a gain is reported from the feet.
    private static readonly Vector3 WoundDrop = new(0, -2, 0);
    /// <summary>
    /// The fade stays at its start for 65% of the time: of 0.95 seconds, the number is fully shown
    /// for about 0.62 and fades over the last 0.33.
    /// </summary>
    private static readonly Curve Lingering = Curve.Through((0, 0), (0.65f, 0), (1, 1));
    private static readonly TextStyle Style = TextStyle.Number with { Size = 24 };

    private static readonly Template<UI_ResourceGainWithIcon> Gain = new(() => Popup("Gain", iconSize: 32));
    private static readonly Template<UI_ResourceGainWithIcon> GoldGain = new(() =>
        Popup("Gold gain", iconSize: 38, Palette.Lemon)
    );
    private static readonly Template<UI_ResourceGainWithIcon> Wound = new(() => Popup("Wound", iconSize: 0));

    public static SceneObject Build()
    {
        var launchers = new SceneObject("Numbers");
        launchers.Add(
            new UI_ResourceGainGlobalAnimation
            {
                _gain = Gain,
                _goldGain = GoldGain,
                _goldTypes = [ResourceTypes.Gold],
            }
        );
        return launchers.Add(new UI_DamagedGainGlobalAnimation { _gainFull = Wound }).Owner;
    }

    /// <summary>
    /// An iconSize of 0 leaves _icon null. Otherwise the text ends at 116 of 220, which is 6 right
    /// of the middle, and the icon begins there: at size 32 its center is at 22 and its left edge
    /// at 6.
    /// </summary>
    private static UI_ResourceGainWithIcon Popup(string name, float iconSize, Color? halo = null)
    {
        bool hasIcon = iconSize > 0;
        var popup = new SceneObject(name);
        var body = popup
            .AddFloatingCanvas(hasIcon ? Vector3.Zero : WoundDrop, 220, 40, CanvasOrder.Numbers)
            .AddBox("Body")
            .PoppingIn();
        var opacity = body.Add(new Opacity());

        // A number with an icon ends just before it, however long it grows.
        var iconSpot = Spot.Center(iconSize / 2 + 6, 0, iconSize, iconSize);
        // Added before the icon to lie behind it, at twice its size around the same center.
        if (halo is { } color)
            body.AddHalo(color, iconSpot with { Size = iconSpot.Size * 2 });
        return popup.Add(
            new UI_ResourceGainWithIcon
            {
                _group = opacity,
                _icon = hasIcon ? body.AddIcon(null, iconSpot) : null,
                _text = hasIcon
                    ? body.AddLabel("", Style, Spot.Left(0, 0, 116, 40), Align.Right)
                    : body.AddLabel("", Style),
                _fade = Animations.FadeOut(opacity, new(Seconds, Lingering)),
                _position = Animations.Move(popup, default, default, new(Seconds, Curve.EaseOut), world: true),
            }
        );
    }
}
