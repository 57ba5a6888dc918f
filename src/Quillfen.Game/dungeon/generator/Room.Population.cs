/*
 * Fills a room's spawn points, kind by kind, from the floor's RoomSettings. TrySpawnSpawnables
 * names each kind with its settings, and SpawnSpawnables picks random vacant points of that kind
 * and spawns on them. Filled points leave _vacantSpawners, so a later pass finds only those still
 * empty.
 */
namespace Quillfen;

sealed partial class Room
{
    /// <summary>
    /// More than a trace label: SpawnSpawnables compares against it to recognise the boss's point.
    /// </summary>
    private const string BossLabel = "Boss Settings";

    /// <summary>The spawn points that the generator has not filled yet.</summary>
    private readonly List<RoomSpawner> _vacantSpawners = [];

    /// <param name="kurmis">The marker to leave at each monster's spawn point.</param>
    public void TrySpawnSpawnables(DungeonData dungeon, RoomSettings roomSettings, ITemplate<SceneObject>? kurmis)
    {
        Fill(RoomSpawnerType.Crystal, roomSettings.CrystalSettings, "Crystal Settings");
        Fill(RoomSpawnerType.Enemy, roomSettings.EnemySettings, "Enemy Settings", kurmis);
        Fill(RoomSpawnerType.CrystalWallType01, roomSettings.CrystalWallType01Settings, "Wall01 Settings");
        Fill(RoomSpawnerType.CrystalWallType02, roomSettings.CrystalWallType02Settings, "Wall02 Settings");
        Fill(RoomSpawnerType.CrystalWallType03, roomSettings.CrystalWallType03Settings, "Wall03 Settings");
        Fill(RoomSpawnerType.CrystalWallType04, roomSettings.CrystalWallType04Settings, "Wall04 Settings");
        Fill(RoomSpawnerType.CrystalWallType05, roomSettings.CrystalWallType05Settings, "Wall05 Settings");
        Fill(RoomSpawnerType.RVChest, roomSettings.RVChestSettings, "RVChest Settings");
        Fill(RoomSpawnerType.Chest, roomSettings.ChestSettings, "Chest Settings");
        Fill(RoomSpawnerType.Rock, roomSettings.RockSettings, "Rock Settings");
        Fill(RoomSpawnerType.AppleTree, roomSettings.AppleTreeSettings, "Apple Tree Settings");
        if (dungeon.IsBoss)
            Fill(RoomSpawnerType.Boss, roomSettings.BossSettings, BossLabel);

        // Supplies the floor's crystal size to each call; the marker defaults to null, so only the
        // enemy call leaves one.
        void Fill(
            RoomSpawnerType type,
            SpawnableSettings settings,
            string label,
            ITemplate<SceneObject>? marker = null
        ) => SpawnSpawnables(dungeon.CrystalSize, settings, type, label, marker);
    }

    private void SpawnSpawnables(
        CrystalSize size,
        SpawnableSettings settings,
        RoomSpawnerType type,
        string label,
        ITemplate<SceneObject>? marker
    )
    {
        // FindAll returns a new list, so the loop below can remove from _vacantSpawners without
        // disturbing what it walks.
        var spawners = _vacantSpawners.FindAll(spawner => spawner.RoomSpawnerType == type);
        // Null Spawnables switch the kind off without a trace, even if SmallerSpawnables are
        // given.
        if (spawners.Count == 0 || settings.Spawnables is null)
            return;

        var spawnables =
            size == CrystalSize.Smaller && type.IsBarrier() ? settings.SmallerSpawnables : settings.Spawnables;
        if (spawnables is not { Length: > 0 })
        {
            Debugger.Trace(
                (spawnables is null ? "Room Spawnables Is Null :: " : "Room Spawnables Length Is 0 :: ") + label
            );
            return;
        }

        spawners.Shuffle();
        // A draw of 3.4 from MinMaxCount rounds to 3. Take stops at the end of the list, so a room
        // with two such points fills just two.
        foreach (var spawner in spawners.Take(Maths.Round(settings.MinMaxCount.Random())))
        {
            spawner.Spawn(size, spawnables.Random());
            marker?.Create(spawner.Owner).Position = spawner.Owner.Position;
            // If several boss points are filled, the last one is kept.
            if (label == BossLabel)
                BossSpawner = spawner;
            _vacantSpawners.Remove(spawner);
        }
    }
}
