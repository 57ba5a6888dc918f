namespace Quillfen;

/// <summary>Covers a renderer in one material, and remembers what it wore before.</summary>
sealed class RendererMaterialsGroup(Renderer renderer)
{
    public Renderer Renderer { get; } = renderer;
    public Material[] Materials { get; } = [.. renderer.Materials];

    public void UpdateMaterialToDefault() => Renderer.Materials = [.. Materials];

    public void UpdateMaterialToSpecific(Material material) => Array.Fill(Renderer.Materials, material);
}

/// <summary>A <see cref="RendererMaterialsGroup"/> for each renderer of a model.</summary>
sealed class RenderersMaterialsGroup(IEnumerable<Renderer> renderers)
{
    private readonly List<RendererMaterialsGroup> _groups =
    [
        .. renderers.Select(one => new RendererMaterialsGroup(one)),
    ];

    public void UpdateMaterialToDefault() => _groups.ForEach(group => group.UpdateMaterialToDefault());

    public void UpdateMaterialToSpecific(Material material) =>
        _groups.ForEach(group => group.UpdateMaterialToSpecific(material));
}
