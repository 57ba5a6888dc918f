namespace Quillfen;

/// <summary>Deals the weapons out, in order, to the small cards below it.</summary>
sealed class UI_UnlockedCollection : Component
{
    private List<UI_WeaponUnlocked> _unlocks = [];

    /// <summary>Unlocks and equips a weapon, by way of its card.</summary>
    public void Animate(Attack attack)
    {
        foreach (var card in _unlocks)
            card.Animate(attack);
    }

    protected override void OnCreate()
    {
        _unlocks = Owner.AllBelow<UI_WeaponUnlocked>();
        foreach (var (card, weapon) in _unlocks.Zip(MonoServices.Get<Weapons>().Usables))
            card.Initialize(weapon);
    }
}
