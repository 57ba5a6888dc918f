/*
 * Sets the mesh of some models by an upgrade's level, once on construction and again on each
 * OnUpgraded, which is raised after the index has risen. The subscription lasts until Dispose.
 * UpgradeVizualization only holds references.
 */
namespace Quillfen;

readonly record struct UpgradeMeshVisualizationSettings(MeshView?[]? Filters, Mesh[] Meshes);

/// <summary>Gives some models the mesh that belongs to an upgrade's level.</summary>
sealed class UpgradeMeshVisualization : IDisposable
{
    private readonly Upgrade _upgrade;
    private readonly UpgradeMeshVisualizationSettings _settings;

    public UpgradeMeshVisualization(Upgrade upgrade, UpgradeMeshVisualizationSettings settings)
    {
        (_upgrade, _settings) = (upgrade, settings);
        UpdateVisualization();
        upgrade.OnUpgraded += UpdateVisualization;
    }

    public void UpdateVisualization()
    {
        foreach (var filter in _settings.Filters ?? [])
        {
            // Levels past the last mesh keep that mesh: with 3 meshes, index 5 gives Meshes[2].
            // Meshes must not be empty, because Clamp throws when its maximum is below its
            // minimum.
            if (filter.Exists())
                filter.Mesh = _settings.Meshes[Math.Clamp(_upgrade.Index, 0, _settings.Meshes.Length - 1)];
        }
    }

    public void Dispose() => _upgrade.OnUpgraded -= UpdateVisualization;
}

/// <summary>Holds meshes for the levels of two shops.</summary>
sealed class UpgradeVizualization : Component
{
    internal required Mesh[] _capacityMeshes;
    internal required Mesh[] _blacksmithMeshes;
    internal required CapacityBuilding _capacityBuilding;
    internal required Blacksmith _blacksmithBuilding;
}
