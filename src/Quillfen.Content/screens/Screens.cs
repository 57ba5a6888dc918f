/*
 * Builds one parent object and has the screens attach themselves to it, one after another. The
 * finished Hud must come in first, because the weapons screen is given the HUD's own WeaponsSlot
 * and so reaches outside this parent.
 */
namespace Quillfen.Content;

/// <summary>The shops, windows and shows that open over the HUD.</summary>
static class Screens
{
    public static SceneObject Build(Light sun, Hud hud)
    {
        var screens = new SceneObject("Screens");
        LevelUpScreen.AddTo(screens, sun);
        ShopScreens.AddTo(screens);
        CastleScreen.AddTo(screens);
        PolePanel.AddTo(screens);
        WeaponsScreen.AddTo(screens, hud.WeaponsSlot);
        PuzzleWindow.AddTo(screens);
        RewardPopup.AddTo(screens);
        // Pictures is handed over as a method and not called here, so Primer decides when the list
        // is made.
        Primer.AddTo(screens, Pictures);
        return screens;
    }

    private static IEnumerable<Sprite> Pictures() =>
        [
            Skin.Window.Face,
            Skin.Window.Trim,
            Surfaces.Shadow,
            Surfaces.Rays,
            Surfaces.Glow,
            Surfaces.Rounded,
            Surfaces.Bead,
            Signs.Cross,
            Signs.Tick,
            Signs.Lock,
            Signs.Star,
            Signs.Hand,
            MapPieces.Compass,
            .. WareIcons.All,
            .. WeaponLooks.All.Select(look => look.Icon),
            .. MapPieces.Of(PuzzleChart.Plan),
        ];
}
