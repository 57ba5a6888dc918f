/*
 * Checks the quest chain as data and in play. The first tests compare the quests' demands with
 * each other and with what a floor holds; the later ones start at a chosen quest, do its deed or
 * claim its reward, and look at the outcome. Quest and reward kinds are gathered by reflection,
 * Advance knows a deed for a quest, and Effect knows how to measure a reward. A new kind therefore
 * needs a place in the chain and an arm in the matching switch.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public class QuestChainTests : DeedTest
{
    private const int SecondFloor = 1;

    public static TheoryData<string> QuestKinds => KindsOf<Quest>();

    public static TheoryData<string> RewardKinds => KindsOf<QuestReward>();

    [Fact]
    public void The_quests_keep_the_rules_that_the_town_and_the_popup_rely_on()
    {
        Quest[] chain = QuestChain.All();
        Quest[] castle = [.. CastleQuests.Regular, CastleQuests.Special];
        Quest[] all = [.. chain, .. castle];

        // The positions 1 and 4 are also used by the building test below, so moving these two
        // quests in the chain means changing both tests.
        Assert.True(chain[1] is UnlockedBuildingQuest { _buildingType: BuildingType.Weapon });
        Assert.True(chain[4] is UnlockedBuildingQuest { _buildingType: BuildingType.Helper });
        Assert.All(castle, quest => Assert.IsAssignableFrom<CountingQuest>(quest));
        // A reward must not turn up twice, neither within one quest nor across the chain and the
        // castle.
        Assert.Distinct(all.SelectMany(quest => quest._rewards));
        Assert.All(all, quest => Assert.NotEmpty(quest.Rewards));
        Assert.All(all, quest => Assert.InRange(quest.Rewards.OfType<PopupReward>().Count(), 0, 1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Whatever_floor_a_quest_is_begun_on_has_what_it_asks_for(int floor)
    {
        StartOn(floor);
        RaiseEveryLand();
        var chain = Chain._quests;
        // Types of the nodes that grow back. A spawner without a Harvest below it adds a null,
        // which matches no quest's type.
        var regrowing = Scene
            .FindAll<RoomSpawner>()
            .Where(spawner => spawner.ShouldRespawn)
            .Select(spawner => spawner.Owner.FindBelow<Harvest>()?.ResourceType)
            .ToList();

        // Kills are summed over the whole chain, since one floor must be able to serve it all:
        // quests for 5 and 10 kills need 15 foes. The lower bound of 1 also fails the test if the
        // chain has no such quest.
        Assert.InRange(chain.OfType<KillQuest>().Sum(quest => quest._required), 1, Foes(bosses: false).Count);
        Assert.InRange(chain.OfType<KillAnyBossQuest>().Sum(quest => quest._required), 1, Foes(bosses: true).Count);
        Assert.InRange(
            chain.OfType<OpenChestsQuest>().Sum(quest => quest._required),
            1,
            Scene.FindAll<Harvest>().Count(node => node._type == HarvestType.Chest)
        );
        // Walls that grow back can be mined again, so it is enough that the type is present; the
        // amount needs no check.
        Assert.All(
            chain.OfType<HarvestSpecifiedAmountOfCrystalWallsQuest>(),
            quest => Assert.Contains(quest._type, regrowing)
        );
        // One regrowing type out of those the quest accepts is enough to finish it.
        Assert.All(
            chain.OfType<CollectSpecifiedAmountOfCrystalWallsQuest>(),
            quest => Assert.Contains(quest._types, regrowing.Contains)
        );
        // The first entry of Settings is the level owned at the start, so four entries allow a
        // demand of level 3 at most.
        Assert.All(
            chain.OfType<UpgradeStatToSpecificLevelQuest>(),
            quest => Assert.InRange(quest._required, 1, Family(quest._type).Settings.Length - 1)
        );
    }

    [Theory]
    [MemberData(nameof(QuestKinds))]
    public void Each_kind_of_quest_is_completed_by_its_deed_and_claimed_from_the_card(string kind)
    {
        // The first quest of the kind stands for the others. FindIndex gives -1 when the chain
        // holds none, so a kind that is left out of the chain has no quest to start on.
        int index = Array.FindIndex(QuestChain.All(), quest => quest.GetType().Name == kind);
        StartOn(SecondFloor, index, "Castle");
        RaiseEveryLand();
        var quest = Chain.Current!;

        // Completion is checked before the deed count, so a quest that takes exactly 20 deeds
        // still passes; one that is unfinished after 20 fails with its progress in the message
        // instead of looping forever.
        for (int deeds = 0; !quest.Completed; deeds++)
        {
            Assert.True(deeds < 20, $"{quest.Description} is stuck at {quest.CurrentTotalText}.");
            Advance(quest);
        }

        Assert.NotEqual(0, quest.Percentage);
        ClaimFromTheCard();
        Assert.Equal(index + 1, Chain.Index);
    }

    [Theory]
    [MemberData(nameof(RewardKinds))]
    public void Each_kind_of_reward_is_granted_once_and_outlasts_a_restart(string kind)
    {
        int index = Array.FindIndex(QuestChain.All(), quest => quest.Rewards.Any(IsOfTheKind));
        StartOn(SecondFloor, index);
        var reward = Chain.Current!.Rewards.First(IsOfTheKind);
        // Effect returns a function rather than a value, so the same measure can be read before
        // the claim, after it and after the restart.
        var (measure, gain) = Effect(reward);
        float expected = measure() + gain;

        Chain.ClaimAndNextQuest();
        // Claiming has already moved the chain on, so the claimed quest is looked up by index and
        // not through Current. The popup must open only if one of its rewards is a PopupReward.
        Assert.Equal(Chain._quests[index].Rewards.Any(other => other is PopupReward), Popup.Active);
        TakeThePrize();
        Play(3);
        Assert.Equal(expected, measure());

        Start();
        // World effects lie in the scene and are gone after a restart, so zero is expected for
        // them; the other rewards must measure the same as before it.
        Assert.Equal(reward is QuestRewardEffect ? 0 : expected, measure());

        bool IsOfTheKind(QuestReward other) => other.GetType().Name == kind;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_building_that_the_chain_asks_for_is_revealed_on_the_way_home_and_can_then_be_bought(int index)
    {
        // Starts one quest early, so that the claim below is what brings the building's quest up.
        StartOn(SecondFloor, index - 1);
        var buildings = MonoServices.Get<UnlockedBuildings>();
        var site = index == 1 ? buildings.WeaponQuest!.Created : buildings.WorkerQuest!.Created;
        var reveal = MonoServices.Get<BuildingsAvailableToPurchase>();
        StandAt(HomeLand);
        Chain.ClaimAndNextQuest();
        TakeThePrize();
        Play(3);
        // The reveal has to wait while the hero is still away at HomeLand: neither the site's zone
        // nor the camera sequence may have begun.
        Assert.False(site.Zone!.Owner.Active || reveal.IsRevealing);

        StandAt(Cell.North.Centre);
        // The hero is held idle while the camera shows the site, and gets the joystick back when
        // the reveal is over.
        Assert.IsType<EntityIdleState>(Hero.StateMachine.Current);
        PlayUntil(() => site.Zone.Owner.Active, limit: 5);
        var seenAt = Camera.Main!.ToScreen(site.Zone.Owner.Position);
        // The site must appear within 100 pixels of the middle of the screen, which shows that the
        // camera really went there.
        Assert.InRange(Vector2.Distance(seenAt.AsVector2(), Stage.ScreenSize / 2), 0, 100);
        PlayUntil(() => !reveal.IsRevealing, limit: 3);
        Assert.IsType<MovableByJoystickState>(Hero.StateMachine.Current);

        PayFor(site);
        Assert.True(Chain.Current!.Completed);
    }

    /// <summary>
    /// Lists the concrete subclasses in T's own assembly by name, so a newly added kind becomes a
    /// test case without any edit here. Abstract ones are left out because no quest or reward can
    /// be an instance of them.
    /// </summary>
    private static TheoryData<string> KindsOf<T>() =>
        [
            .. from type in typeof(T).Assembly.GetTypes()
            where type.IsSubclassOf(typeof(T)) && !type.IsAbstract
            select type.Name,
        ];

    private static Upgrade Family(StatsUpgradeType stat) => InTown<MultipleTabsUpgradeBuilding>().GetUpgrade(stat, 0)!;

    /// <summary>What a reward changes, and by how much.</summary>
    private static (Func<float> Measure, float Gain) Effect(QuestReward reward) =>
        reward switch
        {
            QuestRewardResource pay => (() => Purse.Of(pay._settings.Type).Balance, pay._settings.Amount),
            QuestRewardStatsUpgrade { _type: StatsUpgradeType.Capacity, _levels: 1 } => (
                () => Purse.All.SpaceLeft,
                HeroUpgrades.BagShop[0].Increase
            ),
            QuestRewardUnlockWeapon prize => (
                () => (MonoServices.Get<Weapons>().Equipped!.Attack.Name == prize.Attack.Name).ToInt(),
                1
            ),
            QuestRewardKey => (() => Hero.KeyHolster.Has.ToInt(), 1),
            QuestRewardEffect => (() => Scene.FindAll<WorldEffect>().Count, 1),
            QuestRewardMegaBombDamageUpgrade boost => (() => Hero.MegaBombEffect.Damage, boost._increaseDamageBy),
            QuestRewardMegaBombRadiusUpgrade boost => (() => Hero.MegaBombEffect.Radius, boost._increaseRadiusBy),
            QuestRewardGoldenBagDurationUpgrade boost => (
                () => Hero.GoldenBagEffect.Duration,
                boost._increaseDurationBy
            ),
            QuestRewardGoldenBagMultiplierUpgrade boost => (
                () => Hero.GoldenBagEffect.Multiplier,
                boost._increaseMultiplierBy
            ),
            QuestRewardGoldenSwordDamageUpgrade boost => (() => Hero.GoldenSwordEffect.Damage, boost._increaseDamageBy),
            QuestRewardGoldenSwordDurationUpgrade boost => (
                () => Hero.GoldenSwordEffect.Duration,
                boost._increaseDurationBy
            ),
            _ => throw new ArgumentException($"Nothing measures {reward}.", nameof(reward)),
        };

    /// <summary>
    /// Does one deed towards the quest and leaves it to the caller to repeat. A quest kind without
    /// a case changes nothing here, so the caller's limit of 20 deeds reports it as stuck.
    /// </summary>
    private void Advance(Quest quest)
    {
        switch (quest)
        {
            case KillQuest or KillAnyBossQuest:
                // The list of foes is fetched anew on each call, so its first entry is a foe found
                // at that moment; the three seconds after it let the fall play out.
                Fell(Foes(bosses: quest is KillAnyBossQuest)[0]);
                Play(3);
                break;
            case OpenChestsQuest:
                UseUp(Node(node => node._type == HarvestType.Chest));
                break;
            case HarvestSpecifiedAmountOfCrystalWallsQuest mine:
                UseUp(Node(node => node.ResourceType == mine._type));
                break;
            case CollectSpecifiedAmountOfCrystalWallsQuest collect:
                UseUp(Node(node => collect._types.Contains(node.ResourceType)));
                break;
            case SellSpecifiedAmountOfGemsQuest:
                SellAtTheExchanger(crystals: 60);
                break;
            case UnlockedBuildingQuest:
                PayFor(InTown<WeaponBuilding>().Created);
                break;
            case UpgradeStatToSpecificLevelQuest upgrade:
                Buy(Family(upgrade._type));
                break;
            case CompleteSpecifiedAmountOfQuestsQuest:
                // Claiming a castle quest is itself the deed that this quest counts. The prize is
                // taken straight away so that a popup does not stay open over the card.
                InTown<Castle>().QuestState.Quests[0].Claim();
                TakeThePrize();
                break;
        }
    }
}
