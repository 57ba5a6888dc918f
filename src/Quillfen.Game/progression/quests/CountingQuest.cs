namespace Quillfen;

/// <summary>A quest that counts events up to a required number, and saves each step.</summary>
abstract class CountingQuest(string separator = " / ") : Quest
{
    internal required int _required;

    private readonly ProgressText _progress = new(separator);
    private PreferencesIntPersistence _persistence = null!;
    private int _count;

    public override bool Completed => _count >= _required;

    public override float Percentage => Maths.Progress(0, _required, _count);

    public override string CurrentTotalText => _progress.Of(_count, _required);

    public override void PersistenceInitialization()
    {
        _persistence = new PreferencesIntPersistence(Path, 0);
        Load();
    }

    public override void Load() => _count = Math.Clamp(_persistence.Load(), 0, _required);

    public override void Save() => _persistence.Save(_count);

    public override void Restart() => Count(-_count);

    protected void Count(int step)
    {
        _count = (int)Math.Clamp((long)_count + step, 0, _required);
        Save();
    }

    protected void CountOne() => Count(1);

    /// <summary>The required number with the right form of a noun.</summary>
    protected string Required(string one, string many) => $"{_required} {(_required == 1 ? one : many)}";
}
