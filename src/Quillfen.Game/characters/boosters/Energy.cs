/*
 * Keeps a reserve that is saved on each change. Decrease and Increase both work from one frame's
 * share of the reserve and go through Change, which limits the value, saves it and then tells the
 * listeners. IncreaseMax lengthens Duration instead, which slows draining and refilling alike.
 */
namespace Quillfen;

readonly record struct EnergyData(float Current, float Starting, float Duration);

/// <summary>A saved reserve that drains and refills by the frame's time, whatever amount is named.</summary>
sealed class Energy
{
    private const float RefillRate = 20;

    private readonly RecordPersistence<EnergyData> _persistence;

    public Energy(float energy, float startingDuration)
    {
        _persistence = new("_Character_Energy", new EnergyData(energy, energy, startingDuration), Settle);
        (Current, Starting, Duration) = _persistence.Load();
    }

    public event Action? OnUpdated;

    public float Current { get; private set; }
    public float Starting { get; }

    /// <summary>How many seconds a full reserve lasts.</summary>
    public float Duration { get; private set; }
    public float Percentage => Maths.Progress(0, Starting, Current);

    /// <summary>
    /// A reserve of 100 that lasts 50 seconds loses 2 a second. Without a duration the whole
    /// reserve goes in one frame, which also avoids a division by zero.
    /// </summary>
    private float DrainThisFrame => Duration > 0 ? Starting / Duration * Clock.Delta : Starting;

    public void Decrease(float amount)
    {
        // An open window pauses the drain, as does an energy booster.
        bool resting = MonoServices.Get<WindowsManager>().Windows.Count > 0;
        if (!resting && !MonoServices.Get<Boosters>().Available<EnergyBooster>())
            Change(Current - DrainThisFrame);
    }

    /// <summary>
    /// Refilling runs 20 times as fast as draining: a reserve that lasts 60 seconds is full again
    /// in 3.
    /// </summary>
    public void Increase(float amount) => Change(Current + RefillRate * DrainThisFrame);

    public void Restart() => Change(Starting);

    public void IncreaseMax(int amount)
    {
        Duration += amount;
        Save();
    }

    private void Change(float energy)
    {
        Current = Stat.Clamp(energy, Starting);
        Save();
        OnUpdated?.Invoke();
    }

    private static EnergyData Settle(EnergyData data) =>
        new(Stat.Clamp(data.Current, Stat.Clamp(data.Starting)), Stat.Clamp(data.Starting), Stat.Clamp(data.Duration));

    private void Save() => _persistence.Save(new EnergyData(Current, Starting, Duration));
}
