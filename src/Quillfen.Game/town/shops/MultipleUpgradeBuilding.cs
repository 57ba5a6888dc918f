/*
 * Maps each stat family to one upgrade of the working state, for reading its level or granting a
 * free one. Shop makes that state in OnCreate and runs it, so the lookups need OnCreate to have
 * run, but not the building to be paid for.
 */
namespace Quillfen;

/// <summary>A family of the hero's stats.</summary>
enum StatsUpgradeType
{
    /// <summary>
    /// The explicit numbers keep their values if the members are put in another order.
    /// </summary>
    Capacity = 0,
    Power = 1,
    Speed = 2,
    Health = 3,
}

/// <summary>The simple upgrade building: four stats on one screen. Quests grant their free levels here.</summary>
sealed class MultipleUpgradeBuilding : Shop<MultipleBuildingState>
{
    internal required SceneObject _pivot;
    internal required SceneObject _standPivot;
    internal required PlayerDetection _detection;
    internal required ResourceType _type;
    internal required MultipleUpgradeRequirementSettings _settings;

    public MultipleBuildingState BuildingState => WorkingState;

    public SceneObject Pivot => _pivot;

    public void Teleport(Player player) => player.StandAt(_standPivot);

    /// <summary>
    /// Goes past the screen straight to the upgrade. A family outside the enum buys nothing, and
    /// GetCurrent gives 0 for it.
    /// </summary>
    public void PurchaseFree(StatsUpgradeType type) => UpgradeOf(type)?.PurchaseFree();

    public int GetCurrent(StatsUpgradeType type) => UpgradeOf(type)?.Index ?? 0;

    protected override MultipleBuildingState CreateWorkingState() =>
        new(_type, _settings, _constructionSettings, _detection);

    /// <summary>
    /// One upgrade for each family, so no number is needed as in MultipleTabsUpgradeBuilding.
    /// </summary>
    private Upgrade? UpgradeOf(StatsUpgradeType type) =>
        type switch
        {
            StatsUpgradeType.Capacity => BuildingState.CapacityUpgrade,
            StatsUpgradeType.Power => BuildingState.DamageUpgrade,
            StatsUpgradeType.Speed => BuildingState.SpeedUpgrade,
            StatsUpgradeType.Health => BuildingState.HealthUpgrade,
            _ => null,
        };
}
