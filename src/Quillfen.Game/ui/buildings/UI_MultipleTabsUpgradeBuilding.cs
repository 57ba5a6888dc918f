/*
 * Connects the nine upgrade cards to the state of the hero's upgrade building and opens when that
 * kind of state reports an entry. OnStart finds the building, binds the cards and only then
 * subscribes, and OnDestroyed unsubscribes. The tab switching and the closing come from the base
 * classes.
 */
namespace Quillfen;

/// <summary>The screen of the hero's upgrade house.</summary>
sealed class UI_MultipleTabsUpgradeBuilding : TabbedBuildingScreen
{
    internal required UI_UpgradeBuilding _bladeUpgrade;
    internal required UI_UpgradeBuilding _hiltUpgrade;
    internal required UI_UpgradeBuilding _skillUpgrade;
    internal required UI_UpgradeBuilding _strengthUpgrade;
    internal required UI_UpgradeBuilding _bagUpgrade;
    internal required UI_UpgradeBuilding _staminaUpgrade;
    internal required UI_UpgradeBuilding _healthUpgrade;
    internal required UI_UpgradeBuilding _speedUpgrade;
    internal required UI_UpgradeBuilding _lightsaberUpgrade;
    internal required SceneObject _tutorialHand;
    internal required SceneObject _tabTutorialHand;
    internal required SceneObject _bagTutorialHand;

    public SceneObject TutorialHand => _tutorialHand;

    public SceneObject TabTutorialHand => _tabTutorialHand;

    public SceneObject BagTutorialHand => _bagTutorialHand;

    public SceneObject Tab02 => _tab02;

    /// <summary>
    /// The camera target and the teleport come from the state passed in, so no building has to be
    /// stored here.
    /// </summary>
    public void Open(MultipleTabsBuildingState state) =>
        Open(CameraState.UpgradeBuilding, state.Building.Pivot, state.Building.Teleport);

    // The tutorial's cues for the hands, which wave by themselves.
    public void BeginAnimation() { }

    public void StopAnimation() { }

    protected override void OnStart()
    {
        // The first town made by the dungeon builder is preferred. The scene is searched when
        // there is no builder, nothing was instantiated, or that town no longer exists.
        var town = MonoServices.GetOptional<DungeonBuilder>()?.Instantiated.FirstOrDefault();
        var building = town.Exists() ? town.MultipleTabsUpgradeBuilding : Scene.Find<MultipleTabsUpgradeBuilding>();
        // Without a building or its state the cards stay unbound and nothing is subscribed, so no
        // entry opens this screen.
        if (building?.BuildingState is not { } state)
            return;

        _bladeUpgrade.Initialize(state.Blade);
        _hiltUpgrade.Initialize(state.Hilt);
        _skillUpgrade.Initialize(state.Skill);
        _strengthUpgrade.Initialize(state.Strength);
        _bagUpgrade.Initialize(state.Bag);
        _staminaUpgrade.Initialize(state.Stamina);
        _healthUpgrade.Initialize(state.HealthUpgrade);
        _speedUpgrade.Initialize(state.SpeedUpgrade);
        _lightsaberUpgrade.Initialize(state.LightsaberCombo);
        // The event is static and outlives this screen, so it would hold on to the screen and call
        // Open after its destruction if OnDestroyed did not remove the handler.
        MultipleTabsBuildingState.OnStaticEntered += Open;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        MultipleTabsBuildingState.OnStaticEntered -= Open;
    }
}
