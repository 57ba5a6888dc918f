/*
 * Follows a hired miner between the crystals and the storage, through monsters, restarts and a
 * change of floor. Hire has to come first, and preferences a test needs are written before it,
 * because it starts the run. Miner and Store are looked up on each use, so they stay right when a
 * new start replaces the town. AwaitDelivery is the common proof that work goes on.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public class ShippedWorkerTests : ShippedTownTest
{
    private const int Floor = 1;

    private static Worker Miner => InTown<WorkerBuilding>().StorageState.Worker!;

    private static CompositeResourceStorage Store => InTown<StorageBuilding>().StorageState.Storage;

    private static List<Land> Lands => MonoServices.Get<Tiles>().Lands;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_worker_fills_the_storage_from_far_away_and_keeps_to_free_land(int teleporterLevel)
    {
        Preferences.Write("Worker_Teleporter_Upgrade", Json.Write(new UpgradeData(teleporterLevel)));
        Preferences.Write("Non_Town_Waygate", 1);
        Hire();
        // Clearing the crystals near town forces the long trip to the far waygate.
        LeaveOnlyTheCrystalsNear(Town.Waygate!.To!.Owner.Position);
        var obstacles = Town.Owner.AllBelow<PathObstacle>();
        var (last, jumps) = (Miner.Owner.Position, 0);

        PlayUntil(
            () =>
            {
                var here = Miner.Owner.Position;
                // More than 2 units between two checks is too far for a walk, so it counts as a
                // teleport.
                jumps += (Vector3.Distance(here, last) > 2).ToInt();
                last = here;
                // This runs at each check of the condition, so the whole route is tested and not
                // just its end.
                Assert.True(
                    Lands.Exists(land => Covers(land.Pivot.Position, new(Turf.Size), here)),
                    $"On water at {here}."
                );
                Assert.False(
                    obstacles.Exists(block => Covers(block.Owner.Position, block.Size, here)),
                    $"In a building at {here}."
                );
                return Store.IsFull;
            },
            limit: 600
        );

        // Level 0 must walk all the way, and levels 1 to 3 must jump at least once.
        Assert.Equal(teleporterLevel > 0, jumps > 0);
    }

    [Fact]
    public void A_worker_is_struck_down_by_a_monster_and_gets_up_at_the_heros_touch()
    {
        Hire();
        PlayUntil(() => Miner.Storage.Current > 0);
        var crab = Monsters.Crab.On(4).Create();
        // Keeps the miner's Z and moves the crab to the middle of the map's width.
        crab.Owner.Position = Miner.Owner.Position with { X = 0 };

        PlayUntil(() => Miner.StateMachine.Current is WorkerDeathState);
        crab.Owner.Destroy();
        // Ten seconds without the crab show that he does not get up by himself.
        Play(10);
        Assert.IsType<WorkerDeathState>(Miner.StateMachine.Current);

        StandAt(Miner.Owner.Position);
        Assert.Equal(Miner.Health.Maximum, Miner.Health.Current);
        // The hero leaves again, so the delivery is the worker's own doing.
        StandAt(TownPlan.Spawn);
        AwaitDelivery();
    }

    [Fact]
    public void A_worker_goes_on_after_a_restart_and_after_a_change_of_floor()
    {
        Hire();
        PlayUntil(() => Miner.Storage.Current > 0);
        float load = Miner.Storage.Current;

        Start();
        PlayUntil(() => Miner.Exists());
        // The load carried before the restart must come back unchanged, neither lost nor delivered
        // twice.
        Assert.Equal(load, Miner.Storage.Current);
        AwaitDelivery();

        MonoServices.Get<Dungeon>().Next();
        Play(3);
        Assert.Equal(Floor + 1, MonoServices.Get<Dungeon>().Index);
        AwaitDelivery();
    }

    /// <summary>
    /// Tests a flat rectangle, edges included and height ignored; size.Y is the depth along Z.
    /// Around the origin a size of (4, 2) covers X = 2, Z = -1, but not Z = 1.1.
    /// </summary>
    private static bool Covers(Vector3 center, Vector2 size, Vector3 point) =>
        MathF.Abs(point.X - center.X) <= size.X / 2 && MathF.Abs(point.Z - center.Z) <= size.Y / 2;

    private void Hire()
    {
        Preferences.Write("Floors", Json.Write(new FloorsData(Floor)));
        SkipAhead("Hut_1");
        Start();
        PlayUntil(() => Miner.Exists());
    }

    private void LeaveOnlyTheCrystalsNear(Vector3 place)
    {
        Lands.ForEach(land => land.ForceUnlock());
        // The unlocking needs time to take effect before the spawners are listed.
        Play(1);
        foreach (var point in Scene.FindAll<RoomSpawner>())
        {
            if (
                point.RoomSpawnerType != RoomSpawnerType.Crystal
                || Vector3.Distance(point.Owner.Position, place) > 1.5f * Turf.Size
            )
                point.Owner.Destroy();
        }
    }

    /// <summary>
    /// Waits for the stored amount to rise above what it is now, so the storage must still have
    /// room when this is called.
    /// </summary>
    private void AwaitDelivery()
    {
        float before = Store.Current;
        PlayUntil(() => Store.Current > before, limit: 120);
    }
}
