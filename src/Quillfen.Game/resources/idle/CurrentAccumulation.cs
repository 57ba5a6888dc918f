/*
 * Keeps a count of one resource between zero and a maximum: Accumulate adds a step's worth, and
 * Claim empties it once at least one step's worth is waiting. The rate and the maximum are not
 * kept here but in the settings objects passed in, so loading and upgrading write to those, and
 * whoever else holds them sees the change. The rate, the count and the maximum are saved together
 * as one record.
 */
namespace Quillfen;

readonly record struct CurrentAccumulationData(float Rate, int Amount, int Max);

/// <summary>How much of one resource a building has produced and not yet handed over.</summary>
sealed class CurrentAccumulation
{
    private const float PieceDelay = 1.5f;
    private const float PieceSpeed = 35;

    private readonly ResourceParticleProvider _provider;
    private readonly SceneObject _visuals;
    private readonly RecordPersistence<CurrentAccumulationData> _persistence;

    public CurrentAccumulation(
        AccumulationResourceSettings settings,
        PlayerDetection detector,
        ResourceParticleProvider provider,
        SceneObject visuals,
        AccumulationSettings timerSettings,
        string path
    )
    {
        (Settings, Detector, TimerSettings) = (settings, detector, timerSettings);
        (_provider, _visuals) = (provider, visuals);
        // The settings as passed in serve as the record when none is saved. The rate must
        // therefore be set before this runs.
        _persistence = new(
            $"{path}_{settings.Resource.Name}_Accumulation",
            new(timerSettings.Rate, 0, settings.Max),
            static data =>
                new(Stat.Clamp(data.Rate), Math.Clamp(data.Amount, 0, Math.Max(data.Max, 0)), Math.Max(data.Max, 0))
        );
        (timerSettings.Rate, Current, settings.Max) = _persistence.Load();
    }

    public event Action? OnUpdated;
    public event Action? OnClaimed;

    public AccumulationResourceSettings Settings { get; }

    public AccumulationSettings TimerSettings { get; }

    public PlayerDetection Detector { get; }

    public int Current { get; private set; }

    public int PreviousAdded { get; private set; }

    public bool IsFull() => Current >= Settings.Max;

    /// <summary>There is nothing to start: its building decides when a step is due.</summary>
    public void Begin() { }

    public void Accumulate()
    {
        if (!IsFull())
            AddToCurrent(Settings.Amount);
    }

    public void AddToCurrent(int amount)
    {
        // The sum is taken as a long so that it can't overflow before it is capped. With 8 held
        // and a maximum of 10, adding 5 gives 10, and a negative amount stops at 0.
        Current = (int)Math.Max(Math.Min((long)Current + amount, Settings.Max), 0);
        // This is the amount asked for, not what fitted: 5 in a case where only 2 went in.
        PreviousAdded = amount;
        Save();
        OnUpdated?.Invoke();
    }

    public void IncreaseCapacity(float percentage)
    {
        Settings.Max = Settings.Max.Plus(Maths.Round(Settings.Max * percentage / 100));
        Save();
    }

    public void IncreaseSpeed(float percentage)
    {
        // Cuts compound, as each works on the rate already shortened: 20 percent twice takes 10
        // seconds to 8, then to 6.4.
        TimerSettings.Rate -= TimerSettings.Rate * percentage / 100;
        Save();
    }

    public void Claim(IHarvester harvester) => Claim(harvester.Transform);

    /// <summary>Empties it and sends a piece to the counter. Crediting is left to whoever hears the claim.</summary>
    public void Claim(SceneObject claimant)
    {
        if (Current < Settings.Amount)
            return;
        Current = 0;
        if (MonoServices.Get<UI_SpecificResourceProvider>().Get(Settings.Resource) is { } counter)
        {
            var pieces = _provider.Get(Settings.Resource)?.Get();
            pieces?.Play(_visuals.Position, counter.Attraction, PieceDelay, PieceSpeed, 1, null, null, playSound: true);
        }
        OnClaimed?.Invoke();
    }

    private void Save() => _persistence.Save(new CurrentAccumulationData(TimerSettings.Rate, Current, Settings.Max));
}
