/*
 * Checks what room spawners create, remember and count, and which floor a stored record leads to.
 * Start places a spawner with a fixed id and spawns at once, so a spawner started after Restart
 * finds the record of the one before it. Restart stands for quitting and opening the game again.
 */
namespace Quillfen.Tests;

public class SpawnerTests : MineTest
{
    private static readonly Template<Dummy> Monster = new(() => new SceneObject("Monster").Add(new Dummy()));

    [Fact]
    public void A_beaten_monster_stays_away_until_the_floor_is_wiped_but_quitting_beats_nobody()
    {
        Start(RoomSpawnerType.Enemy, Monster);
        // The monster is still alive when the game closes. It must not be recorded as beaten, or
        // the next Start would spawn nothing to destroy.
        Restart();
        Start(RoomSpawnerType.Enemy, Monster);

        Scene.Find<Dummy>()!.Owner.Destroy();
        Frames();
        Restart();
        Start(RoomSpawnerType.Enemy, Monster);

        Assert.Null(Scene.Find<Dummy>());
        // The key contains the spawner's id, A7, and a value of 1 marks the monster as beaten.
        Assert.Equal(1, Preferences.Read("Level-0_A7_0", 0));
        MonoServices.Get<DeleteOnLevelUpdated>().DeleteAll();
        Assert.False(Preferences.Has("Level-0_A7_0"));
    }

    [Fact]
    public void A_crystal_grows_back_within_its_rate_and_never_beyond_its_limit()
    {
        Start(RoomSpawnerType.Crystal, Node(10), respawns: true);
        // 12 seconds is longer than the slowest rate of 10, so a second crystal would be there by
        // now if the limit of 1 did not hold.
        Play(12);

        // A node has four groups, so damage of 4 removes it and makes room for the next.
        Assert.Single(Scene.FindAll<Harvest>()).Harvestable.Damageable.Damage(null, 4, default);
        Frames();

        Assert.InRange(PlayUntil(() => Scene.Find<Harvest>() is not null), 5, 10.1f);
    }

    [Fact]
    public void Every_node_adds_to_the_total_of_the_floor_but_only_landmarks_to_its_count()
    {
        Start(RoomSpawnerType.Crystal, Node(10));
        Start(RoomSpawnerType.CrystalWallType04, Node(5, HarvestType.Wall));
        Start(RoomSpawnerType.Chest, Node(100, HarvestType.Chest));

        var floor = MonoServices.Get<HarvestedCrystals>();
        // The total is 10 from the crystal and 5 from the wall. The chest's 100 is not part of it,
        // and one of the three nodes is counted.
        Assert.Equal((15, 1), (floor.Total, floor.TotalCount));
    }

    /// <summary>
    /// An index of 99 is brought down to the last floor and -3 up to the first, while unreadable
    /// text starts at the first.
    /// </summary>
    [Theory]
    [InlineData("""{"Index":99}""", "Level_002")]
    [InlineData("""{"Index":-3}""", "Level_001")]
    [InlineData("rubble", "Level_001")]
    public void A_stored_floor_that_does_not_exist_becomes_the_nearest_that_does(string record, string name)
    {
        // Written before the restart, because the dungeon reads its record when it is set up.
        Preferences.Write("Floors", record);

        Restart();

        Assert.Equal(name, MonoServices.Get<Dungeon>().GetLevelName());
    }

    private static void Start(RoomSpawnerType type, ITemplate<RoomSpawnable> spawnable, bool respawns = false)
    {
        var spawner = Place(
            new RoomSpawner
            {
                _spawnerType = type,
                _spawnable = spawnable,
                _startingDelay = 0,
                _limit = 1,
                _shouldRespawn = respawns,
                _rate = new(5, 10),
            }
        );
        // The id must be in place before the spawn, which looks up by it whether the monster was
        // beaten.
        spawner.Owner.Add(new UniqueID { uniqueId = "A7" });
        spawner.SimpleSpawn();
    }

    private sealed class Dummy : RoomSpawnable;
}
