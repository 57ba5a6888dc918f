/*
 * Builds the card that the weapons screen uses as a template, with two faces on one body: a locked
 * one with a shadow and a lock, and an unlocked one with name, icon and level pips. Build hands
 * both to a UI_Weapon, which is also what the template yields. A WeaponCard on the same root adds
 * what depends on the weapon, namely its name, icon and shadow, when it is created.
 */
namespace Quillfen.Content;

/// <summary>One card of the weapons screen. It names its weapon, or shows its shadow until it has been found.</summary>
sealed class WeaponCard : Component
{
    /// <summary>As it stands it is the card of a new weapon, which keeps that look until it is pressed.</summary>
    public static readonly Template<UI_Weapon> Template = new(Build);

    /// <summary>
    /// Both faces use this spot, so the shadow lies exactly where the icon will be.
    /// </summary>
    private static readonly Spot IconSpot = Spot.Top(0, 9, 78, 78);
    private static readonly Spot NameSpot = Spot.TopBand(84, 24, 8);

    internal required UI_Weapon _card;
    internal required Label _name;
    internal required Picture _shadow;
    internal required Picture _icon;

    /// <summary>
    /// Read once, so the card must have its weapon by now; one that is set later would not be
    /// shown. Without a weapon the name is empty and both pictures have no sprite.
    /// </summary>
    protected override void OnCreate() =>
        (_name.Text, _icon.Sprite, _shadow.Sprite) = (
            _card.Weapon?.Attack.Name ?? "",
            _card.Weapon?.Attack.Icon,
            _card.Weapon?.Attack.Icon
        );

    private static UI_Weapon Build()
    {
        var root = Framing.Box("Weapon card", Spot.Sized(144, 162));
        var body = root.AddBox("Body");
        // The locked face is built in full and then switched off, while the unlocked one below
        // stays on; that makes the untouched template look like a new weapon.
        var (locked, lockedContour, lockedBackground) = AddFace(body);
        lockedBackground.Owner.AddPicture(Surfaces.Rounded, Tones.Smoke with { A = 0.45f });
        var shadow = locked.AddIcon(null, IconSpot);
        shadow.Color = Color.Black with { A = 0.5f };
        locked.AddIcon(Signs.Lock, Spot.Bottom(0, 22, 48, 48));
        locked.Active = false;

        var (unlocked, contour, background) = AddFace(body);
        var icon = unlocked.AddIcon(null, IconSpot);
        var name = unlocked.AddLabel("", TextStyle.Small with { Size = 19 }, NameSpot);
        var equipped = unlocked.AddPicture(Surfaces.Bead, Tones.Accept, Spot.TopRight(7, 7, 36, 36));
        equipped.Owner.AddIcon(Signs.Tick, Spot.Fill(4));
        equipped.Owner.PoppingIn().Active = false;
        var news = unlocked.AddPlate(Skin.Badge, Tones.Close, Spot.TopLeft(0, 0, 64, 32)).Owner.Throbbing(1.1f);
        news.AddLabel("NEW", TextStyle.Small, Spot.Fill(4, 1, 4, 4));

        // The button sits on the root but its animation plays on the body, so the root that the
        // list lays out keeps its size during a press.
        var button = root.Add(new UI_Button { _animations = body.AddPunch(0.92f) });
        body.Add(new TapInList { Button = button });
        // The colours are the same table that EquippedCard reads through Rarities, so a weapon's
        // rarity looks alike in both places. The pips number Attack.MAX_LEVEL, each wrapped by
        // LevelOf.
        var card = root.Add(
            new UI_Weapon
            {
                _button = button,
                _locked = locked,
                _lockedContour = lockedContour,
                _lockedBackground = lockedBackground,
                _unlocked = unlocked,
                _contour = contour,
                _background = background,
                _twoColors = Rarities.Colors,
                _icon = icon,
                _perk = unlocked.AddLabel(
                    "Tap to equip",
                    TextStyle.Heading with
                    {
                        Size = 17,
                    },
                    Spot.TopBand(107, 21, 10)
                ),
                _icons = [.. unlocked.AddPips(Attack.MAX_LEVEL, Spot.BottomBand(15, 18), size: 17).Select(LevelOf)],
                _equipped = equipped,
                _notification = news,
                _animation = root.Add(new InvokableAnimation()),
            }
        );
        // Comes last because it needs the finished UI_Weapon to ask for the weapon.
        root.Add(
            new WeaponCard
            {
                _card = card,
                _name = name,
                _icon = icon,
                _shadow = shadow,
            }
        );
        return card;
    }

    /// <summary>
    /// The contour is the plate itself, and the background is a picture laid within it, 7 in from
    /// three sides and 13 from the last. Look is the plate's owner, so switching it hides the whole
    /// face. Both pictures are returned so that they can be tinted apart.
    /// </summary>
    private static (SceneObject Look, Picture Contour, Picture Background) AddFace(SceneObject body)
    {
        var contour = body.AddPlate(Skin.Card, Palette.Coral);
        return (
            contour.Owner,
            contour,
            contour.Owner.AddPicture(Surfaces.Rounded, Palette.Cream, Spot.Fill(7, 7, 7, 13))
        );
    }

    /// <summary>
    /// Gives a pip's two states to a component on the pip itself, in the form in which UI_Weapon
    /// takes its levels.
    /// </summary>
    private static UI_IconLevel LevelOf(Pip pip) =>
        pip.Owner.Add(new UI_IconLevel { _active = pip.Lit, _inactive = pip.Unlit });
}
