/*
 * Puts the weapons screen together from the shop's canvas and dialog, a scrolling list and the
 * card of the equipped weapon. The dialog starts inactive, so the components that run the screen
 * go on the canvas. One UI_EquippedWeapon is shared by the list's UI_Weapons and the card.
 */
namespace Quillfen.Content;

/// <summary>The collection: a list of all the weapons, and below it the one in hand with its upgrade.</summary>
static class WeaponsScreen
{
    private const float Height = 530;

    public static void AddTo(SceneObject scene, SceneObject hudSlot)
    {
        var canvas = ShopSheet.AddCanvas(scene, "Weapons");
        var dialog = ShopSheet.AddDialog(canvas, "Weapons", Palette.Orange, Height);
        var found = dialog.Page.AddLabel("", TextStyle.Heading with { Size = 20 }, Spot.TopBand(-9, 26));
        found.Owner.Add(new UI_WeaponsUnlockedCount { _text = found });

        // Leaves 20 free above for the count and 86 + 6 = 92 below for the equipped card, whose
        // height is read from its class so that the two cannot overlap.
        var list = dialog.Page.AddScrollList(Spot.Fill(0, 20, 0, EquippedCard.Height + 6), columns: 3, gap: 6);
        var equipped = canvas.Add(new UI_EquippedWeapon());
        var screen = canvas.Add(
            new UI_Weapons
            {
                _visuals = dialog.Owner,
                _exitButton = dialog.Close.Pressable(),
                _button = hudSlot.AddButtonFace(WareIcons.CrossedSwords, Tones.Offer).Pressable(),
                _holder = list.Content.Owner,
                _scrollbar = list.Scrollbar!,
                _prefab = WeaponCard.Template,
                _equipped = equipped,
            }
        );
        // Must follow the screen, whose CheckUpgrade is what the card's button calls.
        EquippedCard.AddTo(dialog.Page, equipped, screen.CheckUpgrade);
    }
}
