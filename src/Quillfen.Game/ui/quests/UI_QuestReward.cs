namespace Quillfen;

/// <summary>A chip with one of a quest's rewards.</summary>
sealed class UI_QuestReward : Component
{
    internal required Picture _image;
    internal required Label _text;

    // A reward never changes, so it is shown once.
    public void Set(QuestReward reward) => (_text.Text, _image.Sprite) = (reward.Description, reward.Icon);
}
