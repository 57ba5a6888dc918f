/*
 * Mirrors one upgrade in a fill, a price and a buy button. Initialize binds the upgrade, and
 * Refresh redraws it on its event, on enabling and in each late frame. Buy goes through the
 * upgrade's own Purchase, so this card changes no balance or level directly.
 */
namespace Quillfen;

/// <summary>One upgrade on a building's screen: how far it has come, and a button with the next price.</summary>
sealed class UI_UpgradeBuilding : Component
{
    internal required UI_Button _buy;
    internal required Label _buttonText;
    internal required Picture _fill;
    internal required Color _completedColor;

    private Upgrade? _upgrade;
    public Upgrade? Upgrade => _upgrade;

    public void Initialize(Upgrade upgrade)
    {
        _upgrade?.OnUpgradedObject -= Refresh;
        _upgrade = upgrade;
        upgrade.OnUpgradedObject += Refresh;
    }

    public void Buy()
    {
        // Checked again at the press, since the button stays pressable when the price cannot be
        // met. Without a spawned player nothing is bought.
        if (_upgrade is not null && _upgrade.CanUpgrade() && MonoServices.Get<SpawnedPlayer>().Player is { } player)
            _upgrade.Purchase(player);
    }

    protected override void OnEnabled()
    {
        // The card can be enabled before Initialize has run; Refresh then returns on null.
        Refresh(_upgrade);
        _buy.OnPressed += Buy;
    }

    protected override void OnLateFrame() => Refresh(_upgrade);

    protected override void OnDisabled() => _buy.OnPressed -= Buy;

    protected override void OnDestroyed() => _upgrade?.OnUpgradedObject -= Refresh;

    private void Refresh(Upgrade? upgrade)
    {
        if (upgrade is null)
            return;

        _fill.Fill = upgrade.Percentage;
        if (upgrade.ReachedMax)
            (_fill.Color, _buy.Owner.Active) = (_completedColor, false);

        _buttonText.WritePrice("BUY", upgrade.Setting.Cost, upgrade.Type, upgrade.CanUpgrade());
    }
}
