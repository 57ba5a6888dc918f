namespace Quillfen.Engine;

/// <summary>Draws the particles of the emitter on its object: as tumbling meshes, or else as its material's sprite.</summary>
public sealed class EmitterView : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>No sprite is drawn taller than this share of the screen's height, however near it comes.</summary>
    public float LargestSize { get; set; } = 0.5f;

    /// <summary>Sprites lie on the ground plane, as rings and scorch marks do, instead of facing the camera.</summary>
    public bool LiesFlat { get; init; }

    public bool CastsShadow { get; init; }
}
