namespace Quillfen;

/// <summary>What the generator puts on one kind of spawn point.</summary>
/// <param name="MinMaxCount">How many of a room's points it fills.</param>
/// <param name="SmallerSpawnables">The walls for a floor of small crystals.</param>
readonly record struct SpawnableSettings(
    Vector2 MinMaxCount,
    ITemplate<RoomSpawnable>[]? Spawnables,
    ITemplate<RoomSpawnable>[]? SmallerSpawnables = null
);

/// <summary>How the generator populates a floor's rooms.</summary>
readonly record struct RoomSettings
{
    public SpawnableSettings CrystalSettings { get; init; }
    public SpawnableSettings EnemySettings { get; init; }
    public SpawnableSettings NecessaryCrystalSettings { get; init; }
    public SpawnableSettings RockSettings { get; init; }
    public SpawnableSettings AppleTreeSettings { get; init; }
    public SpawnableSettings CrystalWallType01Settings { get; init; }
    public SpawnableSettings CrystalWallType02Settings { get; init; }
    public SpawnableSettings CrystalWallType03Settings { get; init; }
    public SpawnableSettings CrystalWallType04Settings { get; init; }
    public SpawnableSettings CrystalWallType05Settings { get; init; }
    public SpawnableSettings ChestSettings { get; init; }
    public SpawnableSettings RVChestSettings { get; init; }
    public SpawnableSettings BossSettings { get; init; }
}

readonly record struct RoomRotationGroup(ITemplate<Room> Alternative, CardinalDirection direction);

readonly record struct RoomsAndAlternatives(ITemplate<Room> Room, RoomRotationGroup[] AlternativesPrefabs);

readonly record struct SpawnerTypePrefabGroup(
    ITemplate<Harvest> Harvest,
    RoomSpawnerType SpawnerType = RoomSpawnerType.CrystalWallType01
);
