/*
 * Builds a pick-up for any weapon look: the model on a showpiece stand, and a button panel tied to
 * a zone by UI_WorldWeapon. Of only wraps Build in a template, so nothing is made until the
 * template is used. Pressing the button celebrates at wherever the pick-up lies by then.
 */
namespace Quillfen.Content;

/// <summary>Weapons that lie in the world.</summary>
static class WeaponPickUps
{
    public static Template<UI_WorldWeapon> Of(WeaponLook look) => new(() => Build(look));

    private static UI_WorldWeapon Build(WeaponLook look)
    {
        var pickUp = new SceneObject(look.Name);
        var model = pickUp.AddShowpiece(look.Color).Adopt(new WeaponModel(look), new Vector3(-0.6f, 0.5f, 0));
        // The tilt is set on the model and not on the stand, whose own angles are driven by the
        // showpiece's swaying.
        model.Owner.LocalAngles = new Vector3(0, 0, -35);

        var panel = pickUp.AddOfferPanel(height: 4.5f, new(290, 92));
        var face = panel.AddButtonFace(Tones.Accept);
        return pickUp.Add(
            new UI_WorldWeapon
            {
                _visuals = panel,
                _button = face.Pressable(() => Showpieces.Celebrate(pickUp.Position, Sounds.Unlock)),
                _detection = pickUp.AddZone("Zone", Vector3.Zero, Showpieces.Reach),
                _weapon = Armoury.Of(look),
                _icon = face.Top.AddIcon(null, Spot.Left(0, 0, 68, 68)),
                _text = face.Top.AddLabel("", TextStyle.Button, Spot.Fill(70, 0, 4, 0)),
            }
        );
    }
}
