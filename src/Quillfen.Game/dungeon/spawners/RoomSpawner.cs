namespace Quillfen;

/// <summary>A spawn point: what appears there, and how often. The land under it starts it.</summary>
sealed class RoomSpawner : Component
{
    /// <summary>A marker on the ground, hidden while a level-up darkens the world.</summary>
    internal SceneObject? _kurmis;
    internal ITemplate<RoomSpawnable>? _spawnable;
    internal required RoomSpawnerType _spawnerType;
    internal float _startingDelay = 1;
    internal int _limit = 5;
    internal bool _shouldRespawn;
    internal Vector2 _rate;

    private readonly List<SmallerRoomSpawner> _started = [];
    private UI_LevelUp_Weapon? _ui_weapon;

    public ITemplate<RoomSpawnable>? Spawnable { get; private set; }

    /// <summary>The workers of its latest start.</summary>
    public SmallerRoomSpawner[] Spawners { get; private set; } = [];

    public RoomSpawnerType RoomSpawnerType => _spawnerType;

    public float StartingDelay => _startingDelay;

    public int Limit => _limit;

    public bool ShouldRespawn
    {
        get => _shouldRespawn;
        set => _shouldRespawn = value;
    }

    /// <summary>The shortest and the longest wait for a respawn.</summary>
    public Vector2 Rate => _rate;

    public SceneObject Parent => Owner;

    public string Id => Owner.Require<UniqueID>().uniqueId;

    public void SimpleSpawn()
    {
        if (_spawnable is not null)
            StartAt(_spawnable, Owner.Position);
    }

    /// <summary>The generator's start. Small crystals take four to fill the place of one.</summary>
    public void Spawn(CrystalSize size, ITemplate<RoomSpawnable> spawnable)
    {
        if (_spawnerType == RoomSpawnerType.Crystal && spawnable.Prototype is Harvest crystal)
            _rate = new Vector2(2 * crystal.HarvestSettings.Duration);

        var (here, back, right) = (Owner.Position, -Owner.Forward, Owner.Right);
        if (size == CrystalSize.Smaller && (_spawnerType == RoomSpawnerType.NextLevel || _spawnerType.IsBarrier()))
            StartAt(spawnable, here, here + back, here + right, here + back + right);
        else
            StartAt(spawnable, here);
    }

    /// <summary>A spawn point has no entrance of its own to play.</summary>
    public void PlayPopupAnimation() { }

    public bool IsPlaying() => false;

    protected override void OnCreate() => _ui_weapon = MonoServices.GetOptional<UI_LevelUp_Weapon>();

    protected override void OnLateFrame() => _kurmis?.Active = _ui_weapon is not { Blackened: true };

    protected override void OnDestroyed() => _started.ForEach(static worker => worker.Dispose());

    private void StartAt(ITemplate<RoomSpawnable> spawnable, params Vector3[] positions)
    {
        Spawnable = spawnable;
        Spawners = Array.ConvertAll(positions, position => new SmallerRoomSpawner(this, this, position, index: 0));
        _started.AddRange(Spawners);
    }
}
