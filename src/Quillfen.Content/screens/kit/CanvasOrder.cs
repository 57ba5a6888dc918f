namespace Quillfen.Content;

/// <summary>What covers what. Any canvas on the screen covers all those in the world.</summary>
static class CanvasOrder
{
    // In the world, where buttons and labels are at 0.
    public const int HealthBars = -1;
    public const int Numbers = 1;

    // On the screen.
    public const int Joystick = -10;
    public const int Hud = 0;
    public const int Screens = 10;
    public const int LevelUp = 15;
    public const int Popups = 20;
    public const int Developer = 30;
    public const int Settings = 40;
    public const int Fader = 50;
}
