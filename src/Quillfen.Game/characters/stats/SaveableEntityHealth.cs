namespace Quillfen;

readonly record struct HealthData(float Current, float Maximum);

/// <summary>Health that is saved at every change, and that the equipped weapon adds to.</summary>
sealed class SaveableEntityHealth : IHealth
{
    private readonly RecordPersistence<HealthData> _persistence;
    private float _current;
    private float _maximum;

    public SaveableEntityHealth(HealthSettings settings, string name)
    {
        _persistence = new(name + "_Health", new HealthData(settings.Starting, settings.Maximum), Settle);
        (_current, _maximum) = _persistence.Load();
    }

    public event Action<IHealth>? OnCurrentHealthUpdated;
    public event Action<IHealth>? OnMaximumHealthUpdated;

    public float Current
    {
        get => _current;
        set
        {
            _current = Stat.Clamp(value, Maximum);
            OnCurrentHealthUpdated?.Invoke(this);
            Save();
        }
    }

    /// <summary>Reads with the weapon's bonus but writes the base, so raise it from <see cref="BaseMaximum"/>.</summary>
    public float Maximum
    {
        get => _maximum + (MonoServices.GetOptional<Weapons>()?.Equipped?.Attack.ExtraHealth ?? 0);
        set
        {
            _maximum = value;
            OnMaximumHealthUpdated?.Invoke(this);
            Save();
        }
    }

    public float BaseMaximum => _maximum;

    public float Percentage => Maths.Progress(0, Maximum, Current);

    private void Save() => _persistence.Save(new HealthData(_current, _maximum));

    // The weapon's bonus is not known yet, so the current health is held only to what any stat keeps to.
    private static HealthData Settle(HealthData data) =>
        new(Stat.Clamp(data.Current), Math.Clamp(data.Maximum, 1, Stat.Ceiling));
}
