namespace Quillfen;

readonly record struct ResourceStorageSettings(ResourceType Resource, float Starting = 0);

readonly record struct ResourceStorageData(float Current);

/// <summary>The amount of one resource in a building's or a worker's store.</summary>
sealed class ResourceStorage
{
    private readonly RecordPersistence<ResourceStorageData> _persistence;
    private readonly CompositeResourceStorage _compositeStorage;

    public ResourceStorage(ResourceType resource, float starting, string path, CompositeResourceStorage composite)
    {
        Resource = resource;
        _compositeStorage = composite;
        _persistence = new($"{path}_{resource}_ResourceStorage", new ResourceStorageData(starting));
        Current = Math.Clamp(_persistence.Load().Current, 0, int.MaxValue);
    }

    public event Action<ResourceStorage>? OnUpdated;

    public ResourceType Resource { get; }

    public float Current { get; private set; }

    public float Percentage => Maths.Progress(0, Maximum(), Current);

    public int Maximum() => _compositeStorage.Maximum;

    public void Add(float amount) => Change(Current + amount);

    public void Remove(float amount) => Change(Current - amount);

    public void RemoveAll() => Change(0);

    /// <summary>Changes the amount without telling anyone.</summary>
    public void Set(float value)
    {
        Current = value;
        _persistence.Save(new ResourceStorageData(value));
    }

    /// <summary>Hands over as much as the hero's bag has room for.</summary>
    public void GiveToPlayer()
    {
        var resources = MonoServices.Get<PlayerResources>().Resources;
        float amount = MathF.Min(resources.SpaceLeft, Current);
        if (amount <= 0)
            return;
        resources.Get(Resource).Add(Maths.Round(amount));
        Remove(amount);
    }

    public void TransferFrom(ResourceStorage other)
    {
        Add(other.Current);
        other.RemoveAll();
    }

    /// <summary>The capacity is the composite's, so this only saves and announces the amount again.</summary>
    public void IncreaseCapacity(float percentage) => Change(Current);

    /// <summary>A storage has nothing to claim: it gives its content away by itself.</summary>
    public void Claim() { }

    /// <summary>Forgets the saved amount. The one in memory stays.</summary>
    public void Restart() => _persistence.DeleteSaves();

    private void Change(float value)
    {
        Set(value);
        OnUpdated?.Invoke(this);
    }
}
