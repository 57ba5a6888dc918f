/*
 * Gathers one owner's balances, one for each distinct type in a resource folder, and raises their
 * events again as its own, so a listener need not subscribe per type. The same resource objects
 * sit in a dictionary for lookup by type and in Current for going through them all. A third list,
 * _crystals, holds those that fill the bag, and their sum is what gets compared with Maximum. The
 * limit is only reported here: callers ask for the space left before they credit a balance.
 */
namespace Quillfen;

/// <summary>All of one owner's balances, and the bag that limits the crystals among them.</summary>
sealed class Resources : IHaveMaximumStorage, IDisposable
{
    private readonly Dictionary<ResourceType, IResource> _dictionary = [];
    private readonly PreferencesIntPersistence _intPersistence;
    private readonly SceneObject _transform;
    private readonly ResourceType _goldType;
    private readonly ResourceType[] _exceptions;
    /// <summary>
    /// Chosen once, at the end of the constructor. It holds the same objects as Current, so the
    /// balances are live although the membership is fixed.
    /// </summary>
    private readonly List<IResource> _crystals;

    /// <param name="exceptions">The types that take no room in the bag.</param>
    public Resources(
        BalanceProvider provider,
        ResourceType goldType,
        SceneObject transform,
        string folder,
        string path,
        int maximum,
        ResourceType[] exceptions
    )
    {
        (_goldType, _transform, _exceptions) = (goldType, transform, exceptions);
        _intPersistence = new("Resources_Maximum", maximum, least: 0);
        Maximum = _intPersistence.Load();
        foreach (var type in new ResourcesDatabase<ResourceType>(folder).Data)
        {
            // A type met twice keeps its first balance; adding its key to the dictionary again
            // would throw.
            if (_dictionary.ContainsKey(type))
                Debugger.Warn("Resource Already Exists. Not Adding To Dictionary. Must Fix.");
            else
                Add(new Resource(type, provider, path));
        }
        // Has to follow the loop, because it filters Current, which the loop fills.
        _crystals = GetAllCrystals();
    }

    /// <summary>
    /// Static, so one subscription hears the gains of each instance, along with the owner's
    /// position at that moment.
    /// </summary>
    public static event Action<IResource, int, Vector3>? OnStaticGained;

    public event Action<IResource>? OnUpdated;
    public event Action<IResource>? OnGained;
    public event Action<int>? OnRemoved;
    public event Action<IResource, int>? OnAddedObjectGain;
    public event Action<IResource, SceneObject>? OnAddedFrom;

    public List<IResource> Current { get; } = [];

    public int Maximum { get; private set; }

    /// <summary>How much is in the bag.</summary>
    public int Crystals => CalculateBalanceExceptGold();

    /// <summary>
    /// Negative when the bag is overfilled: a maximum of 50 with 60 crystals gives -10.
    /// </summary>
    public int SpaceLeft => Maximum - Crystals;

    public float Percentage => Maths.Progress(0, Maximum, Crystals);

    /// <summary>
    /// The balance of a type that the owner is expected to have. Should it not, this warns and gives null.
    /// </summary>
    public IResource Get(ResourceType type)
    {
        if (!_dictionary.TryGetValue(type, out var resource))
            Debugger.Warn("Resource Doesn't Exist. Returning Null. Must Fix.");
        return resource!;
    }

    /// <summary>
    /// Gives the first match, or null without the warning that the lookup by type logs.
    /// </summary>
    public IResource? Get(string name) => Current.Find(resource => resource.Get().Name == name);

    public List<IResource> GetAllExcept(ResourceType[] types) =>
        Current.FindAll(resource => !types.Contains(resource.Get()));

    public List<IResource> GetAllCrystals() => GetAllExcept(_exceptions);

    public bool IsGold(ResourceType type) => type == _goldType;

    /// <summary>
    /// What is left out is the list of exceptions, not gold as such: gold is counted too unless it
    /// is listed there.
    /// </summary>
    public int CalculateBalanceExceptGold()
    {
        // Summed as long so that it cannot wrap: two balances of 2,000,000,000 make 4,000,000,000,
        // which is returned as int.MaxValue.
        long sum = 0;
        foreach (var crystal in _crystals)
            sum += crystal.Balance;
        return int.CreateSaturating(sum);
    }

    public bool GetHasReachedMaximum() => GetHasReachedSpecified(Maximum);

    /// <summary>
    /// A type that takes no room in the bag is never at the maximum, however many crystals are
    /// held.
    /// </summary>
    public bool GetHasReachedMaximum(ResourceType type) => !_exceptions.Contains(type) && GetHasReachedMaximum();

    public bool GetHasReachedSpecified(int amount) => Crystals >= amount;

    /// <summary>
    /// Widened before the addition, since two large balances could overflow an int. With 30 gold
    /// and 25 crystals, 55 is covered and 56 is not.
    /// </summary>
    public bool GoldPlusCrystalsMoreEqual(int amount) => (long)Get(_goldType).Balance + Crystals >= amount;

    public bool GoldLess(int amount) => Get(_goldType).Balance < amount;

    public bool Contains() => Current.Exists(static resource => resource.Balance > 0);

    /// <summary>
    /// Empties what fills the bag and leaves each excepted type alone; every assignment saves and
    /// announces its own balance.
    /// </summary>
    public void ResetAllExceptGold() => _crystals.ForEach(static crystal => crystal.Balance = 0);

    public void IncreaseMaximum(int amount)
    {
        Maximum = Maximum.Plus(amount);
        _intPersistence.Save(Maximum);
    }

    public void Load() => Current.ForEach(static resource => resource.Load());

    public void Save() => Current.ForEach(static resource => resource.Save());

    public void Dispose()
    {
        foreach (var resource in Current)
        {
            resource.OnUpdated -= ForwardUpdated;
            resource.OnAddedObj -= ForwardGained;
            resource.OnAddedFrom -= ForwardAddedFrom;
            resource.OnAddedObjGain -= ForwardGain;
        }
    }

    private void Add(Resource resource)
    {
        // The resource loaded itself in its constructor, before these subscriptions, so that first
        // update is not forwarded.
        resource.OnUpdated += ForwardUpdated;
        resource.OnAddedObj += ForwardGained;
        resource.OnAddedFrom += ForwardAddedFrom;
        resource.OnAddedObjGain += ForwardGain;
        resource.OnRemoved += amount => OnRemoved?.Invoke(amount);
        _dictionary.Add(resource.Type, resource);
        Current.Add(resource);
    }

    private void ForwardUpdated(IResource resource) => OnUpdated?.Invoke(resource);

    private void ForwardGained(IResource resource) => OnGained?.Invoke(resource);

    private void ForwardAddedFrom(IResource resource, SceneObject from) => OnAddedFrom?.Invoke(resource, from);

    private void ForwardGain(IResource resource, int amount)
    {
        OnStaticGained?.Invoke(resource, amount, _transform.Position);
        OnAddedObjectGain?.Invoke(resource, amount);
    }
}
