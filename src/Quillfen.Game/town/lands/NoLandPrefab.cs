namespace Quillfen;

/// <summary>Knows what is shown where the map ends.</summary>
sealed class NoLandPrefab : MonoService
{
    public ITemplate<SceneObject>? NoLand { get; init; }
}
