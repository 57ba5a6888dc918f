namespace Quillfen;

/// <summary>
/// Counts how often one kind of power-up has been taken, since the first few are free. Every offer of the kind on the
/// floor holds the same one, so that they count together.
/// </summary>
sealed class EffectType
{
    internal required string _name;
    internal required int _free;

    private IIntPersistence _persistence = null!;

    public string Name => _name;
    public int Used { get; private set; }
    public bool ShouldBeFree => Used < _free;

    /// <summary>Each offer of the kind calls this as it is made; the count is saved at every use, so none is lost.</summary>
    public void Initialize()
    {
        _persistence ??= new PreferencesIntPersistence(_name + "_Usage", 0, least: 0);
        Load();
    }

    public void Increment()
    {
        Used = Used.Plus(1);
        Save();
    }

    public void Restart()
    {
        Used = 0;
        Save();
    }

    public void Load() => Used = _persistence.Load();

    public void Save() => _persistence.Save(Used);
}
