using Quillfen.Content;

namespace Quillfen.Tests;

public class TownTests : ShippedTownTest
{
    private const int Fortune = 100_000;

    private static int Floor => MonoServices.Get<Dungeon>().Index;

    [Fact]
    public void Nothing_is_bought_or_opened_by_walking_along_the_streets()
    {
        SkipAhead("Armoury");
        Start();
        Give(ResourceTypes.Gold, Fortune);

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
        SkipAhead();
        Start();
        Give(ResourceTypes.Gold, Fortune);
        var shop = Town.Owner.FindNamed(name)!;

        StandAt(shop.Position);
        PlayUntil(() => shop.FindNamed("Finished")!.Active);
        Play(1);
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
        var (health, parts) = (Hero.Health.Maximum, hospital.Owner.AllBelow<MeshView>().Count);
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
        var (oldTown, toll) = (Town, MonoServices.Get<Dungeon>().Floor.UnlockSettings);
        Town.NextFloorGate!.Trophies.Unlock(TrophyNames.ByFloor[0]);
        Give(toll.Type, toll.Amount);

        StandAt(TownPlan.Stairs with { Z = TownPlan.Streets[0] });
        Walk(Vector2.UnitY, 1);
        Assert.True(Hero.Owner.Position.Z < TownPlan.Stairs.Z - 2);
        Press(InTown<UI_WorldButtonNextFloorUnlock>()._button);
        Hero.KeyHolster.Add();
        Walk(Vector2.UnitY, 1);
        PlayUntil(() => Town != oldTown);
        Play(2);

        Assert.Equal((1, false), (Floor, Hero.KeyHolster.Has));
        Assert.Equal(TownPlan.Spawn, Hero.Owner.Position);
        Assert.True(InTown<Trophy>()._visuals.IsLive);
        Assert.NotNull(InTown<UI_WorldButtonNextFloorUnlock>());
        Assert.NotNull(Scene.Find<Worker>());
    }

    [Fact]
    public void Each_worker_fills_the_storage_and_the_hero_collects_it()
    {
        SkipAhead("Hut_1", "Hut_2", "Hut_3");
        Start();
        var storage = InTown<StorageBuilding>();

        PlayUntil(() => storage.StorageState.Storage.Current >= 3 * WorkerUpgrades.Load, limit: 180);
        Assert.NotEmpty(storage._inventories[0].Containing);
        StandAt(storage.Owner.Position);
        Play(1);

        Assert.True(Purse.Of(ResourceTypes.Blue).Balance >= WorkerUpgrades.Load);
        Assert.Empty(storage._inventories[0].Containing);
    }
}
