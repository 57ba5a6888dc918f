/*
 * Sells the hero's crystals, either in small steps or all at once. Begin builds the drop and the
 * buttons, and has to run before Tick or DropAmount, since a sale of the whole bag is paid through
 * that drop. Tick keeps the extra offer current and lets CheckExchange pace the trade with a timer
 * that advances only while the hero is detected. From there, ExchangeAllCrystals pays through
 * ResourceDrop and ExchangeByRecipe through Receive, and both end in Announce.
 */
namespace Quillfen;

/// <summary>The exchanger at work: it converts for as long as the hero stands in its zone.</summary>
sealed class ExchangerState(Exchanger exchanger) : StateBase
{
    public const float RATE = 0.1f;

    /// <summary>The most units of the recipe in one step.</summary>
    public const int AMOUNT = 5;

    private const float IconDelay = 0.02f;
    private const float IconSpeed = 70;

    private readonly UnlockedBuildings _buildings = MonoServices.Get<UnlockedBuildings>();
    private readonly Resources _resources = MonoServices.Get<PlayerResources>().Resources;
    private ResourceDrop _drop = null!;
    private ExchangeButtons? _buttons;
    private float _timer;

    /// <summary>With the places to throw the hero's pile at.</summary>
    public static event Action<SceneObject[]>? OnExchanged;

    /// <summary>With the number of crystals that were sold all at once.</summary>
    public static event Action<int>? OnExchangedJustNumber;

    /// <summary>With what was taken of each colour. A recipe's step lists nothing.</summary>
    public static event Action<List<ResourceTypeAmountGroup>>? OnExchangedSpecific;

    /// <summary>When the proceeds of a recipe's step arrive.</summary>
    public static event Action<ResourceType, int>? OnDropped;

    public event Action? OnExchangedNormal;

    private ExchangerSettings Settings => exchanger._exchangerSettings;

    public override void Begin(bool starting)
    {
        if (exchanger.Repaired)
            _buildings.Unlock(BuildingType.Exchanger);
        // Built anew at each Begin, so it starts from the exchanger's present settings and takes
        // its default pivot from them.
        _drop = new ResourceDrop(exchanger, exchanger._dropSettings, checkForGoldenBagEffect: true);

        if (Settings.ExchangeWithoutButtons || exchanger._buttonTemplate is not { } template)
            return;
        _buttons ??= new ExchangeButtons(template, exchanger._holder, Settings, exchanger._detection);
        _buttons.AddDefault();
        _buttons.RefreshExtra();
    }

    public override void Tick()
    {
        _buttons?.RefreshExtra();
        if (exchanger._detection.Player is not null)
            CheckExchange();
    }

    public override void End()
    {
        _buildings.Lock(BuildingType.Exchanger);
        exchanger.ConstructionState.Reset();
    }

    /// <summary>Only a wreck ends this state, so it has nowhere to go by itself.</summary>
    public void Transition() { }

    public bool HasEnough(ExchangerSettings settings) =>
        _resources.Get(settings.From.Type).Balance >= settings.From.Amount;

    /// <summary>Pays for crystals that have been taken already.</summary>
    /// <param name="pivot">Where the gold appears, if not at the exchanger.</param>
    public void DropAmount(int balance, SceneObject? pivot = null)
    {
        OnExchangedJustNumber?.Invoke(balance);
        // Replaces only the amount and the pivot. A null pivot makes the drop fall back to the
        // default that it took in Begin.
        _drop.UpdateSettings(exchanger._dropSettings with { Amount = balance, DropPivot = pivot });
        _drop.Drop(isTree: false);
        MonoServices.GetOptional<AnalyticsEvents>()?.CreateDesignEvent("Resources_Exchanged", balance);
    }

    private void CheckExchange()
    {
        if (MonoServices.GetOptional<SpawnedPlayer>()?.Player is null)
        {
            // Without a spawned hero the wait starts over instead of resuming where it stopped.
            _timer = 0;
            return;
        }

        _timer += Clock.Delta;
        if (_timer < RATE)
            return;
        if (Settings.ExchangeAllCrystals)
            ExchangeAllCrystals();
        else
            ExchangeByRecipe();
    }

    private void ExchangeAllCrystals()
    {
        // Read before the loop empties the balances, because the payment and the announcement both
        // need the full count.
        int sum = _resources.Crystals;
        if (sum < 1)
            return;

        List<ResourceTypeAmountGroup> taken = [];
        foreach (var crystal in _resources.GetAllCrystals())
        {
            if (crystal.Balance <= 0)
                continue;
            // Recorded before Remove, which lowers the very balance that listeners are to be told.
            taken.Add(new(crystal, crystal.Balance));
            crystal.Remove(crystal.Balance, animate: true);
        }
        DropAmount(sum);
        Announce(sum, taken);
    }

    private void ExchangeByRecipe()
    {
        // Cleared before the checks, so a step that can't be afforded also waits its turn. The
        // overshoot is dropped: frames of 0.04 seconds give a step every 0.12, not every 0.1.
        _timer = 0;
        var from = _resources.Get(Settings.From.Type);
        // With a recipe of 1 for 2, a balance of 3 makes three units: 3 taken, 6 given. A balance
        // of 0 makes an empty step that HasEnough would accept, hence the separate test for a
        // balance below 1.
        var step = Settings.Times(Math.Min(from.Balance, AMOUNT));
        if (from.Balance < 1 || !HasEnough(step))
            return;

        // With a counter to fly from, the proceeds wait until the flight calls Receive, and
        // otherwise they are paid directly. In both cases the price is taken in this same call,
        // without waiting for the flight.
        if (MonoServices.Get<UI_SpecificResourceProvider>().Get(step.From.Type) is { } counter)
        {
            var (flight, target) = (
                step.From.Type.UI_Particle.Get(),
                exchanger._dropSettings.DropPivot ?? exchanger.Owner
            );
            flight.Play(counter.Attraction.Position, target, IconDelay, IconSpeed, from, step.To.Amount, Receive);
        }
        else
        {
            Receive(from, step.To.Amount);
        }
        from.Remove(step.From.Amount, animate: false);
        Announce(0, []);
    }

    /// <summary>
    /// The resource handed in is the one that was sold, so it is ignored and the proceeds go to the
    /// recipe's To type.
    /// </summary>
    private void Receive(IResource? _, int amount)
    {
        if (exchanger._animations is { Playing: false } bounce)
            bounce.Play();
        exchanger._hitAudio.Play();
        OnDropped?.Invoke(Settings.To.Type, amount);
        _resources.Get(Settings.To.Type).Add(amount);
        MonoServices.Get<HapticsWithTimer>().TinyVibrate();
    }

    private void Announce(int sum, List<ResourceTypeAmountGroup> taken)
    {
        // The sum is 0 for a recipe's step, so only a sale of the whole bag reports a count here.
        MonoServices.Get<HarvestedCrystals>().IncreaseHarvested(sum);
        OnExchangedSpecific?.Invoke(taken);
        OnExchanged?.Invoke(Settings.FlyToObjects);
        OnExchangedNormal?.Invoke();
        MonoServices.GetOptional<MediationAds>()?.TryShowInterstitials();
    }
}
