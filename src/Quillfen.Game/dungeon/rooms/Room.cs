namespace Quillfen;

/// <summary>A part of a floor, or the town. It knows its spawn points and its gates.</summary>
sealed partial class Room : Component
{
    /// <summary>The land from which the puzzle map's grid is laid out.</summary>
    internal Land? _starting;
    internal Waygate? _waygate;
    internal Exchanger? _exchanger;
    internal bool _isTown = false;
    internal ExitDungeonGate? _dungeonGate;

    private List<RoomSpawner> _spawners = [];

    public Waygate? Waygate => _waygate;

    public Exchanger? Exchanger => _exchanger;

    public GoToNextFloorGate? NextFloorGate { get; private set; }

    public MultipleTabsUpgradeBuilding? MultipleTabsUpgradeBuilding { get; private set; }

    /// <summary>Where the floor's boss waits.</summary>
    public RoomSpawner? BossSpawner { get; set; }

    public void UpdateTheme(MeshTheme theme)
    {
        foreach (var changeable in Owner.AllBelow<ChangeableMeshTheme>(includeInactive: true))
            changeable.UpdateTheme(theme);
    }

    public Player SpawnPlayerAndRegen(ITemplate<Player> prefab)
    {
        var player = prefab.Create();
        PlacePlayer(player);
        return player;
    }

    public void PlacePlayer(Player? player)
    {
        var spawn = GetPlayerSpawn();
        if (spawn is null)
            Debugger.Trace("Spawning Player");
        player?.Owner.Position = (spawn ?? Owner).Position;
    }

    public SceneObject? GetPlayerSpawn() =>
        _spawners.Find(static spawner => spawner.Exists() && spawner.RoomSpawnerType == RoomSpawnerType.Player)?.Owner;

    /// <summary>Puts a town on the room's southern edge.</summary>
    public Town AttachTownToLower(ITemplate<Town> prefab)
    {
        var town = prefab.Create();
        town.Owner.Position = Owner.Position - Vector3.UnitZ * (_size.Y / 2);
        return town;
    }

    public void SpawnTownGate(ITemplate<ExitDungeonGate> prefab)
    {
        _dungeonGate = prefab.Create(Owner);
        if (_spawners.FindLast(static spawner => spawner.RoomSpawnerType == RoomSpawnerType.NextLevel) is { } spot)
            _dungeonGate.Owner.Position = spot.Owner.Position;
    }

    /// <summary>Nothing to do: a fallen hero is replaced, not restarted.</summary>
    public void RestartPlayer(Player player) { }

    /// <summary>Nothing to do: the stairs are part of their room's template.</summary>
    public void SpawnNextFloorGate(ITemplate<GoToNextFloorGate> gate) { }

    protected override void OnCreate()
    {
        // A room wakes before anything in it, and the town before the other rooms, so nobody finds it missing.
        if (_isTown)
        {
            MonoServices.Get<TownBuilder>().Town = this;
            MultipleTabsUpgradeBuilding = Owner.FindBelow<MultipleTabsUpgradeBuilding>(includeInactive: true);
        }

        _spawners = Owner.AllBelow<RoomSpawner>(includeInactive: true);
        _vacantSpawners.AddRange(_spawners);
        NextFloorGate = Owner.FindBelow<GoToNextFloorGate>(includeInactive: true);
        if (_starting is not null)
            MonoServices.Get<Tiles>().Begin(_starting.Owner.Position);
    }
}
