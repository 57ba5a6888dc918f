namespace Quillfen;

/// <summary>The working state of a building that sells several upgrades on a screen, and grows with their levels.</summary>
abstract class UpgradeHallState(PlayerDetection detection, ConstructionSettings settings) : EntranceState(detection)
{
    private readonly List<Upgrade> _upgrades = [];
    private readonly SpawnedPlayer _spawnedPlayer = MonoServices.Get<SpawnedPlayer>();

    protected AnalyticsEvents Events { get; } = MonoServices.Get<AnalyticsEvents>();

    public override void Begin(bool starting) => Tick();

    public override void Tick()
    {
        int total = 0;
        foreach (var upgrade in _upgrades)
            total += upgrade.Index;
        Upgrade.UpdateBuildingsBasedOnLevel(settings.Steps, total);
    }

    public override void Dispose()
    {
        foreach (var upgrade in _upgrades)
            upgrade.OnUpgradedObject -= Celebrate;
        base.Dispose();
    }

    /// <summary>Takes on an upgrade whose levels are celebrated, reported and built onto the house.</summary>
    protected Upgrade Sell(Upgrade upgrade)
    {
        _upgrades.Add(upgrade);
        upgrade.OnUpgradedObject += Celebrate;
        return upgrade;
    }

    protected abstract void Report(Upgrade upgrade);

    private void Celebrate(Upgrade upgrade)
    {
        _spawnedPlayer.Player?.PlayUpgraded();
        Report(upgrade);
    }
}
