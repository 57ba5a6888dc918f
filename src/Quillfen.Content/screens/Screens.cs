namespace Quillfen.Content;

/// <summary>The shops, windows and shows that open over the HUD.</summary>
static class Screens
{
    public static SceneObject Build(Light sun)
    {
        var screens = new SceneObject("Screens");
        LevelUpScreen.AddTo(screens, sun);
        ShopScreens.AddTo(screens);
        CastleScreen.AddTo(screens);
        PolePanel.AddTo(screens);
        return screens;
    }
}
