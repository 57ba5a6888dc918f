namespace Quillfen;

/// <param name="Experience">What it takes to leave the level.</param>
readonly record struct LevelRequirementSettings(float Experience, float Seconds = 0);

readonly record struct ExperienceData(float Experience, float Required, int Level, int PreviousLevel);

/// <summary>The hero's level, and its progress toward the next.</summary>
sealed class Experience
{
    private readonly SceneObject _transform;
    private readonly LevelRequirementSettings[] _levelRequirements;
    private readonly int _increase;
    private readonly RecordPersistence<ExperienceData> _persistence;

    /// <param name="increase">How much more each level takes than the one before, once the table has run out.</param>
    public Experience(SceneObject transform, LevelRequirementSettings[] levelRequirements, int increase)
    {
        (_transform, _levelRequirements, _increase) = (transform, levelRequirements, increase);
        _persistence = new("Character_Experience", Beginner, Settle);
        Load();
    }

    public static event Action? OnLevelUp;
    public static event Action? OnAnyExperienceGained;

    public event Action<Experience>? OnUpdated;
    public event Action<SceneObject>? OnGained;
    public event Action<int>? OnLevelUpdated;

    /// <summary>Set by the tutorial once the exchanger stands. Experience is gained regardless.</summary>
    public static bool SHOULD_INCREASE { get; set; }

    public float Current { get; private set; }

    public float Required { get; private set; }

    public int Level { get; private set; }

    public int PreviousLevel { get; private set; }

    private ExperienceData Beginner => new(0, _levelRequirements[0].Experience, 1, 1);

    public float GetPercentage() => Maths.Progress(0, Required, Current);

    public void Increase(float experience) => Increase(experience, _transform);

    public void Increase(float experience, SceneObject from)
    {
        Gain(experience);
        OnGained?.Invoke(from);
        OnUpdated?.Invoke(this);
        Save();
    }

    public void IncreaseToLevelUp() => Increase(Required - Current);

    public void Load()
    {
        var data = _persistence.Load();
        (Current, Required, Level, PreviousLevel) = (data.Experience, data.Required, data.Level, data.Level);
        OnUpdated?.Invoke(this);
    }

    public void Save() => _persistence.Save(new ExperienceData(Current, Required, Level, PreviousLevel));

    /// <summary>Time alone earns nothing.</summary>
    public void Tick() => SelfIncreasing();

    public void SelfIncreasing() { }

    private void Gain(float experience)
    {
        if (experience <= 0)
            return;
        Current += experience;
        if (Current - Required is var excess and >= 0)
        {
            LevelUp();
            Gain(excess);
        }
        OnAnyExperienceGained?.Invoke();
    }

    /// <summary>
    /// Levels count from 1, each asking for more than nothing, and the experience lies within what its level asks, so
    /// that no gain runs on through levels without end. A requirement that can't be is the one the table gives.
    /// </summary>
    private ExperienceData Settle(ExperienceData data)
    {
        int level = Math.Max(data.Level, 1);
        float required = data.Required is > 0 and < float.MaxValue ? data.Required : RequiredAt(level);
        return new(Math.Clamp(data.Experience, 0, required), required, level, level);
    }

    private float RequiredAt(int level) =>
        level <= _levelRequirements.Length
            ? _levelRequirements[level - 1].Experience
            : _levelRequirements[^1].Experience + (float)_increase * (level - _levelRequirements.Length);

    private void LevelUp()
    {
        Current = 0;
        Required = Level < _levelRequirements.Length ? _levelRequirements[Level].Experience : Required + _increase;
        PreviousLevel = Level;
        Level = Level.Plus(1);
        OnLevelUpdated?.Invoke(Level);
        OnLevelUp?.Invoke();
    }
}
