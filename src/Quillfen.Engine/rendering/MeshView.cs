namespace Quillfen.Engine;

/// <summary>Draws a mesh at its object's placement.</summary>
public sealed class MeshView : Renderer
{
    public required Mesh? Mesh { get; set; }

    public bool CastsShadow { get; set; } = true;

    internal override void Draw(DrawList frame)
    {
        if (Mesh is not null)
            frame.Add(Mesh, Owner.Matrix, Material, Tint, CastsShadow);
    }
}
