/*
 * Looks after the house frame by frame: the roof, the site on offer and the repaired building.
 * Until it stands completed, OfferSite decides whether the site shows, and queues it for the
 * camera tour the first time. The upgrades live in the working state, and GetUpgrade finds them by
 * family and number for the levels and free purchases asked for here.
 */
namespace Quillfen;

/// <summary>The hero's upgrade house. Its roof comes off while the hero is inside.</summary>
sealed class MultipleTabsUpgradeBuilding : SiteBuilding<MultipleTabsBuildingState>
{
    /// <summary>
    /// With the tour's default wait of 1.5 added, the camera leaves 2.5 after the site is queued,
    /// if no tour is running.
    /// </summary>
    private const float RevealDelay = 1;

    internal required PlayerDetection _playerInsideDetection;
    internal required SceneObject[] _roofPieces;
    internal required SceneObject _standPivot;
    internal required PlayerDetection _detection;
    internal required ResourceType _type;
    internal required MultipleTabsUpgradeRequirementSettings _settings;

    private UI_LevelUp_Weapon? _levelUp;

    public MultipleTabsBuildingState BuildingState => WorkingState;

    protected override string RepairedKey => "Player_Upgrade_Multiple_Repaired";

    /// <summary>The level of the first upgrade of a family.</summary>
    public int GetCurrent(StatsUpgradeType type) => GetUpgrade(type, 0)?.Index ?? 0;

    /// <summary>
    /// The last arm of a family takes any remaining number: (Power, 1) gives Hilt, but (Power, 3)
    /// and (Power, 7) both give Strength. Speed and Health ignore the number, and an unknown family
    /// gives null.
    /// </summary>
    public Upgrade? GetUpgrade(StatsUpgradeType type, int number) =>
        (type, number) switch
        {
            (StatsUpgradeType.Capacity, 0) => BuildingState.Bag,
            (StatsUpgradeType.Capacity, _) => BuildingState.Stamina,
            (StatsUpgradeType.Power, 0) => BuildingState.Blade,
            (StatsUpgradeType.Power, 1) => BuildingState.Hilt,
            (StatsUpgradeType.Power, 2) => BuildingState.Skill,
            (StatsUpgradeType.Power, _) => BuildingState.Strength,
            (StatsUpgradeType.Speed, _) => BuildingState.SpeedUpgrade,
            (StatsUpgradeType.Health, _) => BuildingState.HealthUpgrade,
            _ => null,
        };

    /// <summary>
    /// Reaches only the first of a family, so Power raises Blade and Capacity raises Bag.
    /// </summary>
    public void PurchaseFree(StatsUpgradeType type) => GetUpgrade(type, 0)?.PurchaseFree();

    public void Teleport(Player player) => player.StandAt(_standPivot);

    public void CallEntered() => _roofPieces.SetActive(false);

    public void CallExited() => _roofPieces.SetActive(true);

    protected override void PreInitialization()
    {
        CallExited();
        _levelUp = MonoServices.GetOptional<UI_LevelUp_Weapon>();
    }

    protected override MultipleTabsBuildingState CreateWorkingState() =>
        new(_type, _settings, _constructionSettings, _detection, this, ConstructionState);

    protected override void OnFrame()
    {
        // Decided anew each frame, so the roof returns once neither reason holds. Without a
        // level-up screen the first test is simply false.
        if (_levelUp is { Blackened: true } || _playerInsideDetection.Player.Exists())
            CallEntered();
        else
            CallExited();

        base.OnFrame();
        // Leaving here matters: the last line would switch the construction object on before the
        // camera had come.
        if (!StandsCompleted)
        {
            OfferSite();
            return;
        }
        // The construction object stays on once the house is completed, while the constructed one
        // shows only when repaired.
        _constructed.Active = Repaired;
        _construction.Active = true;
    }

    /// <summary>
    /// Starts the tour by timer instead of waiting for the hero to enter the town, as the inherited
    /// Add would.
    /// </summary>
    protected override void QueueWith(BuildingsAvailableToPurchase reveal) =>
        reveal.AddPlayWithDelay(this, RevealDelay);
}
