namespace Quillfen;

/// <summary>One upgrade on a building's screen: how far it has come, and a button with the next price.</summary>
sealed class UI_UpgradeBuilding : Component
{
    internal required UI_Button _buy;
    internal required Label _buttonText;
    internal required Picture _fill;
    internal required Color _completedColor;

    public Upgrade? Upgrade { get; private set; }

    public void Initialize(Upgrade upgrade)
    {
        Upgrade?.OnUpgradedObject -= Refresh;
        Upgrade = upgrade;
        upgrade.OnUpgradedObject += Refresh;
    }

    public void Buy()
    {
        if (Upgrade is not null && Upgrade.CanUpgrade() && MonoServices.Get<SpawnedPlayer>().Player is { } player)
            Upgrade.Purchase(player);
    }

    protected override void OnEnabled()
    {
        Refresh(Upgrade);
        _buy.OnPressed += Buy;
    }

    protected override void OnLateFrame() => Refresh(Upgrade);

    protected override void OnDisabled() => _buy.OnPressed -= Buy;

    protected override void OnDestroyed() => Upgrade?.OnUpgradedObject -= Refresh;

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
