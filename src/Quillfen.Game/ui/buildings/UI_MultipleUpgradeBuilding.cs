/*
 * Binds four upgrade cards to the shop found in the scene and opens when its state reports an
 * entry. OnLateFrame shows or hides three of the cards by the level of the fourth, so they follow
 * a purchase without an event. OnDestroyed takes the handler off the state again.
 */
namespace Quillfen;

/// <summary>The screen of the simple upgrade shop. It sells nothing but power until some has been bought.</summary>
sealed class UI_MultipleUpgradeBuilding : BuildingScreen
{
    internal required UI_UpgradeBuilding _powerUpgrade;
    internal required UI_UpgradeBuilding _capacityUpgrade;
    internal required UI_UpgradeBuilding _healthUpgrade;
    internal required UI_UpgradeBuilding _speedUpgrade;
    internal SceneObject? _tutorialHand;

    private MultipleUpgradeBuilding? _build;

    public SceneObject? TutorialHand => _tutorialHand;

    /// <summary>
    /// Needs the shop that OnStart finds before it subscribes; a call without one throws.
    /// </summary>
    public void Open(MultipleBuildingState state) => Open(CameraState.UpgradeBuilding, _build!.Pivot, _build.Teleport);

    protected override void OnStart()
    {
        _build = Scene.Find<MultipleUpgradeBuilding>();
        if (_build?.BuildingState is not { } state)
            return;

        _powerUpgrade.Initialize(state.DamageUpgrade);
        _capacityUpgrade.Initialize(state.CapacityUpgrade);
        _healthUpgrade.Initialize(state.HealthUpgrade);
        _speedUpgrade.Initialize(state.SpeedUpgrade);
        state.OnEntered += Open;
    }

    protected override void OnLateFrame()
    {
        // With no shop the comparison is null > 0, which is false, so the three cards are hidden,
        // as they are at index 0.
        bool powerBought = _build?.BuildingState.DamageUpgrade.Index > 0;
        _capacityUpgrade.Owner.Active = _healthUpgrade.Owner.Active = _speedUpgrade.Owner.Active = powerBought;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _build?.BuildingState.OnEntered -= Open;
    }
}
