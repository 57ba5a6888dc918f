/*
 * Holds three flags for one weapon, loaded from a record under the attack's save name and written
 * back together on each change. Equip does not touch the other weapons; the collection listens to
 * OnEquipped and unequips them.
 */
namespace Quillfen;

readonly record struct WeaponData(bool Equipped, bool Unlocked, bool Notification);

/// <summary>One place in the hero's collection: whether its weapon is found, in hand, or still new.</summary>
sealed class Weapon
{
    private readonly RecordPersistence<WeaponData> _persistence;

    /// <param name="equipped">Whether a new game starts with it.</param>
    public Weapon(Attack attack, bool equipped)
    {
        Attack = attack;
        _persistence = new(attack.SaveName + "_PocoWeaponData", new WeaponData(equipped, equipped, false));
        (Equipped, Unlocked, Notification) = _persistence.Load();
        // A record that says equipped but not unlocked loads as both, since Equip would otherwise
        // never allow that combination.
        Unlocked |= Equipped;
    }

    public event Action<Weapon>? OnEquipped;
    public event Action<Weapon>? OnAnimate;

    public Attack Attack { get; }
    public bool Equipped { get; private set; }
    public bool Unlocked { get; private set; }
    public bool Notification { get; private set; }

    public void Equip()
    {
        if (Equipped || !Unlocked)
            return;
        (Equipped, Notification) = (true, false);
        Save();
        // Raised after the flags are set and saved, so listeners already see this weapon as
        // equipped.
        OnEquipped?.Invoke(this);
    }

    public void Unequip()
    {
        if (!Equipped)
            return;
        Equipped = false;
        Save();
    }

    public void Unlock()
    {
        if (Unlocked)
            return;
        Unlocked = true;
        // Also writes the new Unlocked flag, as SetNotification saves the whole record.
        SetNotification(true);
    }

    public void SetNotification(bool notification)
    {
        Notification = notification;
        Save();
    }

    public void AnimateIfNotification()
    {
        if (Notification)
            OnAnimate?.Invoke(this);
    }

    private void Save() => _persistence.Save(new WeaponData(Equipped, Unlocked, Notification));
}
