/*
 * Set keeps an offer and writes its texts; a press of the button, heard only while this is
 * enabled, passes that offer to UI_LevelUp_Weapon.Begin.
 */
namespace Quillfen;

/// <summary>One of a level-up's two offers.</summary>
sealed class UI_LevelWeaponChoice : Component
{
    internal required Label _colorText;
    internal required Label _tmpBonus;
    internal required UI_Button _button;
    internal UI_LevelUp_Weapon _weapon = null!;

    private Attack? _attack;
    public Attack? Attack => _attack;

    public void Set(Attack? attack)
    {
        // Null is kept too, so an empty choice can't pass on the offer of an earlier level-up.
        _attack = attack;
        if (attack is not null)
            (_colorText.Text, _colorText.Color, _tmpBonus.Text) = (attack.WeaponType, attack.Color, attack.PerkText);
    }

    protected override void OnEnabled() => _button.OnPressed += Choose;

    protected override void OnDisabled() => _button.OnPressed -= Choose;

    private void Choose()
    {
        if (_attack is not null)
            _weapon.Begin(_attack);
    }
}
