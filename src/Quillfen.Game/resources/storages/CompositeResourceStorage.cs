/*
 * Holds one ResourceStorage per resource and measures their sum against a single saved maximum.
 * Add and TransferFrom limit what goes in to the room left, and every storage reports its updates
 * to CheckReceivedAll, which announces a full store. Switch replaces the storages and hooks them
 * up, while Dispose unhooks the current ones.
 */
namespace Quillfen;

readonly record struct CompositeResourceStorageSettings(int Maximum, ResourceStorageSettings[] Settings);

/// <summary>A building's or a worker's store: several resources under one maximum that can be upgraded.</summary>
sealed class CompositeResourceStorage : IHaveMaximumStorage, IDisposable
{
    private readonly PreferencesIntPersistence _persistence;
    private readonly string _path;

    public CompositeResourceStorage(int maximum, ResourceStorageSettings[] settings, string path)
    {
        _path = path;
        // The maximum passed in counts only while none is saved; after an upgrade the saved one
        // wins.
        _persistence = new(path + "_Resources_Maximum", maximum, least: 0);
        Maximum = _persistence.Load();
        Switch(maximum, settings);
    }

    /// <summary>After any change that leaves it full.</summary>
    public event Action? OnReceivedAll;

    /// <summary>For each resource that a transfer brought in.</summary>
    public event Action<ResourceType, int>? OnAdded;

    public ResourceStorage[] Storages { get; private set; } = [];

    public int Maximum { get; private set; }

    public int Current => Maths.Round(Sum());

    /// <summary>
    /// Goes by the rounded sum, while Percentage uses the exact one: 9.6 of 10 is full here, but is
    /// 0.96 there.
    /// </summary>
    public bool IsFull => Current >= Maximum;

    public float Leftovers => CalculateLeftovers();

    public float Percentage => Maths.Progress(0, Maximum, Sum());

    public bool CalculateIsFull() => IsFull;

    /// <summary>
    /// Negative when the store holds more than its maximum, which is why Add raises it to at least
    /// 0.
    /// </summary>
    public int CalculateLeftovers() => Maximum - Current;

    /// <summary>Changes which resources it keeps. The maximum stays as it was saved.</summary>
    public void Switch(int maximum, ResourceStorageSettings[] settings)
    {
        // Unhooks the old storages, so that an update to one of them no longer counts as a change
        // here. On the first call there are none.
        Dispose();
        Storages = Array.ConvertAll(settings, row => new ResourceStorage(row.Resource, row.Starting, _path, this));
        foreach (var storage in Storages)
            storage.OnUpdated += CheckReceivedAll;
    }

    /// <summary>Takes as much as fits.</summary>
    public void Add(ResourceType type, float amount) =>
        Array.Find(Storages, storage => storage.Resource == type)?.Add(MathF.Min(amount, MathF.Max(Leftovers, 0)));

    /// <summary>Empties the other store unless this one is full already. What does not fit is lost.</summary>
    public void TransferFrom(CompositeResourceStorage other)
    {
        if (IsFull)
            return;
        // The room left is read again for each source, since every receipt shrinks it. With 10
        // free and sources of 6 and 7, the second brings in 4 and the other 3 are lost, as is any
        // resource that has no storage here.
        foreach (var source in other.Storages)
            Receive(source.Resource, MathF.Min(Leftovers, source.Current));
        other.SetAll(0);
    }

    public void GiveToPlayer() => Array.ForEach(Storages, static storage => storage.GiveToPlayer());

    /// <summary>
    /// Each storage gets the whole value, with no check against the maximum.
    /// </summary>
    public void SetAll(float value) => Array.ForEach(Storages, storage => storage.Set(value));

    public void Restart() => Array.ForEach(Storages, static storage => storage.Restart());

    public void IncreaseMaximum(int amount)
    {
        Maximum = Maximum.Plus(amount);
        _persistence.Save(Maximum);
    }

    public void Dispose()
    {
        foreach (var storage in Storages)
            storage.OnUpdated -= CheckReceivedAll;
    }

    private float Sum()
    {
        float sum = 0;
        foreach (var storage in Storages)
            sum += storage.Current;
        return sum;
    }

    private void Receive(ResourceType type, float amount)
    {
        foreach (var storage in Storages)
        {
            // Once the store is full the remaining sources arrive with 0, and skipping them keeps
            // OnAdded from reporting empty gains.
            if (storage.Resource != type || amount <= float.Epsilon)
                continue;
            storage.Add(amount);
            OnAdded?.Invoke(type, Maths.Round(amount));
        }
    }

    private void CheckReceivedAll(ResourceStorage _)
    {
        if (Percentage >= 1)
            OnReceivedAll?.Invoke();
    }
}
