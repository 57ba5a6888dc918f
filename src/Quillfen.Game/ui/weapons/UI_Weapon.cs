namespace Quillfen;

readonly record struct TwoColors(Color Background, Color Contour)
{
    /// <param name="table">Mind that it lists rare before magical.</param>
    public static TwoColors Of(WeaponRarity rarity, TwoColors[] table) =>
        rarity switch
        {
            WeaponRarity.Rare => table[1],
            WeaponRarity.Magical => table[2],
            WeaponRarity.Legendary => table[3],
            _ => table[0],
        };
}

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
    private bool _animating;

    public Weapon? Weapon { get; private set; }

    public void Initialize(Weapon weapon, Scrollbar scrollbar)
    {
        (Weapon, _scrollbar) = (weapon, scrollbar);
        Refresh();
    }

    public void Check() => Weapon?.Equip();

    /// <summary>Scrolls to a newly found weapon and reveals it. It is equipped at the end, or when the card goes.</summary>
    public void AnimateIfNotification()
    {
        if (Weapon is not { Notification: true })
            return;

        Weapon.SetNotification(false);
        Look(unlocked: false);
        _scrollbar.Value = Weapon.Attack.ScrollPercentage;
        _animating = true;
        _animation.Begin(Equip);
    }

    public void Equip()
    {
        Weapon?.Equip();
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
        if (_animating)
            Equip();
    }

    private void Refresh()
    {
        if (Weapon is { Notification: true } || _animating)
            return;

        Look(Weapon is { Unlocked: true });
        if (Weapon is { Unlocked: true })
            ShowDetails(Weapon);
        else if (Weapon is not null)
            (_lockedBackground.Color, _lockedContour.Color) = TwoColors.Of(Weapon.Attack.Rarity, _twoColors);
    }

    private void ShowDetails(Weapon weapon)
    {
        var attack = weapon.Attack;
        _perk.Text = attack.PerkText;
        _notification.Active = weapon.Notification;
        _equipped.Owner.Active = weapon.Equipped;
        _icon.Sprite = attack.Icon;
        (_background.Color, _contour.Color) = TwoColors.Of(attack.Rarity, _twoColors);
        for (int i = 0; i < _icons.Length; i++)
        {
            if (i < attack.UpgradeableLevel)
                _icons[i].SetActive();
            else
                _icons[i].SetInactive();
        }
    }

    private void Look(bool unlocked) => (_unlocked.Active, _locked.Active) = (unlocked, !unlocked);
}
