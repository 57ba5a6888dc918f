/*
 * Holds one balance in memory and in storage. Each change goes through the Balance setter, which
 * keeps it at 0 or above, saves it and raises OnUpdated; Add, Remove, Load and Reset rely on that.
 * The events for gains and removals come after the setter, so their listeners read the new
 * balance.
 */
namespace Quillfen;

readonly record struct ResourceData(int Balance);

/// <summary>A balance that is saved and announced at every change.</summary>
class Resource : IResource
{
    private readonly BalanceProvider _provider;
    private readonly RecordPersistence<ResourceData> _persistence;
    private int _balance;

    public Resource(ResourceType type, BalanceProvider provider, string path)
    {
        Type = type;
        _provider = provider;
        _persistence = new(path + type.Name, new ResourceData(provider.Get(type)));
        // Goes through the setter, so the loaded value is written straight back; nobody can have
        // subscribed to OnUpdated yet.
        Load();
    }

    public event Action<IResource>? OnUpdated;
    public event Action<int>? OnAdded;
    public event Action<IResource>? OnAddedObj;
    public event Action<IResource, int>? OnAddedObjGain;
    public event Action<float>? OnMultiplierUpdated;
    public event Action<IResource, SceneObject>? OnAddedFrom;
    public event Action<int>? OnRemoved;

    public ResourceType Type { get; }

    public int Balance
    {
        get => _balance;
        set
        {
            _balance = Math.Max(value, 0);
            Save();
            OnUpdated?.Invoke(this);
        }
    }

    public float Multiplier
    {
        get;
        set
        {
            // Listeners get the corrected value and not the one assigned: 0.5 is stored and
            // announced as 1.
            field = MathF.Max(value, 1);
            OnMultiplierUpdated?.Invoke(field);
        }
    } = 1;

    public ResourceType Get() => Type;

    public void Load() => Balance = _persistence.Load().Balance;

    public void Save() => _persistence.Save(new ResourceData(Balance));

    public void IncreaseAmount() => Save();

    public void Add(int amount)
    {
        Credit(amount);
        OnAddedObj?.Invoke(this);
    }

    public void Add(int amount, SceneObject from)
    {
        Credit(amount);
        OnAddedFrom?.Invoke(this, from);
    }

    public void Remove(int amount, bool animate)
    {
        // Widened to long before the sign is turned, as int cannot hold the negative of its own
        // minimum. Taking 30 from 20 ends at 0 through the setter, while OnRemoved carries the 30
        // that was asked for.
        Balance = Balance.Plus(-(long)amount);
        if (animate)
            OnRemoved?.Invoke(amount);
    }

    public void Reset() => Balance = _provider.Get(Type);

    /// <summary>
    /// Both Add overloads come through here, so OnAdded and OnAddedObjGain are raised before the
    /// one event that sets each overload apart.
    /// </summary>
    private void Credit(int amount)
    {
        Balance = Balance.Plus(amount);
        OnAdded?.Invoke(amount);
        OnAddedObjGain?.Invoke(this, amount);
    }
}
