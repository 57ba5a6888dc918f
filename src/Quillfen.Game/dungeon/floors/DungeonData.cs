namespace Quillfen;

enum CrystalSize
{
    Bigger,
    Smaller,
}

/// <summary>The settings of one floor.</summary>
sealed class DungeonData
{
    internal float _firstStarPercentage = 0.65f;

    public CrystalSize CrystalSize { get; init; }

    public bool InterstitialAfterDuration { get; init; } = true;

    /// <summary>Stops the room generator before it has begun.</summary>
    public bool UseFloorPrefabInstead { get; init; }

    public required ITemplate<FloorPrefab> FloorPrefab { get; init; }

    public ITemplate<Harvest>? BossChest { get; init; }

    /// <summary>The share of the floor's crystals that earns the first star.</summary>
    public float FirstStarPercentage => _firstStarPercentage;

    /// <summary>The toll at the stairs.</summary>
    public ResourceAmountSettings UnlockSettings { get; init; }

    public MeshTheme? Theme { get; init; }

    /// <summary>
    /// How many rooms the generator adds to the entry room. The settings from here on are all its own.
    /// </summary>
    public int Count { get; init; }

    public bool IsBoss { get; init; }

    public ITemplate<Room>[] Rooms { get; init; } = [];

    public ITemplate<Room>[] HarvestRooms { get; init; } = [];

    /// <summary>The steps at which it draws from <see cref="HarvestRooms"/>.</summary>
    public int[] RoomsThatWillBeHarvest { get; init; } = [];

    public ITemplate<Room>? EntryRoom { get; init; }

    public ITemplate<Room>[] ExitRooms { get; init; } = [];

    public RoomSettings RoomSettings { get; init; }

    public ITemplate<Room>[] GetRoomsBasedOnHarvest(int count) =>
        RoomsThatWillBeHarvest.Contains(count) ? HarvestRooms : Rooms;
}

sealed record MultipleFloorSettings(DungeonData[] Floors);
