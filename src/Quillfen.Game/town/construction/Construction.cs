/*
 * Runs a site from its opening until it is paid. Begin creates a zone, which calls Build for each
 * payment; Build books it in Spent, takes it from the balance and saves. The landing particle
 * calls Calculate, which completes the site once nothing is left. Completion runs the callback
 * given to Begin, through which ConstructionState closes the site and starts the working state.
 * ForceBuild and Reset change and save the progress without that callback, so their caller has to
 * switch the state.
 */
namespace Quillfen;

readonly record struct ConstructionData(bool Built, int Spent);

/// <summary>The saved progress of one site. A payment is booked when it leaves the hero, and counts when it lands.</summary>
sealed class Construction
{
    private const float FlightDelay = 0.05f;
    private const float FlightSpeed = 195;

    private readonly SceneObject _building;
    private readonly ITemplate<ConstructionZone> _zoneTemplate;
    private readonly RecordPersistence<ConstructionData> _persistence;
    private readonly ProgressText _progress = new();
    private Action? _onCompleted;
    private Action? _onUpdate;
    /// <summary>
    /// What has been sent flying since creation or the last Reset. It is not saved, so after a load
    /// it can be lower than Spent.
    /// </summary>
    private int _particleSpent;

    public Construction(
        SceneObject building,
        ITemplate<ConstructionZone> zoneTemplate,
        ConstructionSettings settings,
        string id,
        bool built
    )
    {
        (_building, _zoneTemplate, Settings) = (building, zoneTemplate, settings);
        _persistence = new(id + "_Construction", new ConstructionData(built, Spent: 0));
        Load();
        ShowScaffold(false);
    }

    public ConstructionSettings Settings { get; }

    public bool Built { get; private set; }

    public int Spent { get; private set; }

    /// <summary>Null unless the site is open.</summary>
    public ConstructionZone? Zone { get; private set; }

    public int Left => Settings.Amount - Spent;

    public float Percentage => Maths.Progress(0, Settings.Amount, Spent);

    public string CurrentTotalText => _progress.Of(Spent, Settings.Amount);

    /// <summary>Opens the site.</summary>
    public void Begin(Action onCompleted)
    {
        // Set before CompleteIfPaid below, which may call it and so close the site again before
        // Begin returns.
        _onCompleted = onCompleted;
        Zone = _zoneTemplate.Create(_building);
        Zone.Initialize(this, Settings.ConstructionZonePivot, Settings.Size);
        ShowScaffold(true);

        // The last run may have ended with the final payment still in the air.
        if (Settings.Amount > 0 && CompleteIfPaid())
            Save();
    }

    /// <summary>Closes the site.</summary>
    public void Remove()
    {
        ShowScaffold(false);
        Zone?.Owner.Destroy();
        Zone = null;
    }

    /// <summary>Takes one payment from a balance and sends it flying to the zone.</summary>
    public void Build(IResource resource, int spent, Action onUpdate)
    {
        if (_particleSpent >= Settings.Amount || Left <= 0 || Zone is null)
            return;
        if (MonoServices.GetOptional<UI_SpecificResourceProvider>()?.Get(resource.Get()) is not { } counter)
            return;

        // A payment must not exceed Left: Spent is clamped, but the whole sum leaves the balance.
        // With 28 of 30 paid, a payment of 5 would book 2 and still cost 5. ConstructionZone.Pay
        // keeps to this.
        Spent = Math.Clamp(Spent + spent, 0, Settings.Amount);
        Debugger.Trace($"Spending On Tile :: {spent}");
        _onUpdate = onUpdate;
        DoPlayerSpecificThings(resource, spent, from: counter.Attraction.Position, to: Zone.Icon);
        Save();
    }

    public void ForceBuild()
    {
        (Built, Spent) = (true, Settings.Amount);
        Save();
    }

    public void Reset()
    {
        (Built, Spent, _particleSpent) = (false, 0, 0);
        Save();
    }

    public void ActivateAllSteps(bool active) => Settings.Steps.SetActive(active);

    private void DoPlayerSpecificThings(IResource resource, int spent, Vector3 from, SceneObject to)
    {
        _particleSpent += spent;
        resource.Get().UI_Particle.Get().Play(from, to, FlightDelay, FlightSpeed, resource, spent, Calculate);
        resource.Remove(spent, animate: true);
    }

    private void Calculate(IResource? resource, int spent)
    {
        CompleteIfPaid();
        _onUpdate?.Invoke();
        // Comes after CompleteIfPaid so that a change of Built is stored too.
        Save();
        MonoServices.GetOptional<ButtonClickAudio>()?.PlayFlyToTile();
        MonoServices.GetOptional<HapticsWithTimer>()?.TinyVibrate();
    }

    private bool CompleteIfPaid()
    {
        // Several payments may land after Left has reached 0; Built lets only the first of them
        // run the callback.
        if (Built || Left > 0)
            return false;
        Built = true;
        _onCompleted?.Invoke();
        return true;
    }

    private void ShowScaffold(bool shown)
    {
        Settings.ConstructionObject?.Active = shown;
        ActivateAllSteps(!shown);
    }

    private void Load()
    {
        // A saved sum above the price is cut to it: 50 saved against a price of 30 loads as 30,
        // which leaves 0 to pay.
        var data = _persistence.Load();
        (Built, Spent) = (data.Built, Math.Clamp(data.Spent, 0, Settings.Amount));
    }

    private void Save() => _persistence.Save(new ConstructionData(Built, Spent));
}
