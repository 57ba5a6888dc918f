namespace Quillfen;

/// <summary>The hero's collection of weapons, of which exactly one is in hand.</summary>
sealed class Weapons : MonoService, IDisposable
{
    private const int ChoiceSize = 2;

    /// <summary>Every weapon of the game, the starting one first.</summary>
    internal required Attack[] _attacks;

    private readonly List<Attack> _choice = [];

    /// <summary>Raised while the previous weapon still counts as equipped too.</summary>
    public event Action<Weapon>? OnEquipped;
    public event Action<Attack>? OnUpgraded;
    public event Action? OnPurchasedUpgrade;
    public event Action? OnUnlocked;

    public Weapon[] Usables { get; private set; } = [];

    public Weapon? Equipped => Array.Find(Usables, static weapon => weapon.Equipped);
    public int TotalCount => Usables.Length;
    public bool AnyNotification => Array.Exists(Usables, static weapon => weapon.Notification);

    public int UnlockedCount() => Usables.Count(static weapon => weapon.Unlocked);

    public Weapon? GetSpecific(Attack attack) => Array.Find(Usables, weapon => weapon.Attack == attack);

    /// <summary>The next weapons to be found. The list is reused by the next call.</summary>
    public List<Attack> Get2NotUnlockedWeaponAttacks()
    {
        _choice.Clear();
        _choice.AddRange(Usables.Where(weapon => !weapon.Unlocked).Take(ChoiceSize).Select(weapon => weapon.Attack));
        return _choice;
    }

    /// <summary>Draws among all weapons, found or not.</summary>
    public Attack GetRandomNotUnlocked() => Usables.Random().Attack;

    public float GetDamageComparison(Attack attack) => attack.GetTotalDamage();

    public void Unlock(Attack attack)
    {
        if (GetSpecific(attack) is not { } weapon)
            return;
        weapon.Unlock();
        OnUnlocked?.Invoke();
    }

    public void UnlockAll()
    {
        foreach (var weapon in Usables)
            weapon.Unlock();
        OnUnlocked?.Invoke();
    }

    public void UnequipExcept(Weapon kept)
    {
        OnEquipped?.Invoke(kept);
        foreach (var weapon in Usables)
        {
            if (weapon != kept)
                weapon.Unequip();
        }
    }

    public void AnimateAnyNotification()
    {
        foreach (var weapon in Usables)
            weapon.AnimateIfNotification();
    }

    public void Dispose()
    {
        foreach (var weapon in Usables)
        {
            weapon.OnEquipped -= UnequipExcept;
            weapon.Attack.OnPurchased -= AnnouncePurchase;
            weapon.Attack.OnUpgraded -= AnnounceUpgrade;
        }
    }

    protected override void Initialization()
    {
        foreach (var attack in _attacks)
            attack.InitializePersistence();
        Usables = [.. _attacks.Select((attack, index) => new Weapon(attack, equipped: index == 0))];
        foreach (var weapon in Usables)
        {
            weapon.OnEquipped += UnequipExcept;
            weapon.Attack.OnPurchased += AnnouncePurchase;
            weapon.Attack.OnUpgraded += AnnounceUpgrade;
        }
        KeepOneEquipped();
    }

    // A damaged record can leave no weapon in hand, or put the starting one back beside the chosen one.
    private void KeepOneEquipped()
    {
        if (Array.FindLast(Usables, weapon => weapon.Equipped) is { } chosen)
        {
            UnequipExcept(chosen);
        }
        else if (Usables is [var starting, ..])
        {
            starting.Unlock();
            starting.Equip();
        }
    }

    private void AnnouncePurchase() => OnPurchasedUpgrade?.Invoke();

    private void AnnounceUpgrade(Attack attack) => OnUpgraded?.Invoke(attack);
}
