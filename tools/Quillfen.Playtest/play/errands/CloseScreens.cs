namespace Quillfen.Playtest;

/// <summary>Closes a screen that no errand has any more use for.</summary>
sealed class CloseScreens(Bot bot) : Errand(bot)
{
    private static readonly SceneLocal<(SceneObject Visuals, UI_Button Exit)[]> Screens = new(() =>
        [
            .. Scene.FindAll<BuildingScreen>().Select(screen => (screen._visuals, screen._exit)),
            .. Scene.FindAll<UI_Weapons>().Select(screen => (screen._visuals, screen._exitButton)),
            .. Scene.FindAll<UI_Drone>().Select(screen => (screen._visuals, screen._exitButton)),
            .. Scene.FindAll<UI_PoleMinigame>().Select(screen => (screen._visuals, screen._exit)),
        ]
    );

    /// <summary>The button that closes the open screen, if one is open.</summary>
    public static UI_Button? Exit => Array.Find(Screens.Value, static screen => screen.Visuals.Active).Exit;

    public override Plan? Propose() => Exit is { } exit ? new("close a screen", Thumb.Tap(exit)) : null;
}
