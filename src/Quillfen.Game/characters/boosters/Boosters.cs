/*
 * Runs a cycle on two timers. After _delay seconds Offer shows a button for a random booster and
 * hands Assign to the window as its callback. Assigning fills _current and starts the expiry
 * timer, which empties _current and begins the next wait. Begin starts the cycle and saves that it
 * did, so OnStart can resume it in a later session.
 */
namespace Quillfen;

/// <summary>Offers a booster now and then, once it has been begun, and knows which ones are on.</summary>
sealed class Boosters : MonoService
{
    internal required Booster[] _boosters;

    /// <summary>The seconds before each offer.</summary>
    internal required float _delay;

    private readonly PreferencesBoolPersistence _persistence = new("Boosters_Enabled_Once", false);
    private readonly WaitAndExecute _offer;
    private readonly WaitAndExecute _expiry;
    private Booster[] _current = [];
    private bool _enabled;

    public Boosters() => (_offer, _expiry) = (new(this), new(this));

    public void Begin()
    {
        _enabled = true;
        Restart();
        _persistence.Save(_enabled);
    }

    public void Restart() => _offer.Begin(_delay, Offer);

    public void Assign(Booster booster) => AssignAll([booster]);

    /// <summary>They all last as long as the first.</summary>
    public void AssignAll(Booster[] boosters)
    {
        _current = [.. boosters];
        // An empty array has no first booster and so gets a duration of 0.
        _expiry.Begin(boosters.FirstOrDefault()?.Duration ?? 0, Expire);
    }

    public bool AnyAvailable() => _current.Length > 0;

    public bool Available<T>()
        where T : Booster => Get<T>() is not null;

    /// <summary>
    /// Matches the exact type, so a class derived from T would not be found.
    /// </summary>
    public T? Get<T>()
        where T : Booster => (T?)Array.Find(_current, static booster => booster.GetType() == typeof(T));

    public void StopAll()
    {
        _offer.Stop();
        _expiry.Stop();
        MonoServices.Get<UI_Boosters>().Close();
    }

    protected override void Initialization() => _enabled = _persistence.Load();

    protected override void OnStart()
    {
        if (_enabled)
            Restart();
    }

    private void Offer()
    {
        var window = MonoServices.Get<UI_Boosters>();
        if (!window.IsAnythingEnabled())
            window.ShowButton(_boosters.Random(), Assign, this);
    }

    private void Expire()
    {
        _current = [];
        Restart();
    }
}
