namespace Quillfen.Content;

/// <summary>The light that every model is coloured for.</summary>
static class Daylight
{
    /// <summary>High in the south-west: it lights the faces that the camera sees, and throws shadows where they show.</summary>
    public static Light Sun() => new SceneObject("Sun") { LocalAngles = new Vector3(52, 44, 0) }.Add(new Light());
}
