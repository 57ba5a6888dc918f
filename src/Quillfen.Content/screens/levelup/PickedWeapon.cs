/*
 * Prepares a large icon and name, hidden at first, that show while the first offer's object is
 * inactive. That one offer stands for the whole set. Pressing an offer copies its weapon into
 * them.
 */
namespace Quillfen.Content;

/// <summary>Shows off the chosen weapon in the room that the offers leave.</summary>
static class PickedWeapon
{
    public static void AddTo(SceneObject screen, Spot spot, params UI_LevelWeaponChoice[] offers)
    {
        var visuals = screen.AddBox("Picked", spot).PoppingIn();
        visuals.AddHalo(Palette.Lemon, Spot.Center(0, 50, 380, 380));
        var icon = visuals.AddIcon(null, Spot.Center(0, 50, 230, 230));
        var name = visuals.AddLabel("", TextStyle.Title with { Size = 40 }, Spot.BottomBand(10, 54));
        visuals.Active = false;
        screen.Add(new ShownWhile { Visuals = visuals, Holds = () => !offers[0].Owner.Active });

        foreach (var offer in offers)
        {
            // Copies the weapon at the press itself. An offer without an attack leaves an empty
            // icon and a blank name.
            offer._button.OnPressed += () =>
            {
                (icon.Sprite, name.Text) = (offer.Attack?.Icon, offer.Attack?.Name ?? "");
                Sfx.Of(Sounds.PowerUp).Play();
            };
        }
    }
}
