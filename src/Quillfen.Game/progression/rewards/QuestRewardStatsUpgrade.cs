namespace Quillfen;

/// <summary>Grants free levels in the simple upgrade building.</summary>
sealed class QuestRewardStatsUpgrade : PopupReward
{
    internal required StatsUpgradeType _type;
    internal int _levels = 1;

    public override string Description => field ??= $"+{_levels}";

    public override void Claim()
    {
        Hero?.PlayUpgraded();

        // Looked for only now: at a restart the reward is set up before the town has been built.
        var building = Scene.Find<MultipleUpgradeBuilding>();
        for (int i = 0; i < _levels; i++)
            building?.PurchaseFree(_type);
        PlayAudio();
    }
}
