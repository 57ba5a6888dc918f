/*
 * Shows a panel while the player is in the detection area and animates its counter whenever
 * HarvestedCrystals reports a change. Each report restarts one coroutine, which counts from the
 * previous amount to the present one and then checks whether the key is due. Initialization has to
 * come before OnEnabled, which subscribes to the service fetched there.
 */
namespace Quillfen;

/// <summary>
/// Counts the crystals handed over toward the floor's target. In variant "B", reaching it earns the key.
/// </summary>
sealed class UI_HarvestedCrystals : MonoService
{
    private const float ThrowDelay = 0.1f;

    internal required PlayerDetection _detection;
    internal required ExchangerStackingInventory _inventory;
    internal required SceneObject _visuals;

    /// <summary>Shown in variant "B" only.</summary>
    internal SceneObject? _extraVisuals;
    internal required Picture _fill;
    internal required Label _text;

    private AnalyticsEvents _events = null!;
    private HarvestedCrystals _harvested = null!;
    private SpawnedPlayer _spawnedPlayer = null!;
    private Dungeon _dungeon = null!;
    private Routine? _countUp;

    private bool EarnsKey => _events.AB_Testing_Default == "B";

    public void Show() => _visuals.Active = true;

    public void Hide() => _visuals.Active = false;

    public void UpdateVisualization()
    {
        // Stopping the old count keeps two from writing to the label at once. It also skips the
        // old key check, which the new run makes instead.
        _countUp?.Stop();
        _countUp = Run(Co_CountUp());
    }

    public void ThrowAll()
    {
        if (_spawnedPlayer.Player is { } hero)
            _inventory.ThrowAll([hero.Owner], insta: false);
    }

    protected override void Initialization()
    {
        _events = MonoServices.Get<AnalyticsEvents>();
        _harvested = MonoServices.Get<HarvestedCrystals>();
        _spawnedPlayer = MonoServices.Get<SpawnedPlayer>();
        _dungeon = MonoServices.Get<Dungeon>();
        Hide();
    }

    protected override void OnEnabled()
    {
        _harvested.OnUpdated += UpdateVisualization;
        _detection.OnEntered += Show;
        _detection.OnClosed += Hide;
    }

    /// <summary>
    /// Checked every frame, so a change of variant shows without a restart.
    /// </summary>
    protected override void OnFrame() => _extraVisuals?.Active = EarnsKey;

    protected override void OnDisabled()
    {
        _harvested.OnUpdated -= UpdateVisualization;
        _detection.OnEntered -= Show;
        _detection.OnClosed -= Hide;
    }

    private IEnumerator<Wait> Co_CountUp()
    {
        // A share of 0.6 and a total of 50 make the target 30. It is fixed for this run, while the
        // harvested amounts are read anew each frame.
        int target = Maths.Round(_dungeon.Floor.FirstStarPercentage * _harvested.Total);
        for (float time = 0; time < 1; )
        {
            time += Clock.Delta;
            ShowCount(Maths.Mix(_harvested.PreviousHarvested, _harvested.Harvested, time), target);
            yield return Wait.Frame;
        }

        // Has must be false, so a hero who already holds a key gets no second one and the throw
        // does not start.
        if (EarnsKey && _harvested.Harvested >= target && _spawnedPlayer.Player?.KeyHolster is { Has: false } holster)
        {
            holster.Add();
            new WaitAndExecute(this).Begin(ThrowDelay, ThrowAll);
        }
    }

    private void ShowCount(float count, int target)
    {
        _fill.Fill = Maths.Progress(0, target, count);
        // The number stops at the target: 35 of 30 reads "30/30". The target must not be negative,
        // or Math.Clamp throws.
        _text.Write($"{Math.Clamp(Maths.Round(count), 0, target)}/{target}");
    }
}
