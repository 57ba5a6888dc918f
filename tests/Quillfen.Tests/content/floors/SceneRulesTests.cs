/*
 * Compares what is placed and set in the shipped scene with what the game's code relies on:
 * spawners, buildings, prices, quests, buttons and camera angles. Most of it is read straight from
 * components after Load, with little or no play in between. The boss test loads the bare scene
 * instead, because it is about the state before the opening has run. Everywhere also finds
 * inactive objects, so a check that something is absent covers hidden ones too.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

/// <summary>What the rules take for granted about the town, the tutorial, the quests and the interface.</summary>
public class SceneRulesTests : ShippedFloorTest
{
    [Theory, MemberData(nameof(EveryFloor))]
    public void A_floor_has_all_that_it_takes_to_finish_it_and_its_quests(int floor)
    {
        Load(floor);
        var points = Rooms[^1].Owner.AllBelow<RoomSpawner>(includeInactive: true);
        // A key without entries gives an empty group, so a missing resource fails an assertion
        // below and does not throw here. YieldOf casts, so a point that respawns has to hold a
        // Harvest.
        var regrowing = points.Where(point => point.ShouldRespawn).ToLookup(point => YieldOf(point));
        var home = LandAt(new Vector3(0, 0, 24))!;
        bool last = floor == Maps.ByFloor.Length - 1;

        Assert.True(Rooms[0]._isTown);
        Assert.True(home.IsConstructed);
        Assert.All(
            home.Owner.AllBelow<RoomSpawner>(),
            point => Assert.Equal(RoomSpawnerType.Crystal, point.RoomSpawnerType)
        );
        // The home land is built from the start, so blue can be gathered there before any land is
        // bought, and does not run out.
        Assert.Contains(regrowing[ResourceTypes.Blue], point => point.Owner.FindAbove<Land>() == home);
        Assert.NotEmpty(regrowing[ResourceTypes.Stone]);
        Assert.NotEmpty(regrowing[ResourceTypes.Apple]);
        Assert.InRange(points.Count(point => point.RoomSpawnerType == RoomSpawnerType.Enemy), 12, 99);
        Assert.Contains(points, point => point.RoomSpawnerType == RoomSpawnerType.Chest);
        // Assert.Single returns the one match, so this demands both that there is a single boss
        // point and that the room refers to that very one.
        Assert.Same(
            Rooms[^1].BossSpawner,
            Assert.Single(points, point => point.RoomSpawnerType == RoomSpawnerType.Boss)
        );
        Assert.Equal(floor > 0, Rooms[^1].Waygate is not null);
        Assert.Equal(last, Everywhere<Princess>().Count == 1);
        // A way to the next floor has to exist on all floors but the last, where there must be
        // none, not even an inactive one.
        Assert.Equal(last, Everywhere<UI_WorldButtonNextFloorUnlock>().Count == 0);
        Assert.All(Everywhere<Harvest>(), node => Assert.False(node._invokeOnDisable));

        static ResourceType YieldOf(RoomSpawner point) => ((Harvest)point._spawnable!.Prototype)._resource;
    }

    [Theory, MemberData(nameof(EveryFloor))]
    public void Workers_and_waygates_arrive_on_walkable_ground(int floor)
    {
        Load(floor);
        // Waygates may stand on land that is still to be bought, and their arrival points are
        // judged with that land in place.
        BuildEveryLand();
        Vector3[] arrivals =
        [
            InTown<StorageBuilding>().Owner.Position,
            .. Everywhere<Waygate>().Select(gate => gate.TeleportTo.Position),
        ];

        // The nearest walkable point must be the spot itself. The 0.1 limits the search and is not
        // a tolerance.
        Assert.All(arrivals, spot => Assert.Equal(spot, PathMap.NearestWalkable(spot, within: 0.1f)));
    }

    [Fact]
    public void The_boss_wrecks_the_four_buildings_that_are_placed_built_as_soon_as_the_hero_appears()
    {
        // Load of the base class would skip the opening and play for a second. Here the buildings
        // and zones are read as they were placed.
        Stage.Load(GameScene.Build);
        var boss = InTown<BigBadBoss>();
        var (exchanger, house) = (InTown<Exchanger>(), InTown<MultipleTabsUpgradeBuilding>());
        var (guild, storage) = (InTown<WorkerUpgradeBuilding>(), InTown<StorageBuilding>());
        var spawn = Town.GetPlayerSpawn()!.Position;

        // The first argument is the larger set: the four buildings must be among the boss's
        // targets, which may include others.
        Assert.Subset(
            boss._buildingsToExplode.ToHashSet(),
            new HashSet<DestroyableBuilding> { exchanger, house, guild, storage }
        );
        Assert.All(
            [exchanger._constructionType, house._constructionType, guild._constructionType, storage._constructionType],
            placing => Assert.Equal(ConstructionType.Completed, placing)
        );
        // Including grows the box just enough to hold the point, so equality means that the spawn
        // was inside already. A box from 0 to 10 with a spawn at 12 would grow to 12 and fail.
        Assert.All(
            [boss._explosionDetection, exchanger._detectionWalkedPassed],
            zone =>
                Assert.Equal(
                    zone.Owner.Require<Collider>().Bounds,
                    zone.Owner.Require<Collider>().Bounds.Including(spawn)
                )
        );
        Assert.All(
            InTown<Tutorial>()._objectsToDisable,
            monster => Assert.DoesNotContain(monster, boss._enemiesToSpawn)
        );
    }

    [Fact]
    public void A_ruin_sells_nothing_and_no_bomb_fells_a_hut()
    {
        Load(floor: 0);
        var (house, castle) = (InTown<MultipleTabsUpgradeBuilding>(), InTown<Castle>());

        // The zone has to hang below the constructed part, so that it is inactive whenever that
        // part is. The search takes in inactive objects because the building may still be a ruin.
        Assert.Contains(house._detection, house._constructed.AllBelow<PlayerDetection>(includeInactive: true));
        Assert.Contains(castle._detection, castle._constructed.AllBelow<PlayerDetection>(includeInactive: true));
        Assert.All(
            Everywhere<WorkerBuilding>(),
            hut => Assert.True(hut.Health.Maximum > 100 * HeroStats.MegaBomb.Damage)
        );
    }

    [Fact]
    public void The_tutorial_asks_for_exactly_what_things_cost()
    {
        Load(floor: 0);
        var house = InTown<MultipleTabsUpgradeBuilding>();

        Assert.Same(ResourceTypes.Blue, InTown<Exchanger>().Created.Settings.Type);
        Assert.True(InTown<Exchanger>()._dropSettings.Use3DParticles);
        // The amounts here and below are literals, so a new price in the scene fails until this
        // test is changed with it.
        Assert.Equal((ResourceTypes.Gold, 50), (house.Created.Settings.Type, house.Created.Settings.Amount));
        Assert.Equal(70, house._settings.BladeRequirements[0].Cost);
        Assert.Equal(70, house._settings.BagRequirements[0].Cost);
        // With a lower limit, the 70 that either upgrade costs would not fit.
        Assert.True(MonoServices.Get<PlayerResources>()._maximum >= 70);
        Assert.InRange(Hero.Arrow._distance, 2, 5);
        Assert.Empty(Everywhere<GlimmerguardTutorial>());
    }

    [Fact]
    public void The_quests_are_in_the_order_and_of_the_kinds_that_the_town_expects()
    {
        Load(floor: 1);
        var (chain, castle) = (MonoServices.Get<SingleQuests>()._quests, InTown<Castle>());
        Quest[] castles = [.. castle._quests, castle._specialQuest];
        Quest[] all = [.. chain, .. castles];

        // Places in the chain count from 0, so these are the second and the fifth quest. Putting a
        // quest in before them shifts both and fails here. IsType wants the exact class, while
        // IsAssignableFrom below accepts subclasses.
        Assert.Equal(BuildingType.Weapon, Assert.IsType<UnlockedBuildingQuest>(chain[1])._buildingType);
        Assert.Equal(BuildingType.Helper, Assert.IsType<UnlockedBuildingQuest>(chain[4])._buildingType);
        Assert.All(castles, quest => Assert.IsAssignableFrom<CountingQuest>(quest));
        Assert.All(all, quest => Assert.NotEmpty(quest.Rewards));
        Assert.All(all, quest => Assert.InRange(quest.Rewards.OfType<PopupReward>().Count(), 0, 1));
        // No reward may occur twice, be it within one quest or shared by two.
        Assert.Distinct(all.SelectMany(quest => quest.Rewards));
    }

    [Fact]
    public void Buttons_answer_while_the_game_is_paused_and_none_is_placed_that_does_nothing()
    {
        Load(floor: 1);
        // OfType drops the buttons that have no animations, as those are null.
        var presses = Everywhere<UI_Button>().Select(button => button._animations).OfType<Animations>();

        Assert.All(presses, press => Assert.Equal(DeltaTime.Unscaled, press._percentageSettings.Settings.DeltaTime));
        Assert.Empty(Everywhere<UI_WorldButtonReturnHome>());
        Assert.Empty(Everywhere<DungeonGate>());
    }

    [Fact]
    public void Every_framing_of_the_camera_is_turned_within_one_turn()
    {
        Load(floor: 0);
        var camera = MonoServices.Get<DefaultCamera>();
        // Listed by hand: a new framing is checked only once it is added here.
        CameraFollowSettings[] framings =
        [
            camera._playerSettings,
            camera._upgradeSettings,
            camera._questSettings,
            camera._buildingSettings,
            camera._workerUpgradeSettings,
            camera._newBuildingSettings,
            camera._newBuildingReturnSettings,
            camera._upgradeBuildingButton,
            camera._levelUpSettings,
        ];

        // Both ends are allowed. A turn of -10 has to be written as 350.
        Assert.All(
            framings.SelectMany(framing => (float[])[framing.Angle.X, framing.Angle.Y, framing.Angle.Z]),
            angle => Assert.InRange(angle, 0, 360)
        );
    }

    private static List<T> Everywhere<T>()
        where T : Component => Scene.FindAll<T>(includeInactive: true);
}
