namespace Quillfen;

readonly record struct HarvestedCrystalsData(int Harvested, int PreviousHarvested, int HarvestedCount);

/// <summary>
/// The floor's mining progress. What was mined is saved; what there is to mine is counted anew in each run.
/// </summary>
sealed class HarvestedCrystals : MonoService, IDisposable
{
    private readonly RecordPersistence<HarvestedCrystalsData> _persistence = new(
        "Harvested_Crystals_Data",
        default,
        static data =>
            new(Math.Max(data.Harvested, 0), Math.Max(data.PreviousHarvested, 0), Math.Max(data.HarvestedCount, 0))
    );

    /// <summary>When <see cref="Total"/> or <see cref="Harvested"/> changes.</summary>
    public event Action? OnUpdated;

    /// <summary>When <see cref="TotalCount"/> or <see cref="HarvestedCount"/> changes.</summary>
    public event Action? OnUpdatedTotal;

    /// <summary>The summed yield of the spawn points that have started.</summary>
    public int Total { get; private set; }

    /// <summary>How many of those are walls, rocks and trees.</summary>
    public int TotalCount { get; private set; }

    /// <summary>The crystals handed over at the exchanger.</summary>
    public int Harvested { get; private set; }

    public int PreviousHarvested { get; private set; }

    /// <summary>The walls that have been cleared.</summary>
    public int HarvestedCount { get; private set; }

    public float Percentage => Maths.Progress(0, TotalCount, HarvestedCount);

    public void IncreaseTotal(int amount)
    {
        Total += amount;
        OnUpdated?.Invoke();
    }

    public void IncreaseTotalCount()
    {
        TotalCount++;
        OnUpdatedTotal?.Invoke();
    }

    public void IncreaseHarvested(int amount)
    {
        PreviousHarvested = Harvested;
        Harvested = Harvested.Plus(amount);
        OnUpdated?.Invoke();
        Save();
    }

    public void IncreaseHarvestedCount(ResourceType type)
    {
        HarvestedCount = HarvestedCount.Plus(1);
        Save();
        OnUpdatedTotal?.Invoke();
    }

    public void Restart()
    {
        Total = TotalCount = Harvested = PreviousHarvested = HarvestedCount = 0;
        Save();
    }

    public void Load() => (Harvested, PreviousHarvested, HarvestedCount) = _persistence.Load();

    public void Save() => _persistence.Save(new HarvestedCrystalsData(Harvested, PreviousHarvested, HarvestedCount));

    public void Dispose() => Harvest.OnCrystalWallHarvested -= IncreaseHarvestedCount;

    protected override void Initialization()
    {
        Harvest.OnCrystalWallHarvested += IncreaseHarvestedCount;
        Load();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Dispose();
    }
}
