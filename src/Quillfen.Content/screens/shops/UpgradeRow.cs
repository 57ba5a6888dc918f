/*
 * Builds one shop row on a card and then rewrites its texts as the upgrade changes. AddTo lays out
 * the card and puts two components on it: a UI_UpgradeBuilding, which is handed the button, its
 * text and the bar's filling, and an UpgradeRow, which reads the upgrade back from it. The caller
 * gets only the former. Level and gain stay empty until it has an upgrade.
 */
namespace Quillfen.Content;

/// <summary>One row of a shop, which tells its upgrade's level and what the next one gives.</summary>
sealed class UpgradeRow : Component
{
    public const float Height = 86;

    internal required UI_UpgradeBuilding _row;
    internal required Ware _ware;
    internal required Label _gain;
    internal required Label _level;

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
        // Added after the MAX label so that it lies on top: 128 wide at 8 from the right edge, it
        // reaches past both ends of the label, which is 100 wide at 22.
        var buy = card.AddButtonFace(Tones.Accept, Spot.Right(8, 2, 128, 70));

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
            }
        );
        // Both delegates below go through row when they are called, since it may have no upgrade
        // yet; until then the price counts as out of reach and the level as 0.
        card.Add(new PriceFace { Face = buy.Foreground, CanPay = () => row.Upgrade?.CanUpgrade() ?? false });
        PurchaseCheer.AddTo(
            card,
            () => row.Upgrade?.Index ?? 0,
            icon.AddPunch(1.55f),
            level.Owner.AddPunch(1.4f),
            bar.Owner.AddPunch(1.08f)
        );
        return row;
    }

    protected override void OnLateFrame()
    {
        if (_row.Upgrade is not { } upgrade)
            return;

        // Counted from 0, as the quests that ask for a level count it.
        _level.Write($"Lv {upgrade.Index}");
        // The maximum is tested first, as no next gain is left to tell. Otherwise the current
        // level picks from Levels, held to the last entry: with three texts, level 1 reads the
        // second and level 5 would read the third.
        if (upgrade.ReachedMax)
            _gain.Text = "As good as it gets";
        else if (_ware.Levels is { } levels)
            _gain.Text = levels[Math.Min(upgrade.Index, levels.Length - 1)];
        else
            _gain.Write($"+{upgrade.Setting.Increase:G7} {_ware.Stat}");
    }
}
