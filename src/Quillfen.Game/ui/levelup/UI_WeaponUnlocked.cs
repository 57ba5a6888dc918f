/*
 * Initialize ties the card to one weapon, and Refresh copies that weapon's state to the card's
 * objects and pictures. Refresh also runs on each late frame, so changes made elsewhere show up
 * without an event.
 */
namespace Quillfen;

/// <summary>A small card that shows a weapon, or only its silhouette until it has been found.</summary>
sealed class UI_WeaponUnlocked : Component
{
    internal required Animations _animations;
    internal ITemplate<Audio>? _audio;
    internal required SceneObject _equipped;
    internal required Label _perkText;
    internal required SceneObject _unlockedObject;
    internal required SceneObject _lockedObject;
    internal required Picture _unlockedImage;
    internal required Picture _lockedImage;

    private Weapon? _usable;

    public void Initialize(Weapon usable)
    {
        _usable = usable;
        Refresh();
    }

    /// <summary>If the weapon is this card's, unlocks and equips it with a flourish.</summary>
    public void Animate(Attack attack)
    {
        if (_usable is null || _usable.Attack != attack)
            return;

        // Unlocking and equipping come before Refresh, which reads both, so the card has its new
        // look when the animation starts.
        MonoServices.Get<Weapons>().Unlock(attack);
        _usable.Equip();
        Refresh();
        // The method Unlocked goes along as a callback, so the sound waits until _animations calls
        // it.
        _animations.Play(Unlocked);
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnLateFrame() => Refresh();

    private void Unlocked()
    {
        _audio.Play();
        Refresh();
    }

    private void Refresh()
    {
        // A card has no weapon before Initialize, or at all if there are more cards than weapons;
        // it is then left as it is.
        if (_usable is not { Attack: var attack })
            return;

        (_unlockedObject.Active, _lockedObject.Active) = (_usable.Unlocked, !_usable.Unlocked);
        if (_usable.Unlocked)
        {
            _perkText.Text = attack.PerkText;
            _equipped.Active = _usable.Equipped;
            (_unlockedImage.Sprite, _unlockedImage.Color) = (attack.Icon, Color.White);
        }
        else
        {
            (_lockedImage.Sprite, _lockedImage.Color) = (attack.Icon, Color.Black);
        }
    }
}
