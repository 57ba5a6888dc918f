namespace Quillfen.Engine;

/// <summary>The pointer. Its button is the first touch, so a finger works wherever a mouse does.</summary>
public static class Mouse
{
    public static Vector2 Position => Stage.Current.Input.PointerPosition;

    /// <summary>Notches turned this frame; away from the player is positive.</summary>
    public static float Wheel => Stage.Current.Input.Wheel;

    public static bool WentDown => Touches.First is { Stage: TouchStage.Pressed };

    public static bool IsDown => Touches.First is { Stage: not TouchStage.Released };

    public static bool WentUp => Touches.First is { Stage: TouchStage.Released };
}
