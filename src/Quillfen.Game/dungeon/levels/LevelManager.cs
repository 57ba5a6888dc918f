/*
 * Chooses the current level from the level number and keeps the one before it. Load, run directly
 * or when remote settings change, goes on to Begin only if the "Levels" setting exists; Begin
 * counts the randomizable levels and makes the first choice, once. Later choices come from
 * Increment and Decrement, which change the saved number and then call Set. Listeners learn of
 * each choice through OnSet.
 */
namespace Quillfen;

/// <summary>
/// Rotates levels: in order at first, then in a loop or at random. Remote configuration switches it on.
/// </summary>
sealed class LevelManager : MonoService
{
    internal Level[] _levels_a = [];
    internal bool _loop = false;

    private readonly PreferencesIntPersistence _timesPlayed = new("Level_Played_Times", 0, least: 0);
    private SaveManager? _saveManager;
    private Level[]? _levels;
    private Level? _current;
    private Level? _previous;
    private int _randomizableCount;
    private bool _prepared;

    public event Action? OnSet;

    public IIncrementalNumber LevelNumber { get; private set; } = null!;

    public int LevelIndex { get; private set; }

    /// <summary>How often the current level has been played.</summary>
    public int TimesPlayed { get; private set; }

    public bool WasMenuPlayed { get; set; }

    /// <summary>Whether the first list of levels is in use.</summary>
    public bool A { get; private set; }

    public Level[] Levels
    {
        get
        {
            if (_levels is not null)
                return _levels;
            A = true;
            Debugger.Warn("Levels Is Null Returning Default _levels_a. Should Check Why.");
            return _levels_a;
        }
    }

    public void OnRemoteConfigsUpdated() => Load();

    public void Load()
    {
        // Only the presence of the setting matters here; its value is not used.
        if (!Kits.Analytics.HasRemoteSettings || Kits.Analytics.RemoteSetting("Levels") is null)
            return;
        (A, _levels) = (true, _levels_a);
        Begin();
    }

    public void Begin()
    {
        // Remote settings can arrive more than once. This guard keeps a later arrival from
        // choosing another level in the middle of play.
        if (_prepared)
            return;
        // Counted before Set, because DrawIndex relies on it.
        _randomizableCount = Levels.Count(static level => level.Randomizable);
        Set();
        _prepared = true;
    }

    public void Set()
    {
        // Remembered before the choice, so that DrawIndex can avoid the level just played. With an
        // empty list the current level stays, and OnSet is raised all the same.
        _previous = _current;
        if (Levels is { Length: > 0 } levels)
        {
            LevelIndex = Math.Clamp(ChooseIndex(levels), 0, levels.Length - 1);
            _current = levels[LevelIndex];
        }
        OnSet?.Invoke();
    }

    public void IncreaseTimesPlayed() => _timesPlayed.Save(TimesPlayed = TimesPlayed.Plus(1));

    public void Increment()
    {
        // The new level starts with no plays. The number has to change before Set, which chooses
        // by it.
        _timesPlayed.Save(TimesPlayed = 0);
        LevelNumber.Increment();
        Set();
    }

    public void Decrement()
    {
        LevelNumber.Decrement();
        Set();
    }

    public T? GetCurrent<T>()
        where T : Level => As<T>(_current, "Trying To Get Level when it's null. Must Fix.");

    public T? GetPrevious<T>()
        where T : Level => As<T>(_previous, "Trying To Get Previous Level when it's null. Must Fix.");

    protected override void Initialization()
    {
        TimesPlayed = _timesPlayed.Load();
        LevelNumber = new SaveableIncrementalNumber(this);
        _saveManager = MonoServices.GetOptional<SaveManager>();
        // Writes the number in memory back when OnDeleted is raised. LevelNumber is assigned only
        // in this method, so OnDestroyed unsubscribes the same instance.
        _saveManager?.OnDeleted += LevelNumber.Save;
        Kits.Analytics.RemoteSettingsChanged += OnRemoteConfigsUpdated;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _saveManager?.OnDeleted -= LevelNumber.Save;
        Kits.Analytics.RemoteSettingsChanged -= OnRemoteConfigsUpdated;
    }

    private static T? As<T>(Level? level, string warning)
        where T : Level
    {
        if (level is null)
            Debugger.Warn(warning);
        // A missing level gives a warning and null, but a level of another type than T makes the
        // cast throw.
        return (T?)level;
    }

    /// <summary>
    /// With 5 levels and no loop, number 5 gives index 4 and number 6 is the first to be drawn. In
    /// a loop, the saved index is capped in case the list has become shorter.
    /// </summary>
    private int ChooseIndex(Level[] levels) =>
        _loop ? Math.Min(LevelNumber.LoopingIndex, levels.Length - 1)
        : LevelNumber.Current <= levels.Length ? LevelNumber.Current - 1
        : DrawIndex(levels);

    private int DrawIndex(Level[] levels)
    {
        if (_randomizableCount == 0)
        {
            Debugger.Warn("There Are 0 Levels With Randomizable. Setting Level Randomly. Must Fix.");
            return Dice.Index(levels.Length);
        }
        if (_randomizableCount == 1)
        {
            Debugger.Warn("There Is Only 1 Randomizable. Should Fix.");
            return Array.FindIndex(levels, static level => level.Randomizable);
        }

        // With levels 1, 2 and 3 randomizable and 2 just played, the draw is between 1 and 3. If
        // nothing else is left, the previous level repeats.
        var others = Array.FindAll(levels, level => level.Randomizable && level != _previous);
        return Array.IndexOf(levels, others.Length > 0 ? others.Random() : _previous);
    }
}
