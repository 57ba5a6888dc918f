namespace Quillfen;

/// <summary>Builds the current floor, and a moment later puts the hero on it.</summary>
sealed partial class DungeonBuilder : MonoService
{
    private const float SpawnDelay = 0.2f;

    internal InGameStateManager _states = null!;
    internal required ITemplate<Player> _playerPrefab;
    internal required SceneObject _roomHolder;

    private Dungeon _dungeons = null!;
    private WaitAndExecute _waitAndExecute = null!;
    private Action? _onCompleted;

    // These three are never raised: paths follow the land as it is bought, so a build has no stages to announce.
    public static event Action? OnBeforeNavmeshGenerated
    {
        add { }
        remove { }
    }

    public static event Action? OnNavmeshGenerated
    {
        add { }
        remove { }
    }

    public event Action? OnBuilded
    {
        add { }
        remove { }
    }

    /// <summary>The floor's rooms. The hero appears in the first, and the boss waits in the last.</summary>
    public List<Room> Instantiated { get; private set; } = [];

    public void Build(Action? onCompleted)
    {
        _onCompleted = onCompleted;
        Instantiate();
    }

    public void Build() => Instantiate();

    public void SpawnPlayerAndTransition() => _waitAndExecute.Begin(SpawnDelay, ActualSpawn);

    public void Clear()
    {
        foreach (var room in Instantiated)
            room.Owner.Destroy();
        Instantiated.Clear();
    }

    public Town AttachTownToLower(ITemplate<Town> town) => Instantiated.First().AttachTownToLower(town);

    /// <summary>The stairs are the town's, so a floor has none to offer.</summary>
    public GoToNextFloorGate? GetNextFloorGate() => null;

    /// <summary>Nothing to do: lands become walkable as they are built.</summary>
    public void BuildNavmeshNavigation() { }

    /// <summary>Nothing to do: lands start their own spawners.</summary>
    public void TrySpawnSpawnables() { }

    protected override void Initialization()
    {
        _waitAndExecute = new WaitAndExecute(this);
        _dungeons = MonoServices.Get<Dungeon>();
        Build(SpawnPlayerAndTransition);
    }

    private void Instantiate()
    {
        var floor = _dungeons.Floor.FloorPrefab.Build();
        floor.Owner.Position = Vector3.Zero;
        Scene.Add(floor).Replace();
        Instantiated = floor.GetRooms(_roomHolder);
        floor.Owner.Destroy();
        if (Instantiated.Count == 0)
            throw new InvalidOperationException($"The floor {_dungeons.GetLevelName()} has no rooms.");

        if (_dungeons.Floor.Theme is { } theme)
            Instantiated.ForEach(room => room.UpdateTheme(theme));
        _onCompleted?.Invoke();
    }

    private void ActualSpawn()
    {
        var spawned = MonoServices.Get<SpawnedPlayer>();
        if (!spawned.Player.Exists())
            spawned.Player = Instantiated.First().SpawnPlayerAndRegen(_playerPrefab);
        _states.StateMachine.Set<PlayingState>();
    }
}
