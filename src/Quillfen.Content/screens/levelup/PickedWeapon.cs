namespace Quillfen.Content;

/// <summary>Shows off the chosen weapon in the room that the offers leave.</summary>
sealed class PickedWeapon : Component
{
    internal required SceneObject _visuals;
    internal required SceneObject _firstOffer;
    internal required Picture _icon;
    internal required Label _name;

    public static void AddTo(SceneObject screen, Spot spot, params UI_LevelWeaponChoice[] offers)
    {
        var visuals = screen.AddBox("Picked", spot).PoppingIn();
        visuals.AddHalo(Palette.Lemon, Spot.Center(0, 36, 380, 380));
        visuals.Active = false;
        var picked = screen.Add(
            new PickedWeapon
            {
                _visuals = visuals,
                _firstOffer = offers[0].Owner,
                _icon = visuals.AddIcon(null, Spot.Center(0, 36, 230, 230)),
                _name = visuals.AddLabel("", TextStyle.Title with { Size = 40 }, Spot.BottomBand(0, 54)),
            }
        );
        foreach (var offer in offers)
            offer._button.OnPressed += () => picked.Show(offer.Attack);
    }

    protected override void OnLateFrame() => _visuals.Active = !_firstOffer.Active;

    private void Show(Attack? attack)
    {
        (_icon.Sprite, _name.Text) = (attack?.Icon, attack?.Name ?? "");
        Sfx.Of(Sounds.PowerUp).Play();
    }
}
