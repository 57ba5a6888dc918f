/*
 * Plays through the castle's quest screen by touch: walk in, claim, take the prize, leave. Hall is
 * the screen and Cards are the quests it shows, both looked up afresh on each use, so they follow
 * the scene through a restart. WalkIn has to come before a card is pressed.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public class CastleTests : DeedTest
{
    private static Castle Castle => InTown<Castle>();

    private static UI_QuestBuilding Hall => MonoServices.Get<UI_QuestBuilding>();

    private static List<UI_Quest> Cards => Scene.FindAll<UI_Quest>();

    [Fact]
    public void A_quest_is_claimed_by_touch_once_it_is_done_and_starts_from_nothing_in_the_next_run()
    {
        StartOn(floor: 1);
        PayFor(Castle.Created);
        var sale = Castle.QuestState.Quests.OfType<SellSpecifiedAmountOfGemsQuest>().Single();
        WalkIn();
        Assert.Equal(4, Cards.Count);
        Assert.DoesNotContain(Cards, card => card._claim.Owner.Active);
        Press(Hall._exit);
        Assert.IsType<MovableByJoystickState>(Hero.StateMachine.Current);

        // Sells in lots of 80 for as long as the quest needs, so its target may change freely.
        while (!sale.Completed)
            SellAtTheExchanger(crystals: 80);
        WalkIn();
        // Read after the sales and just before the claim, so that the difference is the reward
        // alone.
        int before = Gold;
        Press(Cards.Single(card => card.Quest == sale)._claim);
        TakeThePrize();

        Assert.Equal(before + ((QuestRewardResource)sale.Rewards[0])._settings.Amount, Gold);
        Assert.DoesNotContain(Cards, card => card.Quest == sale);
        // A claimed regular quest counts as one step of the special quest, while the chain outside
        // the castle stays where it was.
        Assert.StartsWith("1 /", Castle.QuestState.SpecialQuest!.CurrentTotalText, StringComparison.Ordinal);
        Assert.Equal(0, Chain.Index);

        Start();
        WalkIn();
        Assert.Equal(4, Cards.Count);
        Assert.DoesNotContain(Cards, card => card._claim.Owner.Active);
    }

    [Fact]
    public void Claiming_the_three_completes_the_special_quest_and_leaves_a_screen_that_still_opens()
    {
        // Written before StartOn, so that the quests find this progress when the scene starts.
        for (int i = 0; i < CastleQuests.Regular.Length; i++)
            Preferences.Write($"Castle_Quest_{i}_Data", Fortune);
        StartOn(floor: 1, quest: 0, "Castle");
        WalkIn();

        // Four claims for three regular quests and the special one, which is completed by the
        // claims before it. If it were not, First would find no completed card on the last pass
        // and throw.
        for (int left = 4; left > 0; left--)
        {
            Press(Cards.First(card => card.Quest!.Completed)._claim);
            TakeThePrize();
        }

        Press(Hall._exit);
        WalkIn();
        Assert.Empty(Cards);
    }

    private void WalkIn()
    {
        StandAt(Castle.Owner.Position - Vector3.UnitZ);
        // The hero walks the last stretch, and the screen must be open before a caller goes on.
        Walk(Vector2.UnitY, seconds: 0.6f);
        Play(0.5f);
        Assert.True(Hall._visuals.Active);
    }
}
