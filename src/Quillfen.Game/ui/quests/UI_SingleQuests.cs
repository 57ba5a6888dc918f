/*
 * Hands the chain's current quest to the card, which keeps up with that quest's progress by
 * itself.
 */
namespace Quillfen;

/// <summary>Keeps the HUD's quest card on the chain's live quest.</summary>
sealed class UI_SingleQuests : Component
{
    internal required UI_SingleQuest _ui_quest;

    private SingleQuests _quests = null!;

    protected override void OnCreate() => _quests = MonoServices.Get<SingleQuests>();

    protected override void OnEnabled()
    {
        // Updates raised while this was disabled were missed, so it catches up before listening.
        Follow(_quests);
        _quests.OnUpdated += Follow;
    }

    protected override void OnDisabled() => _quests.OnUpdated -= Follow;

    private void Follow(SingleQuests quests) => _ui_quest.UpdateVisualization(quests.Current);
}
