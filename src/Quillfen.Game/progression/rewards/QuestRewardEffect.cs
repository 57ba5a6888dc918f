/*
 * Plays the hero's upgrade reaction and then grants through the base class, whose PretendClaim
 * calls Claim; with no hero, nothing is dropped.
 */
namespace Quillfen;

/// <summary>Drops a power-up at the hero's feet.</summary>
sealed class QuestRewardEffect : InstantReward
{
    internal required ITemplate<WorldEffect> _worldEffect;

    public override string Description => "";

    public override void PretendClaim()
    {
        Hero?.PlayUpgraded();
        base.PretendClaim();
    }

    public override void Claim()
    {
        if (Hero is { } hero)
            MonoServices.Get<DropTable>().Specific(hero.Owner, _worldEffect);
    }
}
