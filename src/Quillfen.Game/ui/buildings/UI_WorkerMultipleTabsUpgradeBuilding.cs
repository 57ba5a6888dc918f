/*
 * Connects eleven upgrade cards on four pages to the workers' upgrade building. OnStart finds the
 * building in the scene, binds each card to an upgrade of its state and then listens for an entry,
 * which opens the screen. OnDestroyed stops listening. The pages and their buttons are handled by
 * the base class, which reads Tabs.
 */
namespace Quillfen;

/// <summary>The screen of the workers' upgrade building.</summary>
sealed class UI_WorkerMultipleTabsUpgradeBuilding : TabbedBuildingScreen
{
    internal required UI_Button _tab04Button;
    internal required SceneObject _tab04;
    internal required UI_UpgradeBuilding _headUpgrade;
    internal required UI_UpgradeBuilding _hiltUpgrade;
    internal required UI_UpgradeBuilding _skillUpgrade;
    internal required UI_UpgradeBuilding _strengthUpgrade;
    internal required UI_UpgradeBuilding _bagUpgrade;
    internal required UI_UpgradeBuilding _staminaUpgrade;
    internal required UI_UpgradeBuilding _speedUpgrade;
    internal required UI_UpgradeBuilding _teleporterUpgrade;
    internal required UI_UpgradeBuilding _containerA;
    internal required UI_UpgradeBuilding _containerB;
    internal required UI_UpgradeBuilding _basement;

    private WorkerUpgradeBuilding? _build;

    /// <summary>
    /// Appended after the three base tabs, so this page answers to SelectTab(4) and gets its button
    /// handler from the base class.
    /// </summary>
    public override (UI_Button Button, SceneObject Page)[] Tabs => [.. base.Tabs, (_tab04Button, _tab04)];

    /// <summary>
    /// Reads the stored building, not the state passed in, so it needs OnStart to have found one.
    /// </summary>
    public void Open(WorkerMultipleTabsBuildingState state) =>
        Open(CameraState.WorkerUpgradeBuilding, _build!.Pivot, _build.Teleport);

    protected override void OnStart()
    {
        _build = Scene.Find<WorkerUpgradeBuilding>();
        if (_build?.BuildingState is not { } state)
            return;

        _headUpgrade.Initialize(state.Head);
        _hiltUpgrade.Initialize(state.Hilt);
        _skillUpgrade.Initialize(state.Skill);
        _strengthUpgrade.Initialize(state.Strength);
        _bagUpgrade.Initialize(state.Bag);
        _staminaUpgrade.Initialize(state.Stamina);
        _speedUpgrade.Initialize(state.SpeedUpgrade);
        _teleporterUpgrade.Initialize(state.WorkerTeleporterUpgrade);
        _containerA.Initialize(state.ContainerA);
        _containerB.Initialize(state.ContainerB);
        _basement.Initialize(state.Basement);
        // Comes after the cards are bound, so the screen does not open on an entry with unbound
        // cards. The event belongs to this one state, so other states do not open the screen.
        state.OnEntered += Open;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Does nothing when no building was found.
        _build?.BuildingState.OnEntered -= Open;
    }
}
