namespace Quillfen.Engine;

/// <summary>The light that comes from all around. Without it and the sun, only what glows can be seen.</summary>
public sealed class Lighting
{
    private static readonly SceneLocal<Lighting> OfScene = new(() => new Lighting());

    public static Lighting Current => OfScene.Value;

    /// <summary>The strength of the light from the sky.</summary>
    public float Ambient { get; set; } = 1;

    /// <summary>The strength of the sheen on rims and on water.</summary>
    public float Reflection { get; set; } = 1;
}
