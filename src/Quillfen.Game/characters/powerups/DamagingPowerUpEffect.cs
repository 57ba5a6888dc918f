namespace Quillfen;

/// <summary>The saved strength of the mega bomb, and of the golden sword too.</summary>
readonly record struct MegaBombEffectData
{
    public MegaBombEffectData(float duration, float radius, float damage) =>
        (Duration, Radius, Damage) = (duration, radius, damage);

    public float Duration { get; init; }
    public float Damage { get; init; }
    public float Radius { get; init; }
}

/// <summary>A power-up that hurts within a radius, and whose strength is saved.</summary>
abstract class DamagingPowerUpEffect : PowerUpEffect
{
    // Rewards add a unit or so at a time. Far past that, the sword's hit boxes grow beyond what the physics can hold.
    private const float MostRadius = 100;

    private readonly RecordPersistence<MegaBombEffectData> _persistence;

    protected DamagingPowerUpEffect(Effects effects, string key, MegaBombEffectData starting)
        : base(effects)
    {
        _persistence = new(
            key,
            starting,
            static data => new(Stat.Clamp(data.Duration), Stat.Clamp(data.Radius, MostRadius), Stat.Clamp(data.Damage))
        );
        Load();
    }

    public float Damage { get; private set; }
    public float Radius { get; protected set; }

    public void IncreaseDamage(float amount)
    {
        Damage += amount;
        Save();
    }

    public void Load()
    {
        var data = _persistence.Load();
        (Duration, Damage, Radius) = (data.Duration, data.Damage, data.Radius);
    }

    public void Save() => _persistence.Save(new MegaBombEffectData(Duration, Radius, Damage));
}
