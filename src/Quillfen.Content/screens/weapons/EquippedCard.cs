/*
 * Shows the equipped weapon on a card at the foot of the page and refreshes it in each late frame.
 * AddTo builds the parts and keeps the UI_EquippedWeapon it is given; OnLateFrame asks that for
 * the weapon's attack and writes look, power, gain and price from it, so taking up another weapon
 * needs no call here.
 */
namespace Quillfen.Content;

/// <summary>The weapon in hand: how strong it is, and the button that makes it stronger.</summary>
sealed class EquippedCard : Component
{
    public const float Height = 86;

    internal required UI_EquippedWeapon _equipped;
    internal required Picture _tile;
    internal required Picture _icon;
    internal required Label _name;
    internal required Label _power;
    internal required Label _gain;
    internal required SceneObject _button;
    internal required Label _price;

    public static void AddTo(SceneObject page, UI_EquippedWeapon equipped, Action upgrade)
    {
        var card = page.AddCard(Spot.BottomBand(0, Height));
        // The tile is kept as a picture, not only as an owner, because its colour follows the
        // weapon's rarity. White merely holds the place until the first weapon is shown.
        var tile = card.AddPicture(Surfaces.Hollow, Color.White, Spot.Left(9, 2, 68, 68));
        card.AddLabel("MAX", TextStyle.Title with { Color = Palette.Gold }, Spot.Right(36, 2, 100, 40));
        var button = card.AddButtonFace(Tones.Accept, Spot.Right(8, 2, 156, 70));
        var shown = card.Add(
            new EquippedCard
            {
                _equipped = equipped,
                _tile = tile,
                _icon = tile.Owner.AddIcon(null, Spot.Fill(1)),
                _name = card.AddLabel("", TextStyle.Heading, Spot.TopLeft(87, 12, 210, 28), Align.Left),
                _power = card.AddLabel(
                    "",
                    TextStyle.Body with
                    {
                        Size = 20,
                    },
                    Spot.TopLeft(87, 42, 130, 26),
                    Align.Left
                ),
                _gain = card.AddLabel(
                    "",
                    TextStyle.Heading with
                    {
                        Color = Palette.Forest,
                    },
                    Spot.TopLeft(218, 42, 80, 26),
                    Align.Right
                ),
                _button = button.Pressable(upgrade).Owner,
                _price = button.Top.AddLabel("", TextStyle.Button with { Size = 22 }, Spot.Fill(0, -2, 0, -1)),
            }
        );
        // Asks for the weapon at the time of the call, so the face follows a change of weapon;
        // with none in hand it counts as not affordable.
        card.Add(
            new PriceFace { Face = button.Foreground, CanPay = () => equipped.Equipped?.Attack.CanPurchase() ?? false }
        );
        PurchaseCheer.AddTo(card, LevelsBought, shown._icon.Owner.AddPunch(1.55f), shown._power.Owner.AddPunch(1.25f));
    }

    /// <summary>
    /// With no weapon in hand it returns early, and the card keeps what it last showed.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (_equipped.Equipped?.Attack is not { } attack)
            return;

        (_tile.Color, _icon.Sprite, _name.Text) = (
            Rarities.ColorsOf(attack.Rarity).Background,
            attack.Icon,
            attack.Name
        );
        // At least one decimal and at most two: 12 reads 12.0, and 3.456 reads 3.46.
        _power.Write($"Power {attack.Power:0.0#}");
        // One test drives both: at the maximum the gain vanishes and so does the button, which
        // bares the MAX label laid beneath it. This component sits on the card and not on the
        // button, so it goes on running and can bring the button back.
        _button.Active = _gain.Enabled = !attack.ReachedMax;
        _gain.Write($"+{attack.NextUpgradeDamage:0.0#}");
        _price.WritePrice("UPGRADE", attack.Cost, attack.PurchaseType, attack.CanPurchase());
    }

    // Of all the weapons, so that taking up a better one is not mistaken for a purchase.
    private static int LevelsBought()
    {
        // Levels of 2 and 3 make 5 whichever of the two weapons is in hand, and buying one more
        // makes 6.
        int levels = 0;
        foreach (var weapon in MonoServices.Get<Weapons>().Usables)
            levels += weapon.Attack.UpgradeableLevel;
        return levels;
    }
}
