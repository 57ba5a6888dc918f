namespace Quillfen;

/// <summary>Hands the hero the key to the stairs.</summary>
sealed class QuestRewardKey : InstantReward
{
    public override string Description => "+1";

    public override void Claim()
    {
        Hero?.KeyHolster.Add();
        Hero?.PlayUpgraded();
    }
}
