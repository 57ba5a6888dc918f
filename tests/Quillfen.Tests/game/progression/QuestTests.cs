/*
 * Checks how the quest chain and the castle's own quests count progress, get claimed and survive a
 * restart. Crystals added to the bag move the collecting quests, while claiming a quest moves
 * those that count claims. The chain has no current quest until the dungeon has moved to its next
 * floor, so the chain tests call Next first. After a restart the chain or castle is built again,
 * and what it then shows comes from saved progress.
 */
namespace Quillfen.Tests;

public class QuestTests : TownTest
{
    [Fact]
    public void The_chain_starts_on_the_second_floor_and_resumes_after_a_restart()
    {
        var chain = Chain(Collect(10), Collect(20));
        Assert.Null(chain.Current);

        MonoServices.Get<Dungeon>().Next();
        Bag.Get(Blue)!.Add(7);
        Restart();
        chain = Chain(Collect(10), Collect(20));
        Assert.Equal("7 / 10", chain.Current!.CurrentTotalText);

        // 7 + 7 is 14, but the text stops at 10 / 10, and the surplus 4 is not carried into the
        // quest that follows.
        Bag.Get(Blue)!.Add(7);
        Assert.Equal(("10 / 10", true), (chain.Current.CurrentTotalText, chain.Current.Completed));
        chain.Current.Claim();
        Assert.Equal(("Collect 20 crystals", "0 / 20"), (chain.Current.Description, chain.Current.CurrentTotalText));
        Assert.Equal(["Quests:Quest_Completed_01", "Milestones:Quests:Quest_Completed_01"], Reported.TakeLast(2));

        // This moves on although the quest stands at 0 / 20; past the last quest the index is 2
        // and Current is null.
        chain.ClaimAndNextQuest();
        Assert.Equal((2, null), (chain.Index, chain.Current));
    }

    [Fact]
    public void A_quest_that_counts_claims_does_not_count_the_one_that_began_it()
    {
        MonoServices.Get<Dungeon>().Next();
        // A requirement of 0 can be claimed without any crystals, so the claim itself is what
        // starts the counting quest.
        var chain = Chain(Collect(0), Claims(2));

        chain.ClaimAndNextQuest();

        Assert.Equal("0 / 2", chain.Current!.CurrentTotalText);
    }

    [Fact]
    public void A_castle_quest_leaves_the_chain_alone_and_starts_from_nothing_once_claimed()
    {
        MonoServices.Get<Dungeon>().Next();
        var chain = Chain(Collect(30));
        var castle = Castle();
        Bag.Get(Blue)!.Add(7);

        // 7 crystals cover the 5 required here. The claim completes the special quest at 1 / 1 but
        // must leave the chain at index 0 with its 7 / 30.
        castle.Quests[0].Claim();
        Assert.Equal((0, "7 / 30"), (chain.Index, chain.Current!.CurrentTotalText));
        Assert.Equal("1 / 1", castle.SpecialQuest!.CurrentTotalText);
        castle.SpecialQuest.Claim();
        Assert.Empty(castle.Quests);

        Restart();
        castle = Castle();
        Assert.Equal(("0 / 5", "0 / 1"), (castle.Quests[0].CurrentTotalText, castle.SpecialQuest!.CurrentTotalText));
        Assert.Equal("7 / 30", Chain(Collect(30)).Current!.CurrentTotalText);
    }

    [Fact]
    public void An_unloaded_castle_counts_no_more()
    {
        // Holds the quest across the restart: a single claim would complete it if it were still
        // listening.
        var old = Castle().SpecialQuest!;
        Restart();

        Collect(0).Claim();

        Assert.False(old.Completed);
    }

    private static Quest Collect(int amount) =>
        new CollectSpecifiedAmountOfCrystalWallsQuest
        {
            _types = [Blue],
            _required = amount,
            _rewards = [],
        };

    private static Quest Claims(int amount) =>
        new CompleteSpecifiedAmountOfQuestsQuest { _required = amount, _rewards = [] };

    private static SingleQuests Chain(params Quest[] quests) => Place(new SingleQuests { _quests = quests });

    private QuestBuildingState Castle()
    {
        var castle = new Castle
        {
            _constructionType = ConstructionType.Completed,
            _zoneTemplate = Zone,
            _constructionSettings = Price(5),
            _constructed = new SceneObject("Castle"),
            _pivot = new SceneObject("Pivot"),
            _standPivot = new SceneObject("Stand"),
            _detection = Door(),
            _quests = [Collect(5)],
            _specialQuest = Claims(1),
        };
        Scene.Add(Named("Castle", castle));
        Frames();
        return castle.QuestState;
    }
}
