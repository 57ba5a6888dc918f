/*
 * Reads its quest every late frame, and on `OnClaimed` has the owning list remove and destroy it.
 */
namespace Quillfen;

/// <summary>One quest's progress, until that quest is claimed.</summary>
sealed class UI_QuestProgress : Component, IDisposable
{
    internal required Label _text;
    internal required Picture _fill;

    private UI_ActiveQuestProgresses _progresses = null!;
    private Quest? _quest;

    public void Set(UI_ActiveQuestProgresses progresses, Quest quest)
    {
        (_progresses, _quest) = (progresses, quest);
        // Expects one call per chip, since `Dispose` unsubscribes only from the quest held last.
        quest.OnClaimed += Leave;
    }

    /// <summary>
    /// Can be repeated: removing a handler that is not there does nothing.
    /// </summary>
    public void Dispose() => _quest?.OnClaimed -= Leave;

    protected override void OnLateFrame()
    {
        if (_quest is not null)
            (_fill.Fill, _text.Text) = (_quest.Percentage, _quest.CurrentTotalText);
    }

    protected override void OnDestroyed() => Dispose();

    private void Leave(Quest quest) => _progresses.Remove(this);
}
