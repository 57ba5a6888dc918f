/*
 * Puts the play-time interface together under one object. The joystick, fader and number popups
 * are built whole and adopted; what lies along the edges shares one canvas, which fades during a
 * level-up, while the settings and developer dialogs open on screens of their own. The returned
 * record passes on two slots for code outside the HUD to fill.
 */
namespace Quillfen.Content;

/// <summary>All that is on the screen during play.</summary>
/// <param name="WeaponsSlot">For the weapons button to fill. It stays hidden until a second weapon is won.</param>
/// <param name="DroneSlot">For the drone's button to fill.</param>
sealed record Hud(SceneObject Owner, SceneObject WeaponsSlot, SceneObject DroneSlot) : IScenePart
{
    public static Hud Build()
    {
        var hud = new SceneObject("HUD");
        hud.Adopt(Stick.Build());
        hud.Adopt(Fader.Build());
        hud.Adopt(NumberPopups.Build());

        var canvas = hud.AddScreen("Edges", CanvasOrder.Hud);
        canvas.FadingInTheDark();
        Counters.Add(canvas);
        HeroBars.AddBag(canvas);
        Badges.AddPerk(canvas);
        SettingsPanel.Add(hud, canvas);
        DeveloperPanel.Add(hud, canvas);

        // The column stacks its children in the order they are added: quest, lands left, chest
        // goal.
        var goals = canvas.AddBox("Goals", HudPlaces.Goals);
        goals.Add(new ColumnLayout { Gap = 8, Gravity = Vector2.UnitY });
        QuestCard.Add(goals);
        var weapons = canvas.AddBox("Weapons slot", HudPlaces.WeaponsButton).PoppingIn();
        var experience = HeroBars.AddExperience(canvas);
        var tilesLeft = Badges.AddTilesLeft(goals);
        // Takes the three parts that wait for progress, so they must be built before it.
        canvas.Add(
            new UI_VisualizationBasedOnTask
            {
                _visualizeExperience = experience,
                _visualizeTile = tilesLeft,
                _visualizeButton = weapons,
            }
        );
        Badges.AddChestGoal(goals);
        AddFirstPressHint(canvas, weapons);
        return new Hud(hud, weapons, canvas.AddBox("Drone slot", HudPlaces.DroneButton));
    }

    private static void AddFirstPressHint(SceneObject canvas, SceneObject button)
    {
        // Put in the slot before the weapons button is, so that it lies behind the button's face.
        var glow = button.AddPicture(Surfaces.Shadow, Palette.Lemon, Spot.Fill(-20));
        var hand = canvas.AddBox("Weapons hint", HudPlaces.WeaponsButton).AddPointingHand(-24, -12);
        canvas.Add(
            new UI_WeaponButtonPressedFirstTime
            {
                _button = button,
                _background = glow,
                _tutorialHand = hand,
            }
        );
    }
}
