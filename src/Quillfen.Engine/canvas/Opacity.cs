namespace Quillfen.Engine;

/// <summary>Fades an object and all below it. What has faded out altogether takes no touches.</summary>
public sealed class Opacity : Component
{
    public float Alpha { get; set; } = 1;

    internal static float Of(SceneObject node) =>
        node.Get<Opacity>() is { Enabled: true } opacity ? Maths.Saturate(opacity.Alpha) : 1;
}
