namespace Quillfen;

readonly record struct UpgradeData(int Index);

/// <summary>A stat that is raised level by level. Upgrades of one name are one level, whichever shop sells it.</summary>
abstract class Upgrade
{
    private static readonly SceneLocal<Dictionary<string, int>> Levels = new(() => []);

    private readonly RecordPersistence<UpgradeData> _persistence;

    protected Upgrade(string name, ResourceType type, UpgradeRequirementSettings[] settings, int startingIndex = 0)
    {
        (Name, Type, Settings) = (name, type, settings);
        _persistence = new(name, new UpgradeData(startingIndex), static data => new(Math.Max(data.Index, 0)));
        Load();
    }

    public event Action? OnUpgraded;
    public event Action<Upgrade>? OnUpgradedObject;

    /// <summary>Also the key of its level.</summary>
    public string Name { get; }

    /// <summary>What it is paid in.</summary>
    public ResourceType Type { get; }

    public UpgradeRequirementSettings[] Settings { get; }

    /// <summary>The current level, from 0. Free levels can take it past the end of the table.</summary>
    public int Index
    {
        get => Levels.Value[Name];
        private set => Levels.Value[Name] = value;
    }

    public bool ReachedMax => Index >= Settings.Length - 1;

    public float Percentage => Maths.Progress(0, Settings.Length - 1, Index);

    public UpgradeRequirementSettings Setting => GetSettings();

    // Asked anew each time, because a hero who dies is replaced.
    protected static Player? Hero => MonoServices.GetOptional<SpawnedPlayer>()?.Player;

    protected static Resources HeroResources => MonoServices.Get<PlayerResources>().Resources;

    /// <summary>
    /// The levels of several upgrades together. Free levels leave a level open above, so the sum stops at the top.
    /// </summary>
    public static int LevelsOf(params ReadOnlySpan<Upgrade> upgrades)
    {
        long sum = 0;
        foreach (var upgrade in upgrades)
            sum += upgrade.Index;
        return int.CreateSaturating(sum);
    }

    /// <summary>Shows the first step, and one more for each level.</summary>
    public static void UpdateBuildingsBasedOnLevel(SceneObject[] steps, int index)
    {
        for (int i = 0; i < steps.Length; i++)
            steps[i].Active = index >= i;
    }

    /// <summary>The present value of the stat.</summary>
    public abstract float GetCurrent();

    /// <summary>The name of its kind in analytics events.</summary>
    public abstract string GetUpgradeName();

    public UpgradeRequirementSettings GetSettings() => Settings[Math.Clamp(Index, 0, Settings.Length - 1)];

    public int Cost() => Setting.Cost;

    public bool CanUpgrade() => !ReachedMax && HeroResources.Get(Type)?.Balance >= Cost();

    /// <summary>Takes the price, or what there is of it: ask <see cref="CanUpgrade"/> first.</summary>
    public void Purchase(Player? player)
    {
        HeroResources.Get(Type)?.Remove(Cost(), animate: true);
        PurchaseFree();
    }

    public void PurchaseFree()
    {
        Apply(Setting.Increase);
        IncreaseIndex();
        OnUpgraded?.Invoke();
        OnUpgradedObject?.Invoke(this);
    }

    protected virtual void Apply(float increase) { }

    private void IncreaseIndex()
    {
        Index = Index.Plus(1);
        Save();
    }

    private void Load() => Index = _persistence.Load().Index;

    private void Save() => _persistence.Save(new UpgradeData(Index));
}
