namespace Quillfen.Engine;

public static class Screen
{
    /// <summary>The size of the picture in pixels. Screen points count from its bottom left.</summary>
    public static Vector2 Size => Stage.Current.ScreenSize;
}
