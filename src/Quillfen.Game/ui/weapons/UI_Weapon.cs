/*
 * Draws a weapon with either a locked or an unlocked face, and redraws it from the weapon's state
 * in OnLateFrame. A weapon with a pending notification is left alone until AnimateIfNotification
 * starts its reveal, and during the reveal _animating holds the redraw back. The reveal ends in
 * Equip, reached from the animation's callback or from OnDisabled. Initialize must come before
 * AnimateIfNotification, which needs the weapon and the scrollbar.
 */
namespace Quillfen;

/// <summary>One card of the weapon collection. Pressing it equips its weapon.</summary>
sealed class UI_Weapon : Component
{
    internal required SceneObject _unlocked;
    internal required SceneObject _locked;
    internal required Label _perk;
    internal required SceneObject _notification;
    internal required InvokableAnimation _animation;
    internal required Picture _equipped;
    internal required UI_IconLevel[] _icons;
    internal required UI_Button _button;
    internal required Picture _icon;
    internal required Picture _background;
    internal required Picture _contour;
    internal required Picture _lockedBackground;
    internal required Picture _lockedContour;
    internal required TwoColors[] _twoColors;

    private Scrollbar _scrollbar = null!;
    private Weapon? _weapon;
    private bool _animating;

    public Weapon? Weapon => _weapon;

    public void Initialize(Weapon weapon, Scrollbar scrollbar)
    {
        (_weapon, _scrollbar) = (weapon, scrollbar);
        Refresh();
    }

    public void Check() => _weapon?.Equip();

    /// <summary>Scrolls to a newly found weapon and reveals it. It is equipped at the end, or when the card goes.</summary>
    public void AnimateIfNotification()
    {
        if (_weapon is not { Notification: true })
            return;

        _weapon.SetNotification(false);
        Look(unlocked: false);
        _scrollbar.Value = _weapon.Attack.ScrollPercentage;
        // Set before Begin, so that a callback made at once could clear it and not be overwritten.
        _animating = true;
        _animation.Begin(Equip);
    }

    public void Equip()
    {
        _weapon?.Equip();
        _animating = false;
    }

    protected override void OnEnabled()
    {
        Refresh();
        _button.OnPressed += Check;
    }

    protected override void OnLateFrame() => Refresh();

    // Quitting is not a choice of weapon.
    protected override void OnQuit() => _animating = false;

    protected override void OnDisabled()
    {
        _button.OnPressed -= Check;
        // InvokableAnimation drops its callback, so this is where a revealed weapon gets equipped.
        if (_animating)
            Equip();
    }

    private void Refresh()
    {
        // Drawing now would replace the face set for the reveal, or the authored look of a card
        // that still waits for it.
        if (_weapon is { Notification: true } || _animating)
            return;

        Look(_weapon is { Unlocked: true });
        if (_weapon is { Unlocked: true })
            ShowDetails(_weapon);
        else if (_weapon is not null)
            (_lockedBackground.Color, _lockedContour.Color) = TwoColors.Of(_weapon.Attack.Rarity, _twoColors);
    }

    private void ShowDetails(Weapon weapon)
    {
        var attack = weapon.Attack;
        _perk.Text = attack.PerkText;
        // Refresh lets no weapon with a notification through, so this puts the mark out.
        _notification.Active = weapon.Notification;
        _equipped.Owner.Active = weapon.Equipped;
        _icon.Sprite = attack.Icon;
        (_background.Color, _contour.Color) = TwoColors.Of(attack.Rarity, _twoColors);
        for (int i = 0; i < _icons.Length; i++)
        {
            // With level 2 and five icons, 0 and 1 are active and 2 to 4 inactive; a level above
            // the icon count lights them all.
            if (i < attack.UpgradeableLevel)
                _icons[i].SetActive();
            else
                _icons[i].SetInactive();
        }
    }

    private void Look(bool unlocked) => (_unlocked.Active, _locked.Active) = (unlocked, !unlocked);
}
