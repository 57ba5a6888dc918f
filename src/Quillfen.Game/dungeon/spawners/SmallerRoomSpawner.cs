/*
 * Creates objects at one position, up to the spawner's limit, and counts them in _current. The
 * constructor does the whole set-up: it prepares the saved flag, adds to the floor's totals and,
 * unless a beaten enemy or boss stood here, starts the spawning routine. Each object gets
 * Decrement as its callback, which saves the flag, frees a place and raises OnDecremented. Dispose
 * only drops the static subscription; Stop ends the routine.
 */
namespace Quillfen;

/// <summary>Keeps one spot stocked, and remembers for the rest of the floor that something was taken from it.</summary>
sealed class SmallerRoomSpawner : IDisposable
{
    private readonly Component _behaviour;
    private readonly RoomSpawner _spawner;
    private readonly RoomSpawnerType _spawnerType;
    private readonly Vector3 _position;
    private readonly PreferencesBoolPersistence _persistence;
    private Routine? _routine;
    private int _current;

    public SmallerRoomSpawner(Component behaviour, RoomSpawner spawner, Vector3 position, int index)
    {
        (_behaviour, _spawner, _spawnerType, _position) = (behaviour, spawner, spawner.RoomSpawnerType, position);

        string key = $"Level-{MonoServices.Get<Dungeon>().Index}_{spawner.Id}_{index}";
        MonoServices.Get<DeleteOnLevelUpdated>().Add(key);
        _persistence = new(key, false);

        ShouldRotate = !IsLandmark && _spawnerType is not (RoomSpawnerType.Chest or RoomSpawnerType.Boss);
        // Reads the spawner's Spawnable, so that must be set before a worker is created, as
        // RoomSpawner.StartAt does.
        AddToFloorTotals();

        // The "or" belongs to the pattern, so the saved flag is checked for bosses and enemies
        // alike, and is not read for other types.
        bool beaten = _spawnerType is RoomSpawnerType.Boss or RoomSpawnerType.Enemy && _persistence.Load();
        if (beaten)
            return;
        Begin();
        DungeonRefreshState.OnStaticBegin += Respawn;
    }

    public event Action? OnDecremented;

    public bool ShouldRotate { get; }

    /// <summary>A node that is counted toward the floor's progress, and stands the way it was placed.</summary>
    private bool IsLandmark =>
        _spawnerType.IsBarrier() || _spawnerType is RoomSpawnerType.Rock or RoomSpawnerType.AppleTree;

    private bool HasRoom => _current < _spawner.Limit;

    public void Begin()
    {
        Debugger.Trace("Beginning Crystal Respawn");
        // Ends an earlier routine first, or two loops would stock the same spot.
        Stop();
        _routine = _behaviour.Run(Co_Spawner());
    }

    public void Stop() => _routine?.Stop();

    public void Spawn()
    {
        if (!HasRoom || _spawner.Spawnable is not { } template)
            return;
        var spawned = template.Create(_spawner.Parent);
        // Counted before the object receives Decrement, so a callback during its spawning finds
        // its place already taken.
        Increment();
        if (_spawnerType == RoomSpawnerType.Chest)
            spawned.SpawnChest(_position, Decrement, ShouldRotate);
        else
            spawned.Spawn(_position, Decrement, ShouldRotate);
    }

    /// <summary>Crystals grow back when the hero has fallen.</summary>
    public void Respawn()
    {
        if (_spawnerType == RoomSpawnerType.Crystal || _spawnerType.IsBarrier())
            Spawn();
    }

    public void Increment() => _current++;

    public void Decrement()
    {
        _persistence.Save(true);
        // One object can report twice, through ForceInvoke and then OnDisabled, and a restarted
        // routine zeroes the count while older objects live. The floor of zero keeps such reports
        // from raising the limit.
        _current = Math.Max(_current - 1, 0);
        OnDecremented?.Invoke();
    }

    public void Dispose() => DungeonRefreshState.OnStaticBegin -= Respawn;

    /// <summary>
    /// Whether the hero stands where the node would grow back. Grown over, a hero with a full bag could be shut in
    /// between the node and the shore for good.
    /// </summary>
    private bool HeroInTheWay() =>
        _spawner.Spawnable?.Prototype is Harvest node
        && MonoServices.Get<SpawnedPlayer>().Player is { } hero
        && node.WouldCover(_position, hero.Owner);

    private void AddToFloorTotals()
    {
        if (
            !(IsLandmark || _spawnerType == RoomSpawnerType.Crystal)
            || _spawner.Spawnable?.Prototype is not Harvest node
        )
            return;
        var harvested = MonoServices.Get<HarvestedCrystals>();
        harvested.IncreaseTotal(node.HarvestSettings.Balance);
        // Crystals add only their balance to the totals; landmarks add to the count as well.
        if (IsLandmark)
            harvested.IncreaseTotalCount();
    }

    private IEnumerator<Wait> Co_Spawner()
    {
        _current = 0;
        if (_spawner.StartingDelay > float.Epsilon)
            yield return Wait.Seconds(_spawner.StartingDelay);
        Spawn();

        // Read on each pass. Once it is false the routine ends, and setting it again does not
        // revive it without Begin.
        while (_spawner.ShouldRespawn)
        {
            if (HasRoom && _spawner.Spawnable is not null)
            {
                yield return Wait.Seconds(_spawner.Rate.Random());
                while (HeroInTheWay())
                    yield return Wait.Frame;
                // Checks for room again, because Respawn may have filled the place during the
                // wait.
                Spawn();
            }
            else
            {
                // Without this pause a full spot would spin here forever within one frame.
                yield return Wait.Frame;
            }
        }
    }
}
