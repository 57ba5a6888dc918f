namespace Quillfen;

/// <summary>Starts an animation whenever a weapon's upgrade is paid for.</summary>
sealed class OnWeaponUpgradedPopup : Component
{
    internal required InvokableAnimation _invokableAnimation;

    private Weapons _weapons = null!;

    protected override void OnCreate()
    {
        _weapons = MonoServices.Get<Weapons>();
        _weapons.OnPurchasedUpgrade += _invokableAnimation.Begin;
    }

    protected override void OnDestroyed() => _weapons.OnPurchasedUpgrade -= _invokableAnimation.Begin;
}
