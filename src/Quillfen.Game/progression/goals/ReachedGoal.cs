namespace Quillfen;

readonly record struct ReachedGoalData(int Index, int Current);

/// <summary>Announces each emptied chest, and keeps a saved position on a ladder of goals.</summary>
sealed class ReachedGoal : MonoService
{
    internal required int[] _requirements;

    private readonly RecordPersistence<ReachedGoalData> _persistence = new("Reached_Goal_Data", default);

    public event Action<ReachedGoal>? OnGoalUpdated;
    public event Action<ReachedGoal>? OnCurrentUpdated;
    public event Action<ReachedGoal>? OnChestOpened;

    public int Index { get; private set; }

    /// <summary>The count within the current goal.</summary>
    public int Current { get; private set; }

    public int Requirement => _requirements[Index];

    public float Percentage => Maths.Progress(0, Requirement, Current);

    private int LastIndex => Math.Max(_requirements.Length - 1, 0);

    /// <summary>A chest was emptied. That does not move the ladder.</summary>
    public void Increment(Vector3 position) => OnChestOpened?.Invoke(this);

    /// <summary>Climbs the ladder by one.</summary>
    public void IncrementAndContinue()
    {
        if (++Current >= Requirement)
            (Index, Current) = (Math.Min(Index + 1, LastIndex), 0);
        Save();
        Continue();
    }

    public void Save() => _persistence.Save(new ReachedGoalData(Index, Current));

    protected override void Initialization()
    {
        var data = _persistence.Load();
        (Index, Current) = (Math.Clamp(data.Index, 0, LastIndex), Math.Max(data.Current, 0));
    }

    private void Continue()
    {
        if (Current >= Requirement)
            OnGoalUpdated?.Invoke(this);
        OnCurrentUpdated?.Invoke(this);
    }
}
