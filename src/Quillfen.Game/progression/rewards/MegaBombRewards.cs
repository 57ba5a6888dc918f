namespace Quillfen;

/// <summary>Makes the mega bomb hit harder, for good.</summary>
sealed class QuestRewardMegaBombDamageUpgrade : PopupReward
{
    internal float _increaseDamageBy = 1;

    public override string Description => field ??= $"+{_increaseDamageBy}";

    public override void Claim()
    {
        PlayAudio();
        Hero?.MegaBombEffect.IncreaseDamage(_increaseDamageBy);
    }
}

/// <summary>Makes the mega bomb reach further, for good.</summary>
sealed class QuestRewardMegaBombRadiusUpgrade : PopupReward
{
    internal float _increaseRadiusBy = 1;

    public override string Description => field ??= $"+{_increaseRadiusBy}";

    public override void Claim()
    {
        PlayAudio();
        Hero?.MegaBombEffect.IncreaseRadius(_increaseRadiusBy);
    }
}
