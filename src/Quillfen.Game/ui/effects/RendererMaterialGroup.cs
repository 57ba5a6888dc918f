/*
 * Pairs renderers with materials, so that they can wear another and be restored later.
 */
namespace Quillfen;

/// <summary>A renderer, and the material to give back to it.</summary>
sealed class RendererMaterialGroup(Renderer renderer, Material material)
{
    public Renderer Renderer => renderer;

    public Material Material { get; private set; } = material;

    public static RendererMaterialGroup[] Of(IEnumerable<Renderer> renderers) =>
        [.. renderers.Select(renderer => new RendererMaterialGroup(renderer, renderer.Material))];

    /// <summary>
    /// Changes only what Restore will give back, not what the renderer wears now.
    /// </summary>
    public void UpdateMaterial(Material material) => Material = material;

    public void Restore() => renderer.Material = Material;
}
