/*
 * Keeps the golden bag's duration and multiplier, loading them when it is built and saving them at
 * each increase. The base class times the run and asks for the effect's removal; the multiplier is
 * only held here, for others to read.
 */
namespace Quillfen;

readonly record struct GoldenBagEffectSettings
{
    public required float Duration { get; init; }
    public required float Multiplier { get; init; }
}

readonly record struct GoldenBagEffectData(float Duration, float Multiplier);

/// <summary>The power-up that multiplies drops.</summary>
sealed class GoldenBagEffect : PowerUpEffect
{
    private readonly RecordPersistence<GoldenBagEffectData> _persistence;

    public GoldenBagEffect(Effects effects, GoldenBagEffectSettings settings)
        : base(effects)
    {
        _persistence = new(
            "Player_Golden_Bag_Effect_Data",
            new(settings.Duration, settings.Multiplier),
            static data => new(Stat.Clamp(data.Duration), Stat.Clamp(data.Multiplier))
        );
        Load();
    }

    public float Multiplier { get; private set; }

    public override void Begin()
    {
        // Puts the timer back to zero, so each Begin gives a full Duration.
        base.Begin();
        Report("Effect_Golden_Bag_Activated");
    }

    public void IncreaseDuration(float amount)
    {
        Duration += amount;
        Save();
    }

    public void IncreaseMultiplier(float amount)
    {
        Multiplier += amount;
        Save();
    }

    /// <summary>
    /// The record is taken apart by position, and both values are floats, so this order must match
    /// that of GoldenBagEffectData.
    /// </summary>
    public void Load() => (Duration, Multiplier) = _persistence.Load();

    public void Save() => _persistence.Save(new GoldenBagEffectData(Duration, Multiplier));
}
