namespace Quillfen.Content;

/// <summary>What a shop calls an upgrade, and how it shows it.</summary>
/// <param name="Stat">What its amount is of.</param>
sealed record Ware(string Name, Sprite Icon, Color Color, string Stat)
{
    /// <summary>What each level gives, for an upgrade that is no amount.</summary>
    public string[]? Levels { get; init; }
}

/// <summary>Dresses a shop's row: it tells what the next level gives, greys a price that is too high, and cheers a purchase.</summary>
sealed class UpgradeRow : Component
{
    public const float Height = 86;

    private static readonly Color TooDear = Color.Hex(0xE4E0F0);

    internal required UI_UpgradeBuilding _row;
    internal required Ware _ware;
    internal required Label _gain;
    internal required Label _level;
    internal required Picture _buttonFace;
    internal required Animations[] _cheers;

    public static UI_UpgradeBuilding AddTo(SceneObject page, Ware ware)
    {
        var card = page.AddCard(Spot.Sized(460, Height));
        var tile = card.AddPicture(Surfaces.Hollow, ware.Color.Lighter(0.55f), Spot.Left(9, 2, 68, 68)).Owner;
        var icon = tile.AddIcon(ware.Icon, Spot.Fill(1)).Owner;
        card.AddLabel(ware.Name, TextStyle.Heading, Spot.TopLeft(87, 7, 150, 27), Align.Left);
        var level = card.AddLabel("", TextStyle.Body, Spot.TopRight(146, 9, 76, 24), Align.Right);
        var gain = card.AddLabel(
            "",
            TextStyle.Body with
            {
                Color = Palette.Forest,
                Wraps = false,
            },
            Spot.TopLeft(87, 32, 230, 23),
            Align.Left
        );
        var bar = card.AddBar(ware.Color, Spot.BottomLeft(86, 12, 230, 18));

        // The button covers this until it has nothing left to sell.
        card.AddLabel("MAX", TextStyle.Title with { Color = Palette.Gold }, Spot.Right(22, 2, 100, 40));
        var buy = card.AddButtonFace(Tones.Accept, Spot.Right(8, 2, 128, 70));

        var flash = card.AddPicture(Skin.Card.Face, Color.Clear, Spot.Fill(2));
        var row = card.Add(
            new UI_UpgradeBuilding
            {
                _buy = buy.Pressable(),
                _buttonText = buy.Top.AddLabel("", TextStyle.Button with { Size = 22 }, Spot.Fill(0, -2, 0, -1)),
                _fill = bar.Filling,
                _completedColor = Palette.Gold,
            }
        );
        card.Add(
            new UpgradeRow
            {
                _row = row,
                _ware = ware,
                _gain = gain,
                _level = level,
                _buttonFace = buy.Foreground,
                _cheers =
                [
                    icon.AddPunch(1.55f),
                    level.Owner.AddPunch(1.4f),
                    bar.Owner.AddPunch(1.08f),
                    Animations.Tint(
                        flash,
                        Palette.Lemon with
                        {
                            A = 0,
                        },
                        Palette.Lemon with
                        {
                            A = 0.6f,
                        },
                        new(0.35f, Curve.ThereAndBack)
                    ),
                ],
            }
        );
        return row;
    }

    protected override void OnEnabled() => _row.Upgrade?.OnUpgraded += Cheer;

    protected override void OnLateFrame()
    {
        if (_row.Upgrade is not { } upgrade)
            return;

        _buttonFace.Color = upgrade.CanUpgrade() ? Tones.Accept : TooDear;
        _level.Write($"Lv {upgrade.Index + 1}");
        if (upgrade.ReachedMax)
            _gain.Text = "As good as it gets";
        else if (_ware.Levels is { } levels)
            _gain.Text = levels[Math.Min(upgrade.Index, levels.Length - 1)];
        else
            _gain.Write($"+{upgrade.Setting.Increase:G7} {_ware.Stat}");
    }

    protected override void OnDisabled() => _row.Upgrade?.OnUpgraded -= Cheer;

    private void Cheer()
    {
        Sfx.Of(Sounds.Coin).Play();
        foreach (var cheer in _cheers)
            cheer.Play();
    }
}
