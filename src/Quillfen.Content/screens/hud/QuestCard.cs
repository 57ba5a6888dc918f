/*
 * Builds both faces of the quest in one box: a card with description, progress and prize, and a
 * button for claiming. UI_SingleQuest gets them as _inactive and _active, along with the labels
 * and pictures to fill in. UI_SingleQuests is given that component, so it is added last.
 */
namespace Quillfen.Content;

/// <summary>The live quest: a card that shows how far along it is, which turns into a button once it is done.</summary>
static class QuestCard
{
    private const float PrizeSize = 54;

    /// <summary>
    /// Both faces use it, so the prize keeps its place when the card gives way to the button.
    /// </summary>
    private static readonly Spot PrizeSpot = Spot.Right(11, 2, PrizeSize, PrizeSize);

    public static void Add(SceneObject column)
    {
        var visuals = column.AddBox("Quest", Spot.Sized(264, 92));

        var card = visuals.AddPlate(Skin.Card, Tones.Window).Owner.PoppingIn();
        // The right inset of 70 clears the prize, which takes 54 and a margin of 11, by 5.
        var text = card.AddBox("Text", Spot.Fill(12, 6, PrizeSize + 16, 13));
        var bar = text.AddBar(Tones.Accept, Spot.BottomBand(0, 25));

        var done = visuals.AddBox("Done").Throbbing(1.04f);
        // Added before the button face, so that the glow lies behind it.
        done.AddPicture(Surfaces.Shadow, Palette.Lemon, Spot.Fill(-16));
        var claim = done.AddButtonFace(Tones.Accept);
        claim.Top.AddLabel(
            "Quest complete!",
            TextStyle.Small with
            {
                Color = Palette.Lemon,
            },
            Spot.TopLeft(4, 3, 176, 26)
        );
        claim.Top.AddLabel("CLAIM", TextStyle.Title, Spot.BottomLeft(4, 2, 176, 42));
        var prize = claim.Body.AddBox("Prize", PrizeSpot);
        prize.AddHalo(Palette.White, Spot.Fill(-22));

        // Sits on the column and not in the box it is given, so hiding the box leaves it active.
        var quest = column.Add(
            new UI_SingleQuest
            {
                _visuals = visuals,
                _inactive = card,
                _descriptionText = text.AddLabel(
                    "",
                    TextStyle.Heading with
                    {
                        Size = 19,
                        Wraps = true,
                    },
                    Spot.Fill(0, 1, 0, 29)
                ),
                _progressFill = bar.Filling,
                _progressText = bar.Owner.AddLabel("", TextStyle.Small with { Size = 17 }, Spot.Fill(8, 0, 8, 0)),
                _icon = card.AddWell(PrizeSpot).AddIcon(null, Spot.Fill(4)),
                _active = done,
                _button = claim.Pressable(),
                _completedIcon = prize.AddIcon(null),
            }
        );
        column.Add(new UI_SingleQuests { _ui_quest = quest });
    }
}
