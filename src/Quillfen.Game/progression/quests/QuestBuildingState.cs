/*
 * Runs a group of quests side by side while the state is active. Begin turns each authored quest
 * into a live copy through Play, which also hooks up the handler for its claim. A claim comes back
 * through Remove or SpecialRemove, which take the quest out of the public properties before Retire
 * ends it, restarts it and raises OnAnyRemoved. End drops the quests that are still held.
 */
namespace Quillfen;

/// <summary>The working castle. A claimed quest is gone for the run, and starts from nothing in the next.</summary>
sealed class QuestBuildingState(
    PlayerDetection detection,
    ConstructionSettings settings,
    Component behaviour,
    SceneObject pivot,
    Quest[] quests,
    Quest specialQuest
) : EntranceState(detection)
{
    private const string KeyPrefix = "Castle_";
    private const int SpecialIndex = -1;

    public static event Action<QuestBuildingState>? OnEntered;
    public static event Action? OnAnyRemoved;

    public List<Quest> Quests { get; } = [];

    public Quest? SpecialQuest { get; private set; }

    public override void Begin(bool starting)
    {
        settings.Steps.SetActive(true);
        for (int i = 0; i < quests.Length; i++)
            Quests.Add(Play(quests[i], i, Remove));
        SpecialQuest = Play(specialQuest, SpecialIndex, SpecialRemove);
    }

    public override void End()
    {
        foreach (var quest in Quests)
            Drop(quest);
        if (SpecialQuest is not null)
            Drop(SpecialQuest);
    }

    protected override void Entered() => OnEntered?.Invoke(this);

    private Quest Play(Quest authored, int index, Action<Quest> onClaimed)
    {
        var quest = authored.Copy();
        quest.Initialize(behaviour, pivot, index, KeyPrefix);
        quest.Begin();
        quest.OnClaimed += onClaimed;
        return quest;
    }

    private void Remove(Quest quest)
    {
        // Retires only a quest that was still in the list, so OnAnyRemoved is raised once for each
        // entry taken out.
        if (Quests.Remove(quest))
            Retire(quest);
    }

    private void SpecialRemove(Quest quest)
    {
        // Cleared before Retire, so listeners to OnAnyRemoved already find no special quest.
        SpecialQuest = null;
        Retire(quest);
    }

    private void Retire(Quest quest)
    {
        Drop(quest);
        quest.Restart();
        OnAnyRemoved?.Invoke();
    }

    private void Drop(Quest quest)
    {
        quest.End();
        // Drop is not told which handler Play attached, so it takes off both; removing one that
        // was never added does nothing.
        quest.OnClaimed -= Remove;
        quest.OnClaimed -= SpecialRemove;
    }
}
