/*
 * Builds two bars around a shared glowing bar and hands their parts to the components that drive
 * them. AddGlowingBar returns the bar, so that one filling serves both the UI component and the
 * BrimGlow that watches it. The badge or icon is added after the bar and covers its left end.
 */
namespace Quillfen.Content;

/// <summary>The bars of the hero's experience and of the bag.</summary>
static class HeroBars
{
    private const float Thickness = 32;

    private static readonly Sprite Sack = Icon.Of(() => Carpentry.Sack(Palette.Plank));
    private static readonly Gradient Load = new((0, Palette.BlueCrystal), (0.55f, Tones.Accept), (0.9f, Palette.Gold));

    /// <returns>The part that is hidden until the first experience is gained.</returns>
    public static SceneObject AddExperience(SceneObject canvas)
    {
        // Three nested boxes: the place holds the component, the visuals pop in and are hidden,
        // and the body takes the punch. Hiding the visuals thus leaves UI_Experience active.
        var place = canvas.AddBox("Experience", HudPlaces.Experience);
        var visuals = place.AddBox("Visuals").PoppingIn();
        var body = visuals.AddBox("Body");
        var filling = body.AddGlowingBar(Palette.Sky, indent: 72, Palette.Gold, brim: 0.9f).Filling;
        filling.Fill = 0;
        var badge = body.AddPlate(Skin.Badge, Tones.Title, Spot.Left(0, 0, 86, 46)).Owner;
        place.Add(
            new UI_Experience
            {
                _visuals = visuals,
                _text = badge.AddLabel("", TextStyle.Button, Spot.Fill(7, 2, 7, 6)),
                _image = filling,
                _color = filling.Color,
                _scale = body.AddPunch(1.06f),
                _animations = Animations.Tint(
                    filling,
                    Palette.Gold,
                    Palette.Lemon,
                    new(0.4f, Curve.Smooth, Loop: true)
                ),
            }
        );
        return visuals;
    }

    public static void AddBag(SceneObject canvas)
    {
        var bag = canvas.AddBox("Bag", HudPlaces.Bag);
        var bar = bag.AddGlowingBar(Palette.BlueCrystal, indent: 34, Palette.Red, brim: 1);
        bag.AddIcon(Sack, Spot.Left(-6, 3, 60, 60));
        bag.Add(
            new UI_ResourceCapacity
            {
                _text = bar.Owner.AddLabel("", TextStyle.Button with { Size = 21 }, Spot.Fill(18, 0, 12, 0)),
                _fillImage = bar.Filling,
                _gradient = Load,
                _moreCapacity = Tones.Close,
            }
        );
    }

    /// <summary>
    /// The box is as wide as its parent less the indent, and is moved right by half of it, so the
    /// whole indent falls on the left: in a place 250 wide, an indent of 72 gives a bar 178 wide
    /// that runs from 72 to 250.
    /// </summary>
    private static Bar AddGlowingBar(this SceneObject parent, Color color, float indent, Color glowColor, float brim)
    {
        var box = parent.AddBox(
            "Bar",
            new Spot(new(0, 0.5f), new(1, 0.5f), new(indent / 2, 0), new(-indent, Thickness))
        );
        // Added before the bar to lie behind it; the negative inset lets it stick out by 19 on all
        // sides.
        var glow = box.AddPicture(Surfaces.Shadow, glowColor, Spot.Fill(-19));
        var bar = box.AddBar(color);
        box.Add(
            new BrimGlow
            {
                Filling = bar.Filling,
                Glow = glow,
                Brim = brim,
            }
        );
        return bar;
    }
}
