/*
 * Proposes one answer at a time, in order of urgency: take a reward, choose the mightier weapon on
 * offer, or idle while the hero is held. Null leaves the turn to other errands.
 */
using System.Collections;

namespace Quillfen.Playtest;

/// <summary>Deals with whatever the game puts in the way: a level-up, a reward, a death, a cut scene.</summary>
sealed class AnswerPrompts(Bot bot) : Errand(bot)
{
    public override Plan? Propose()
    {
        if (Sight.One<UI_NewObjectClaim>() is { Active: true } popup)
            return new("take a reward", Thumb.Tap(popup._claim));
        if (Sight.One<UI_LevelUp_Weapon>() is { Active: true } levelUp && BestOffer(levelUp) is { } offer)
            return new($"choose the {offer.Attack!.Name}", Thumb.Tap(offer._button));
        // An open screen also holds the hero, but waiting would not end that, so it is left to
        // CloseScreens.
        if (Sight.One<UI_LevelUp_Weapon>().Blackened || (!Sight.HeroIsFree && CloseScreens.Exit is null))
            return new("wait for the hero to be free", Watch());
        return null;
    }

    /// <summary>
    /// Null when neither choice is filled and live, and Propose then goes on to its next check.
    /// </summary>
    private static UI_LevelWeaponChoice? BestOffer(UI_LevelUp_Weapon levelUp) =>
        new[] { levelUp._choice01, levelUp._choice02 }
            .Where(offer => offer.Attack is not null && offer._button.Owner.IsLive)
            .MaxBy(offer => Sight.MightOf(offer.Attack!));

    private IEnumerable Watch()
    {
        Thumb.Lift();
        yield return null;
    }
}
