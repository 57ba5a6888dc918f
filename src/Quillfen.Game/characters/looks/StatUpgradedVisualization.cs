namespace Quillfen;

readonly record struct MeshMaterialGroup(Mesh? Mesh, Material Material);

/// <summary>A piece of the hero's gear that shows the level of an upgrade, outside the town.</summary>
sealed class StatUpgradedVisualization : Component
{
    private static readonly int[] PowerTabs = [0, 1, 2, 3];

    internal required Mesh? _defaultMesh;
    internal required Material _defaultMaterial;

    /// <summary>One look for each level; the last serves for all higher ones.</summary>
    internal required MeshMaterialGroup[] _upgradeVisualizations;
    internal required StatsUpgradeType _type;

    /// <summary>Which upgrade of that type. Power counts all of its upgrades together.</summary>
    internal int _number = 0;

    private Upgrade[] _watched = [];
    private MeshView _renderer = null!;
    private IsPlayerInTown _town = null!;

    private int Level => Math.Clamp(Upgrade.LevelsOf(_watched), 0, _upgradeVisualizations.Length - 1);

    protected override void OnCreate()
    {
        _renderer = Owner.Require<MeshView>();
        _town = MonoServices.Get<IsPlayerInTown>();
        var firstRoom = MonoServices.Get<DungeonBuilder>().Instantiated[0];
        if (firstRoom.Owner.FindBelow<MultipleTabsUpgradeBuilding>(includeInactive: true) is not { } building)
            return;
        int[] tabs = _type == StatsUpgradeType.Power ? PowerTabs : [_number];
        _watched = [.. tabs.Select(tab => building.GetUpgrade(_type, tab)).OfType<Upgrade>()];
    }

    protected override void OnEnabled()
    {
        Refresh();
        _town.OnUpdated += Refresh;
        foreach (var upgrade in _watched)
            upgrade.OnUpgraded += Refresh;
    }

    protected override void OnDisabled()
    {
        _town.OnUpdated -= Refresh;
        foreach (var upgrade in _watched)
            upgrade.OnUpgraded -= Refresh;
    }

    private void Refresh() =>
        (_renderer.Mesh, _renderer.Material) = _town.InsideTown
            ? new MeshMaterialGroup(_defaultMesh, _defaultMaterial)
            : _upgradeVisualizations[Level];
}
