namespace Quillfen;

/// <summary>A level number that counts on, beside an index that goes round.</summary>
interface IIncrementalNumber
{
    int Current { get; }

    int LoopingIndex { get; }

    void Increment();

    void Decrement();

    void Save();
}

readonly record struct SaveableIncrementalNumberData(int Current, int LoopingIndex);

/// <summary>The level number, saved at every change.</summary>
sealed class SaveableIncrementalNumber : IIncrementalNumber
{
    // Numbers count from 1; the index stays below the levels' count, which is checked where it is used.
    private readonly RecordPersistence<SaveableIncrementalNumberData> _persistence = new(
        "CurrentLevelNumber",
        new(1, 0),
        static data => new(Math.Max(data.Current, 1), Math.Max(data.LoopingIndex, 0))
    );
    private readonly LevelManager _manager;

    public SaveableIncrementalNumber(LevelManager manager)
    {
        _manager = manager;
        Load();
    }

    public int Current { get; private set; }

    public int LoopingIndex { get; private set; }

    public void Increment()
    {
        Current = Current.Plus(1);

        // The first level is an introduction, and is left out of later rounds.
        if (++LoopingIndex >= _manager.Levels.Length)
            LoopingIndex = 1;
        Save();
    }

    public void Decrement()
    {
        Current = Math.Max(Current - 1, 1);
        Save();
    }

    public void Load() => (Current, LoopingIndex) = _persistence.Load();

    public void Save() => _persistence.Save(new SaveableIncrementalNumberData(Current, LoopingIndex));
}
