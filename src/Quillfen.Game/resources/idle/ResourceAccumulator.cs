/*
 * Builds one CurrentAccumulation for each settings row and passes additions, upgrades and claims
 * on to them. The totals and the tests for full or waiting look only at rows that are not
 * collected automatically. It keeps no timer: the amounts grow when a caller uses Add or the
 * accumulations themselves, and Tick only vibrates.
 */
namespace Quillfen;

/// <summary>Everything that one building produces over time.</summary>
sealed class ResourceAccumulator
{
    private readonly PlayerDetection _detector;
    private readonly CurrentAccumulation[] _collectedByHand;

    public ResourceAccumulator(
        AccumulationSettings settings,
        PlayerDetection detector,
        ResourceParticleProvider provider,
        string path,
        SceneObject visuals
    )
    {
        _detector = detector;
        // Must come before the accumulations are built, because each takes this rate as its
        // default and then replaces it with the one it loads.
        settings.SetRate();
        Accumulations = Array.ConvertAll(
            settings.ResourceSettings,
            row => new CurrentAccumulation(row, detector, provider, visuals, settings, path)
        );
        _collectedByHand = Array.FindAll(Accumulations, static each => !each.Settings.AutoCollect);
    }

    public CurrentAccumulation[] Accumulations { get; }

    public bool Accumulate { get; set; } = true;

    public bool Collect { get; set; } = true;

    // Each is saved on its own, so their sum may be more than a whole number holds.
    private int Waiting => int.CreateSaturating(_collectedByHand.Sum(static each => (long)each.Current));

    public int GetMax() => int.CreateSaturating(_collectedByHand.Sum(static each => (long)each.Settings.Max));

    public float GetPercentage() => Maths.Progress(0, GetMax(), Waiting);

    /// <summary>
    /// With no rows to collect by hand this is true, as a test over an empty array holds.
    /// </summary>
    public bool IsFull() => Array.TrueForAll(_collectedByHand, static each => each.IsFull());

    public bool MoreThan0() => Waiting > 0;

    public void Begin() => Array.ForEach(Accumulations, static each => each.Begin());

    /// <summary>
    /// The amount is not shared out: each row, automatic ones included, gets all of it, up to its
    /// own maximum.
    /// </summary>
    public void Add(int amount) => Array.ForEach(Accumulations, each => each.AddToCurrent(amount));

    public void IncreaseCapacity(float percentage) =>
        Array.ForEach(Accumulations, each => each.IncreaseCapacity(percentage));

    public void IncreaseSpeed(float percentage) => Array.ForEach(Accumulations, each => each.IncreaseSpeed(percentage));

    public void Claim(IHarvester harvester) => Array.ForEach(Accumulations, each => each.Claim(harvester));

    public void ClaimSpecific(CurrentAccumulation accumulation) => accumulation.Claim(_detector.Owner);

    public void Tick()
    {
        // Only the first row is looked at, and an empty array simply doesn't match.
        if (_detector.Player.Exists() && Accumulations is [{ Current: > 0 }, ..])
            Haptics.Vibrator<TinyVibrator>().Vibrate();
    }
}
