namespace Quillfen;

/// <summary>One row of a list of rewards.</summary>
sealed class UI_ResourceReward : Poolable
{
    internal required Picture _image;
    internal required Label _text;

    private LevelRewardSettings _reward;

    /// <param name="add">Whether the hero gets the reward there and then.</param>
    public void Initialize(LevelRewardSettings reward, bool add)
    {
        _reward = reward;
        _image.Sprite = reward.Type.Sprite;
        _text.Write(reward.Amount);
        if (add)
            ReceiveX(1);
    }

    public void ReceiveX(int x) => Purse.Of(_reward.Type).Add(x * _reward.Amount);
}

sealed class UI_ResourceRewardProvider : ObjectProvider<ResourceType, ITemplate<UI_ResourceReward>>;
