/*
 * Builds the quest sheet with two wells, one for the special quest and one for the list, each
 * holding a column for cards. UI_QuestBuilding gets the columns and two card templates that differ
 * just in colour. A card carries its own template for reward chips and a row to hold them. Each
 * column has a WhileEmpty that shows a message when it has no cards.
 */
namespace Quillfen.Content;

/// <summary>The castle's screen: its special quest on a golden card, and the others below it.</summary>
static class CastleScreen
{
    private const float CardWidth = 460;
    private const float CardHeight = 88;
    private const float Gap = 6;
    /// <summary>
    /// Room for three cards with a gap between them and at both ends: 3 * 94 + 6 = 288.
    /// </summary>
    private const float ListHeight = 3 * (CardHeight + Gap) + Gap;
    /// <summary>
    /// The special well takes 88 + 12 = 100 and the list 288, which with the other 78 makes 466. A
    /// change to the card's height moves the whole sheet.
    /// </summary>
    private const float SheetHeight = 78 + CardHeight + 2 * Gap + ListHeight;

    private static readonly Template<UI_Quest> Regular = new(() => Card(Tones.Card));
    private static readonly Template<UI_Quest> Special = new(() => Card(Palette.Lemon));
    /// <summary>
    /// Card reads this field when a builder runs, so neither template above may be built before
    /// this line has been reached.
    /// </summary>
    private static readonly Template<UI_QuestReward> Chip = new(BuildChip);

    public static void AddTo(SceneObject scene)
    {
        var canvas = ShopSheet.AddCanvas(scene, "Quests");
        var sheet = ShopSheet.AddDialog(canvas, "Quests", Palette.Crimson, SheetHeight);
        var special = sheet.Page.AddWell(Spot.TopBand(-Gap, CardHeight + 2 * Gap));
        var list = sheet.Page.AddWell(Spot.BottomBand(0, ListHeight));

        canvas.Add(
            new UI_QuestBuilding
            {
                _visuals = sheet.Owner,
                _exit = sheet.Close.Pressable(),
                _prefab = Regular,
                _specialPrefab = Special,
                _specialQuestHolder = AddHolder(special, "The royal quest is done!"),
                _holder = AddHolder(list, "All done!\nCome back later for more."),
            }
        );
    }

    /// <summary>A column for cards, with words behind it that show once the last card has gone.</summary>
    private static SceneObject AddHolder(SceneObject well, string whenEmpty)
    {
        // Added before the column, so that cards cover the words. It is the column's sibling
        // because WhileEmpty counts the column's children, and a label among them would keep the
        // count above zero.
        var words = well.AddLabel(whenEmpty, TextStyle.Body, Spot.Fill(12));
        var holder = well.AddColumn(Spot.Fill(Gap), Gap);
        return holder.Add(new WhileEmpty(words)).Owner;
    }

    private static UI_Quest Card(Color color)
    {
        var card = Framing.Box("Quest", Spot.Sized(CardWidth, CardHeight));
        card.AddPlate(Skin.Card, color);
        var footer = Spot.BottomLeft(14, 17, 286, 26);
        var bar = card.AddBar(Tones.Accept, footer);
        // Shares the bar's left edge and width and is added after it, so while it shows it covers
        // the progress: it spans heights 9 to 57, the bar 17 to 43.
        var claim = card.AddButtonFace("CLAIM", Tones.Accept, Spot.BottomLeft(14, 9, 286, 48));

        return card.Add(
            new UI_Quest
            {
                _prefab = Chip,
                _description = card.AddLabel(
                    "",
                    TextStyle.Heading with
                    {
                        Size = 21,
                    },
                    Spot.TopLeft(16, 5, 290, 28),
                    Align.Left
                ),
                _progress = bar.Owner.Add(
                    new UI_Progress { _image = bar.Filling, _text = bar.Owner.AddLabel("", TextStyle.Small) }
                ),
                _claim = claim.Pressable(),
                _holder = card.AddRow(Spot.Right(10, 2, 140, 68), gap: 4),
            }
        );
    }

    private static UI_QuestReward BuildChip()
    {
        var chip = Framing.Box("Reward", Spot.Sized(68, 68));
        chip.AddWell();
        return chip.Add(
            new UI_QuestReward
            {
                _image = chip.AddIcon(null, Spot.Fill(5, 2, 5, 8)),
                _text = chip.AddLabel("", TextStyle.Small, Spot.BottomBand(0, 24)),
            }
        );
    }

    private sealed class WhileEmpty(Label words) : Component
    {
        /// <summary>
        /// Checked late in the frame, so cards added or removed earlier in that frame are already
        /// counted.
        /// </summary>
        protected override void OnLateFrame() => words.Enabled = Owner.Children.Count == 0;
    }
}
