/*
 * Builds three read-outs and wires their labels and pictures into the UI components that drive
 * them. The badges for lands and chests go into the goals column that Hud passes in, while the
 * perk gets its own place on the canvas. The lands badge carries its own component; the other two
 * keep theirs on a parent, apart from the part that is shown and hidden.
 */
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The HUD's small read-outs: lands left to build, the chest goal and the weapon's perk.</summary>
static class Badges
{
    private static readonly Sprite Chest = Icon.Of(() => ChestLook.Basic.Opened(0));
    private static readonly Sprite Island = Icon.Of(
        () =>
            Group(Block(2, 0.7f, 2, Palette.Soil, 0.1f), Block(2.2f, 0.4f, 2.2f, Palette.Grass, 0.12f).At(0, 0.65f, 0)),
        new IconView(Yaw: 45, Pitch: 32)
    );

    /// <returns>The part that is hidden until the first land is built.</returns>
    public static SceneObject AddTilesLeft(SceneObject column)
    {
        var badge = column.AddBox("Lands left", Spot.Sized(116, 62)).PoppingIn();
        badge.AddPlate(Skin.Badge, Palette.Navy);
        badge.AddIcon(Island, Spot.Left(6, 2, 48, 48));
        var text = badge.AddLabel("", TextStyle.Small with { Size = 15 }, Spot.Fill(54, 2, 6, 7));
        return badge.Add(new UI_TilesLeft { _text = text }).Owner;
    }

    /// <summary>
    /// The icon overlaps the bar: 136 - 104 puts the bar's left end at 32 and the icon reaches to
    /// 48, hence the label's left inset of 14.
    /// </summary>
    public static UI_ReachedGoal AddChestGoal(SceneObject column)
    {
        var badge = column.AddBox("Chest goal", Spot.Sized(136, 44)).PoppingIn();
        var bar = badge.AddBar(Tones.Offer, Spot.Right(0, 0, 104, 28));
        badge.AddIcon(Chest, Spot.Left(0, 0, 48, 48));
        return column.Add(
            new UI_ReachedGoal
            {
                _visuals = badge,
                _text = bar.Owner.AddLabel("", TextStyle.Small, Spot.Fill(14, 0, 6, 0)),
                _image = bar.Filling,
            }
        );
    }

    public static void AddPerk(SceneObject canvas)
    {
        var place = canvas.AddBox("Perk", HudPlaces.Perk);
        var pill = place.AddPill().PoppingIn();
        // Off at first; UI_CurrentPerk sits on the place around it, which stays active.
        pill.Active = false;
        pill.AddIcon(Signs.Star, Spot.Left(-6, 1, 38, 38));
        var text = pill.AddLabel("", TextStyle.Small with { Color = Palette.Lemon }, Spot.Fill(32, 0, 12, 0));
        place.Add(new UI_CurrentPerk { _visuals = pill, _text = text });
    }
}
