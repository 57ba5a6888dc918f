/*
 * Reads its quest again every late frame, so progress and completion show without events, and a
 * null quest hides the card. The button leads to `Check`. Claiming does not change the quest held
 * here: the next one comes through `UpdateVisualization`.
 */
namespace Quillfen;

/// <summary>The HUD's quest card: progress while its quest is open, and a button to claim it once it is done.</summary>
sealed class UI_SingleQuest : Component
{
    internal required SceneObject _visuals;
    internal required SceneObject _active;
    internal required SceneObject _inactive;
    internal required UI_Button _button;
    internal required Label _descriptionText;
    internal required Label _progressText;
    internal required Picture _progressFill;
    internal required Picture _icon;
    internal required Picture _completedIcon;

    private Quest? _quest;

    public void Initialize(Quest? quest) => UpdateVisualization(quest);

    public void UpdateVisualization(Quest? quest)
    {
        _quest = quest;
        _visuals.Active = quest is not null;
        if (quest is null)
            return;

        bool completed = quest.Completed;
        (_active.Active, _inactive.Active) = (completed, !completed);
        // Both pictures take the first reward's icon. With no rewards they keep the sprite they
        // had.
        if (quest.Rewards is [var reward, ..])
            _icon.Sprite = _completedIcon.Sprite = reward.Icon;
        // A completed quest leaves the description, count and fill at their last values.
        if (completed)
            return;

        _descriptionText.Text = quest.Description;
        _progressText.Text = quest.CurrentTotalText;
        _progressFill.Fill = quest.Percentage;
    }

    public void Check()
    {
        // False for a null quest too, so a press without one does nothing.
        if (_quest is { Completed: true })
            _quest.Claim();
    }

    protected override void OnEnabled() => _button.OnPressed += Check;

    protected override void OnLateFrame() => UpdateVisualization(_quest);

    protected override void OnDisabled() => _button.OnPressed -= Check;
}
