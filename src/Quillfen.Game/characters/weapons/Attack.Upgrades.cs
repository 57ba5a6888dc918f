/*
 * Tracks how far one weapon is upgraded: its level, the damage gained and its place in the cost
 * table, kept together in one saved record. InitializePersistence must run before Load or Save,
 * because it creates the store they both use. Payment and delivery are separate calls: Purchase
 * takes the cost without checking anything, so CanPurchase has to be asked first, and LevelUp
 * applies the gain, saves and announces it.
 */
namespace Quillfen;

readonly record struct UpgradeableAttackData(float Damage, int Level, int CostIndex);

abstract partial class Attack
{
    public const int MAX_LEVEL = 5;

    internal required ResourceType _purchaseType;
    internal int[] _upgradeCosts = [];
    internal float[] _upgradeDamages = [];

    private RecordPersistence<UpgradeableAttackData> _persistence = null!;

    public event Action? OnPurchased;
    public event Action<Attack>? OnUpgraded;

    public ResourceType PurchaseType => _purchaseType;
    public float[] UpgradeDamages => _upgradeDamages;

    /// <summary>What the upgrades so far add to the multiplier.</summary>
    public float UpgradeableDamage { get; private set; }
    public int UpgradeableLevel { get; private set; }

    public int UpgradeCostIndex
    {
        get;
        // Needs a non-empty cost table, since Math.Clamp throws when the upper bound is below the
        // lower. With five costs the index stops at 4, which keeps Cost within the table.
        private set => field = Math.Clamp(value, 0, _upgradeCosts.Length - 1);
    }

    public bool Initializedd { get; private set; }

    public int Cost => _upgradeCosts[UpgradeCostIndex];
    /// <summary>
    /// A damage table shorter than the cost table repeats its last entry: with three damages, cost
    /// index 4 reads entry 2.
    /// </summary>
    public float NextUpgradeDamage => _upgradeDamages[Math.Min(UpgradeCostIndex, _upgradeDamages.Length - 1)];
    public bool ReachedMax => UpgradeableLevel >= MAX_LEVEL;

    private IResource Purse => MonoServices.Get<PlayerResources>().Resources.Get(_purchaseType);

    public void InitializePersistence()
    {
        // The tables must be filled before Load below, whose assignment to UpgradeCostIndex clamps
        // against the table's length.
        if (_upgradeCosts is not [_, ..])
            _upgradeCosts = [50, 60, 70, 80, 90];
        if (_upgradeDamages is not [_, ..])
            _upgradeDamages = [1, 1, 1, 1, 1];
        // The cost index is not bounded in this function because its property setter does that on
        // loading.
        _persistence = new(
            SaveName + "_Data",
            new UpgradeableAttackData(Damage: 0, Level: 1, CostIndex: 0),
            static data => data with { Damage = Stat.Clamp(data.Damage), Level = Math.Clamp(data.Level, 1, MAX_LEVEL) }
        );
        Load();
        Initializedd = true;
    }

    public void Load() => (UpgradeableDamage, UpgradeableLevel, UpgradeCostIndex) = _persistence.Load();

    public void Save() => _persistence.Save(new(UpgradeableDamage, UpgradeableLevel, UpgradeCostIndex));

    public bool CanPurchase() => Purse.Balance >= Cost && !ReachedMax;

    /// <summary>Only pays: <see cref="LevelUp"/> delivers.</summary>
    public void Purchase()
    {
        Purse.Remove(Cost, animate: true);
        OnPurchased?.Invoke();
    }

    public void LevelUp()
    {
        if (ReachedMax)
            return;
        // Added before the index moves, because NextUpgradeDamage reads it. With the default
        // tables the first call adds entry 0, reaches level 2 and raises the cost from 50 to 60.
        UpgradeableDamage += NextUpgradeDamage;
        UpgradeableLevel++;
        // Comes after the increment, so the event names the level reached: the first upgrade
        // reports lvl02.
        ReportUpgrade();
        UpgradeCostIndex++;
        Save();
        OnUpgraded?.Invoke(this);
    }

    private void ReportUpgrade()
    {
        string name = $"Upgrades:Weapons:{_eventName}_{_eventWeaponName}_{_rarity}_lvl{UpgradeableLevel:00}";
        MonoServices.Get<AnalyticsEvents>().CreateDesignEvent(name);
        MonoServices.Get<UpgradesMilestoneTimestamp>().Report();
    }
}
