namespace Quillfen.Content;

/// <summary>Puts meshes on scene objects.</summary>
static class ModelParts
{
    /// <summary>Makes a child that shows a mesh.</summary>
    public static MeshView AddPart(this SceneObject parent, string name, Mesh mesh, Vector3 localPosition = default) =>
        parent.AddChild(name, localPosition).Add(new MeshView { Mesh = mesh });
}
