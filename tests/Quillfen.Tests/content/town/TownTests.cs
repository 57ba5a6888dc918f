/*
 * Plays the town of the shipped scene from prepared saves. A test writes its save with SkipAhead
 * or Preferences before Start loads the scene, hands the hero what he needs, moves him by StandAt
 * and Walk, and then checks the purse, the buildings or the hero's state. Calling Start a second
 * time stands for a restart, after which buildings have to be looked up again because the scene is
 * a new one.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public class TownTests : ShippedTownTest
{
    /// <summary>
    /// Serves both as the gift and as the expected balance, so a single coin spent shows up as a
    /// difference.
    /// </summary>
    private const int Fortune = 100_000;

    private static int Floor => MonoServices.Get<Dungeon>().Index;

    [Fact]
    public void Nothing_is_bought_or_opened_by_walking_along_the_streets()
    {
        SkipAhead("Armoury");
        Start();
        Give(ResourceTypes.Gold, Fortune);

        // From X = -16 the hero must end between 15 and 18, so he has covered at least 31 units
        // and no screen or building has stopped him on the way.
        foreach (float street in TownPlan.Streets)
        {
            StandAt(new Vector3(-16, 0, street));
            Walk(Vector2.UnitX, 4.5f);
            Assert.InRange(Hero.Owner.Position.X, 15, 18);
        }

        Assert.Equal(Fortune, Purse.Of(ResourceTypes.Gold).Balance);
    }

    [Theory]
    [InlineData("Tent")]
    [InlineData("Castle")]
    public void A_shop_that_is_paid_for_opens_its_screen_at_its_door_and_no_sooner(string name)
    {
        // No site is marked as built, so the hero pays for the shop himself by standing on it
        // until its "Finished" part appears.
        SkipAhead();
        Start();
        Give(ResourceTypes.Gold, Fortune);
        var shop = Town.Owner.FindNamed(name)!;

        StandAt(shop.Position);
        PlayUntil(() => shop.FindNamed("Finished")!.Active);
        Play(1);
        // Completing the building must leave the hero steerable. The screen is judged through his
        // state: idle means that walking up to the door has taken the joystick from him.
        Assert.IsType<MovableByJoystickState>(Hero.StateMachine.Current);

        Walk(Vector2.UnitY, 0.5f);
        Assert.IsType<EntityIdleState>(Hero.StateMachine.Current);
    }

    [Fact]
    public void A_small_shop_sells_from_its_button_and_grows()
    {
        SkipAhead("Hospital");
        Start();
        var hospital = InTown<Hospital>();
        // Taken before the purchase, since both checks below compare against the old values.
        var (health, parts) = (Hero.Health.Maximum, hospital.Owner.AllBelow<MeshView>().Count);
        // Exactly the price of the first upgrade, so the press can buy one level and no more.
        Give(ResourceTypes.Apple, HeroUpgrades.Hospital[0].Cost);

        StandAt(hospital.Owner.Position);
        Play(1);
        Press(hospital._ui_upgrade._button);

        Assert.Equal(health + HeroUpgrades.Hospital[0].Increase, Hero.Health.Maximum);
        Assert.Equal(parts + 1, hospital.Owner.AllBelow<MeshView>().Count);
    }

    [Fact]
    public void The_toll_bars_the_stairs_and_beyond_them_lies_the_next_floor_with_a_toll_of_its_own()
    {
        SkipAhead("Hut_1");
        Start();
        // The old town is kept so that the change of floor can be seen as a change of the Town
        // reference.
        var (oldTown, toll) = (Town, MonoServices.Get<Dungeon>().Floor.UnlockSettings);
        Town.NextFloorGate!.Trophies.Unlock(TrophyNames.ByFloor[0]);
        Give(toll.Type, toll.Amount);

        // Starts on the first street in line with the stairs. The toll must hold the hero more
        // than 2 units short of them, although he walks for a full second.
        StandAt(TownPlan.Stairs with { Z = TownPlan.Streets[0] });
        Walk(Vector2.UnitY, 1);
        Assert.True(Hero.Owner.Position.Z < TownPlan.Stairs.Z - 2);
        Press(InTown<UI_WorldButtonNextFloorUnlock>()._button);
        Hero.KeyHolster.Add();
        Walk(Vector2.UnitY, 1);
        PlayUntil(() => Town != oldTown);
        Play(2);

        // The key is used up on the way, and the index has gone from 0 to 1.
        Assert.Equal((1, false), (Floor, Hero.KeyHolster.Has));
        Assert.Equal(TownPlan.Spawn, Hero.Owner.Position);
        Assert.True(InTown<Trophy>()._visuals.IsLive);
        Assert.NotNull(InTown<UI_WorldButtonNextFloorUnlock>());
        // Hut_1 was built in the save, so its worker has to be present on the new floor too.
        Assert.NotNull(Scene.Find<Worker>());
    }

    [Fact]
    public void A_level_bought_in_the_bag_shop_is_also_the_level_in_the_tent()
    {
        SkipAhead("Bag_Shop");
        Start();
        // Two buildings, each asked for its own upgrade. One level bought through each gives 0 + 1
        // + 1 = 2 in both, which would be 1 and 1 if they counted apart.
        var (shop, tent) = (
            InTown<CapacityBuilding>().Upgrade,
            InTown<MultipleUpgradeBuilding>().BuildingState.CapacityUpgrade
        );

        shop.PurchaseFree();
        tent.PurchaseFree();
        Assert.Equal((2, 2, shop.Cost()), (shop.Index, tent.Index, tent.Cost()));

        Start();
        Assert.Equal(2, InTown<CapacityBuilding>().Upgrade.Index);
    }

    [Fact]
    public void Restarts_with_coins_in_the_air_do_not_change_what_a_site_costs()
    {
        SkipAhead();
        Start();
        Give(ResourceTypes.Gold, Fortune);

        // Each round pays for 1.3 seconds and then restarts in the middle of the payment. The
        // range check ends the test at run 21 if the site is never finished.
        for (int run = 0; !InTown<Hospital>().IsBuilt; run++)
        {
            Assert.InRange(run, 0, 20);
            StandAt(InTown<Hospital>().Owner.Position);
            Play(1.3f);
            Start();
        }

        // Coins lost in a restart would leave less than this, and coins credited without being
        // paid would leave more.
        Assert.Equal(Fortune - BuildingPrices.Hospital, Purse.Of(ResourceTypes.Gold).Balance);
    }

    [Theory]
    [InlineData(0, "Armoury")]
    [InlineData(3, "Hut_1")]
    public void A_site_that_a_quest_brings_is_shown_to_the_hero_who_comes_home(int quest, string name)
    {
        // The later quest needs the Armoury standing already, while quest 0 is the one that brings
        // it.
        SkipAhead(quest > 0 ? ["Armoury"] : []);
        SkipToFloor(1);
        Preferences.Write("Quests_Data", quest);
        Start();
        var zone = Town.Owner.FindNamed(name)!.FindBelow<ConstructionZone>(includeInactive: true)!.Owner;

        // The quest is claimed away from home. Three seconds there must not reveal the site;
        // coming back from Z = 21 to Z = 16 does, and the hero then gets his joystick back.
        StandAt(Vector3.UnitZ * 21);
        MonoServices.Get<SingleQuests>().ClaimAndNextQuest();
        Play(3);
        Assert.False(zone.Active);
        StandAt(Vector3.UnitZ * 16);

        PlayUntil(() => zone.Active, limit: 6);
        PlayUntil(() => Hero.StateMachine.Current is MovableByJoystickState, limit: 3);
    }
}
