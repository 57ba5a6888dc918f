/*
 * Reads its state from the UnlockedBuildings service on each call, so Begin has to fetch that
 * service before Completed or Percentage is read.
 */
namespace Quillfen;

/// <summary>Complete while a building of one kind works.</summary>
sealed class UnlockedBuildingQuest : Quest
{
    internal required BuildingType _buildingType;

    private UnlockedBuildings _buildings = null!;

    public override string Description => field ??= $"Buy {_buildingType} Building";

    public override bool Completed => _buildings.IsUnlocked(_buildingType);

    /// <summary>
    /// Hut and Armoury are null unless the type matches, so at most one of them answers; other
    /// kinds have no partial progress and fall back to Completed.
    /// </summary>
    public override float Percentage => Hut?.Percentage ?? Armoury?.Percentage ?? Completed.ToInt();

    public override string CurrentTotalText => Hut?.CurrentTotalText ?? Armoury?.CurrentTotalText ?? "0 / 1";

    private WorkerBuilding? Hut => _buildingType == BuildingType.Helper ? _buildings.WorkerQuest : null;

    private WeaponBuilding? Armoury => _buildingType == BuildingType.Weapon ? _buildings.WeaponQuest : null;

    public override void Begin() => _buildings = MonoServices.Get<UnlockedBuildings>();
}
