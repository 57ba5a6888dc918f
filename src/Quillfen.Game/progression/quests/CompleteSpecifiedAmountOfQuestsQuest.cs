namespace Quillfen;

/// <summary>Counts the quests that are claimed, whoever owns them.</summary>
sealed class CompleteSpecifiedAmountOfQuestsQuest : CountingQuest
{
    public override string Description => field ??= $"Complete {_required} quests";

    public override void Begin() => OnGlobalClaimed += CountOther;

    public override void End() => OnGlobalClaimed -= CountOther;

    private void CountOther()
    {
        if (!Claimed)
            CountOne();
    }
}
