namespace Quillfen;

/// <summary>Names the equipped weapon's perk on the HUD, if it has one and the world is lit.</summary>
sealed class UI_CurrentPerk : HiddenInTheDark
{
    internal required SceneObject _visuals;
    internal required Label _text;

    protected override void Show(bool shown)
    {
        if (MonoServices.Get<Weapons>().Equipped?.Attack is not { } attack)
            return;

        _visuals.Active = shown && attack.HasPerk();
        _text.Text = attack.PerkText;
    }
}
