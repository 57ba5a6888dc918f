namespace Quillfen.Playtest;

/// <summary>Presses the quest card as soon as it has something to give.</summary>
sealed class ClaimQuest(Bot bot) : Errand(bot)
{
    public override Plan? Propose() =>
        Sight.Quest is { Completed: true } quest
        && CloseScreens.Exit is null
        && (Bot.Style != Style.Incurious || Sight.Floor > 2)
            ? new($"claim \"{quest.Description}\"", Thumb.Tap(Sight.One<UI_SingleQuest>()._button))
            : null;
}
