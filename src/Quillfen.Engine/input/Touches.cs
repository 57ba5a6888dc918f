namespace Quillfen.Engine;

public enum TouchStage
{
    Pressed,
    Held,
    Released,
}

/// <summary>A finger, or the left mouse button. Positions are pixels from the bottom left of the screen.</summary>
public readonly record struct Touch(int Id, TouchStage Stage, Vector2 Position, Vector2 Movement);

/// <summary>This frame's touches, oldest first.</summary>
public static class Touches
{
    public static int Count => Stage.Current.Input.Touches.Count;

    /// <summary>Whether the player is using a touch screen and not a mouse.</summary>
    public static bool FromScreen => Stage.Current.Input.FromTouchScreen;

    public static Touch? First => Count > 0 ? At(0) : null;

    public static Touch At(int index) => Stage.Current.Input.Touches[index];
}
