namespace Quillfen.Content;

/// <summary>All that is on the screen during play.</summary>
static class Hud
{
    public static SceneObject Build()
    {
        var hud = new SceneObject("HUD");
        hud.Adopt(Stick.Build());
        hud.Adopt(Fader.Build());
        return hud;
    }
}
