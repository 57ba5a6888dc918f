namespace Quillfen;

/// <summary>A small goal with rewards. An authored quest is never played itself: its owner plays a copy.</summary>
abstract class Quest
{
    internal required QuestReward[] _rewards;

    /// <summary>Any quest was claimed. It follows that quest's own <see cref="OnClaimed"/>.</summary>
    public static event Action? OnGlobalClaimed;

    public event Action<Quest>? OnClaimed;

    public QuestReward[] Rewards => _rewards;

    public int Index { get; private set; }

    /// <summary>The key of its counter.</summary>
    public string Path { get; private set; } = "";

    public bool Claimed { get; private set; }

    public abstract string Description { get; }

    public abstract bool Completed { get; }

    public abstract float Percentage { get; }

    public abstract string CurrentTotalText { get; }

    /// <summary>A copy to play. It shares its rewards with the original.</summary>
    public Quest Copy() => (Quest)MemberwiseClone();

    /// <param name="keyPrefix">Keeps this owner's counters apart from another's.</param>
    public void Initialize(Component behaviour, SceneObject pivot, int index, string keyPrefix = "")
    {
        Index = index;
        Path = $"{keyPrefix}Quest_{index}_Data";
        foreach (var reward in _rewards)
            reward.Initialize(behaviour, pivot);
        PersistenceInitialization();
    }

    /// <summary>Pays out. Whether it was completed is for the caller to check.</summary>
    public void Claim()
    {
        Claimed = true;
        foreach (var reward in _rewards)
            reward.PretendClaim();
        OnClaimed?.Invoke(this);
        OnGlobalClaimed?.Invoke();
    }

    public virtual void PersistenceInitialization() { }

    public virtual void Load() { }

    public virtual void Save() { }

    /// <summary>Forgets what it has counted.</summary>
    public virtual void Restart() { }

    public abstract void Begin();

    public virtual void End() { }
}
