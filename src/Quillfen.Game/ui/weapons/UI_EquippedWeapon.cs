namespace Quillfen;

/// <summary>Keeps track of the equipped weapon for the collection's screen.</summary>
sealed class UI_EquippedWeapon : Component, IDisposable
{
    private Weapons? _weapons;

    public Weapon? Equipped { get; private set; }

    public void Initialize(Weapons weapons)
    {
        (_weapons, Equipped) = (weapons, weapons.Equipped);
        weapons.OnEquipped += Follow;
    }

    public void Dispose() => _weapons?.OnEquipped -= Follow;

    private void Follow(Weapon weapon) => Equipped = weapon;
}
