/*
 * Builds an offer's button, hands its labels and button to a UI_LevelWeaponChoice, and adds an
 * OfferCard that watches that choice. The card polls the choice's Attack late in the frame and
 * repaints its picture, name, rarity, power and colours when another attack appears. The two share
 * no label: the choice holds the bonus and colour texts, and the card writes the rest.
 */
namespace Quillfen.Content;

/// <summary>Dresses one of the level-up's offers in its weapon's picture and the colours of its rarity.</summary>
sealed class OfferCard : Component
{
    internal required UI_LevelWeaponChoice _choice;
    internal required Picture _frame;
    internal required Picture _window;
    internal required Picture _icon;
    internal required Label _name;
    internal required Label _rarity;
    internal required Label _power;

    /// <summary>
    /// The attack now painted. It is null until the first offer comes, so that one is sure to be
    /// painted.
    /// </summary>
    private Attack? _shown;

    /// <summary>
    /// Returns the choice, not the card, because the level-up screen links the choices to its own
    /// component. The caller must still set _weapon.
    /// </summary>
    public static UI_LevelWeaponChoice AddTo(SceneObject row)
    {
        var face = row.AddButtonFace(Tones.Open, Spot.Sized(230, 270));
        var window = face.Top.AddPicture(Surfaces.Hollow, Color.White, Spot.TopBand(4, 168, 1));
        window.Owner.AddHalo(Color.White with { A = 0.8f }, Spot.Sized(168, 168));
        var icon = window.Owner.AddIcon(null, Spot.Center(2, 0, 122, 122));
        icon.Owner.Add(new Nudge { Reach = new(0, 6, 0) });
        var plate = face.Top.AddPicture(Surfaces.Rounded, Tones.Smoke, Spot.BottomBand(2, 72, 1)).Owner;
        var choice = face
            .Owner.PoppingIn()
            .Add(
                new UI_LevelWeaponChoice
                {
                    _button = face.Pressable(),
                    _colorText = window.Owner.AddLabel(
                        "",
                        TextStyle.Small with
                        {
                            Size = 20,
                        },
                        Spot.BottomLeft(10, 4, 90, 28),
                        Align.Left
                    ),
                    _tmpBonus = plate.AddLabel(
                        "",
                        TextStyle.Small with
                        {
                            Size = 21,
                            Color = Palette.Lime,
                        },
                        Spot.BottomBand(6, 28, 8)
                    ),
                }
            );
        // Added after the choice, which it needs for its _choice. The labels start blank and the
        // icon has no sprite until an attack is painted.
        face.Owner.Add(
            new OfferCard
            {
                _choice = choice,
                _frame = face.Foreground,
                _window = window,
                _icon = icon,
                _name = plate.AddLabel("", TextStyle.Number, Spot.TopBand(5, 34, 8)),
                _power = window.Owner.AddLabel(
                    "",
                    TextStyle.Small with
                    {
                        Size = 20,
                    },
                    Spot.BottomRight(8, 4, 104, 28),
                    Align.Right
                ),
                _rarity = window.Owner.AddLabel("", TextStyle.Small, Spot.TopLeft(10, 4, 120, 24), Align.Left),
            }
        );
        return choice;
    }

    protected override void OnLateFrame()
    {
        // With no attack the card keeps its last look, and with the same attack it skips the
        // repaint.
        if (_choice.Attack is not { } attack || attack == _shown)
            return;

        // The pair's first colour goes to the hollow behind the weapon, the second to the button's
        // face.
        _shown = attack;
        (_window.Color, _frame.Color) = Rarities.ColorsOf(attack.Rarity);
        (_icon.Sprite, _name.Text, _rarity.Text) = (attack.Icon, attack.Name, attack.Rarity.ToString());
        _power.Write($"Power {attack.Power:0.0}");
    }
}
