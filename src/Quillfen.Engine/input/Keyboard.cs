namespace Quillfen.Engine;

public static class Keyboard
{
    /// <summary>Whether the key that types this character went down in this frame. Letters are lower case.</summary>
    public static bool WentDown(char key) => Stage.Current.Input.Keys.Contains(key);
}
