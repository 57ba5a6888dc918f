/*
 * Proposes a visit when any castle quest, the special one included, is completed, then taps the
 * claim button on each finished card.
 */
using System.Collections;

namespace Quillfen.Playtest;

/// <summary>Claims the castle's finished quests while in town.</summary>
sealed class VisitTheCastle(Bot bot) : Errand(bot)
{
    public override Plan? Propose() =>
        Sight.InTown
        && Sight.One<Castle>() is { IsBuilt: true } castle
        && castle.QuestState.Quests.Append(castle.QuestState.SpecialQuest).Any(IsDone)
            ? new("claim a quest in the castle", Claim(castle))
            : null;

    /// <summary>
    /// Null counts as not done, which covers a missing special quest.
    /// </summary>
    private static bool IsDone(Quest? quest) => quest is { Completed: true };

    private IEnumerable Claim(Castle castle)
    {
        var screen = Sight.One<UI_QuestBuilding>()._visuals;
        yield return Visit(castle._detection, screen);
        // FindAll gathers the finished cards before the first tap, so claiming one doesn't alter
        // the list being walked.
        foreach (var card in screen.AllBelow<UI_Quest>().FindAll(card => IsDone(card.Quest)))
            yield return Thumb.Tap(card._claim);
    }
}
