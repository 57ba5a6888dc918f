/*
 * Keeps an amount between 0 and _max: adding, removing and loading go through Change, which
 * clamps, saves and then tells the listeners.
 */
namespace Quillfen;

/// <summary>A currency that is held within its range and saved at every change. All kinds share one key.</summary>
abstract class Currency : ICurrency
{
    private readonly PreferencesIntPersistence _persistence = new("Currency", 0);
    private readonly int _max;

    protected Currency(int max)
    {
        _max = max;
        Load();
    }

    public event Action<ICurrency>? OnUpdated;

    public int Amount { get; private set; }

    public void Add(int amount) => Change((long)Amount + amount);

    public void Remove(int amount) => Change((long)Amount - amount);

    public void Load() => Change(_persistence.Load());

    public void Save() => _persistence.Save(Amount);

    /// <summary>
    /// Takes a long so that the callers' sums cannot wrap: a full Gems plus 1 stays at
    /// int.MaxValue, and 2 Keys plus 5 end at 3.
    /// </summary>
    private void Change(long amount)
    {
        Amount = (int)Math.Clamp(amount, 0, _max);
        Save();
        OnUpdated?.Invoke(this);
    }
}

sealed class Gems() : Currency(MAX)
{
    public const int MAX = int.MaxValue;
}

sealed class Keys() : Currency(MAX)
{
    public const int MAX = 3;
}
