namespace Quillfen;

interface ISpeed
{
    event Action? OnCurrentSpeedUpdated;

    float Current { get; set; }
}

readonly record struct SpeedSettings
{
    public required float Current { get; init; }
}

readonly record struct SpeedData(float Current);

/// <summary>How fast something walks, in units a second.</summary>
class EntitySpeed(SpeedSettings settings) : ISpeed
{
    public event Action? OnCurrentSpeedUpdated;

    public float Current
    {
        get;
        set
        {
            field = Stat.Clamp(value);
            OnCurrentSpeedUpdated?.Invoke();
            Changed();
        }
    } = Stat.Clamp(settings.Current);

    protected virtual void Changed() { }
}

/// <summary>Speed that is saved at every change.</summary>
sealed class SaveableEntitySpeed : EntitySpeed
{
    private readonly RecordPersistence<SpeedData> _persistence;

    public SaveableEntitySpeed(SpeedSettings settings, string name)
        : base(settings)
    {
        _persistence = new(name + "_Speed", new SpeedData(settings.Current), Settle);
        Current = _persistence.Load().Current;
    }

    protected override void Changed() => _persistence.Save(new SpeedData(Current));

    // Upgrades only ever add a little to a walking pace: one who stands still or outruns the walls was never saved so.
    private static SpeedData Settle(SpeedData data) =>
        new(Math.Clamp(data.Current, Stat.SlowestSaved, Stat.FastestSaved));
}
