namespace Quillfen;

/// <summary>Makes the golden bag last longer, for good.</summary>
sealed class QuestRewardGoldenBagDurationUpgrade : InstantReward
{
    internal float _increaseDurationBy = 1;

    public override string Description => field ??= $"+{_increaseDurationBy}";

    public override void Claim() => Hero?.GoldenBagEffect.IncreaseDuration(_increaseDurationBy);
}

/// <summary>Makes the golden bag pay more, for good.</summary>
sealed class QuestRewardGoldenBagMultiplierUpgrade : InstantReward
{
    internal float _increaseMultiplierBy = 1;

    public override string Description => field ??= $"+{_increaseMultiplierBy}";

    public override void Claim() => Hero?.GoldenBagEffect.IncreaseMultiplier(_increaseMultiplierBy);
}

/// <summary>Makes the golden sword hit harder, for good.</summary>
sealed class QuestRewardGoldenSwordDamageUpgrade : InstantReward
{
    internal float _increaseDamageBy = 1;

    public override string Description => field ??= $"+{_increaseDamageBy}";

    public override void Claim() => Hero?.GoldenSwordEffect.IncreaseDamage(_increaseDamageBy);
}

/// <summary>Makes the golden sword last longer, for good.</summary>
sealed class QuestRewardGoldenSwordDurationUpgrade : InstantReward
{
    internal float _increaseDurationBy = 1;

    public override string Description => field ??= $"+{_increaseDurationBy}";

    public override void Claim() => Hero?.GoldenSwordEffect.IncreaseDuration(_increaseDurationBy);
}
