namespace Quillfen.Engine;

/// <summary>Draws a mesh at its object's placement.</summary>
public sealed class MeshView : Renderer
{
    public required Mesh? Mesh { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>Where something solid stands well in front of it, it is drawn again over that, as a dark figure.</summary>
    public bool ShowsThrough { get; set; }

    internal override void Draw(DrawList frame)
    {
        if (Mesh is not null)
            frame.Add(Mesh, Owner.Matrix, Material, Tint, CastsShadow, ShowsThrough);
    }
}
