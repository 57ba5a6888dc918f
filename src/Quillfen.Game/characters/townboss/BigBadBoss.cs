namespace Quillfen;

readonly record struct BigBossData(bool FlewToDestination, bool Disappeared, bool Spawned);

/// <summary>The villain of the opening: it wrecks the town, flies to the floor's far end and vanishes, all just once.</summary>
sealed partial class BigBadBoss : Component, IDamageableProvider
{
    /// <summary>The zone in town that brings it out of its portal.</summary>
    internal required PlayerDetection _explosionDetection;

    /// <summary>The zone at its destination that makes it vanish.</summary>
    internal required PlayerDetection _detection;
    internal required Emitter _portal;
    internal required Emitter _portalAppear;
    internal required Emitter _explosionParticle;
    internal Emitter? _portalForEnemies = null;
    internal required DestroyableBuilding[] _buildingsToExplode;

    /// <summary>Its victims, who are missing on later runs.</summary>
    internal required DestroyableBuilding[] _npcs;
    internal required SceneObject?[] _enemiesToSpawn;
    internal required SceneObject _princess;

    private readonly RecordPersistence<BigBossData> _persistence = new("BigBadBoss_Data", default);
    private Dungeon _dungeon = null!;

    public bool Spawned { get; set; }
    public bool FlewToDestination { get; set; }
    public bool Disappeared { get; set; }

    /// <summary>Where the floor's own boss appears, if a floor stands.</summary>
    public static RoomSpawner? Lair =>
        MonoServices.Get<DungeonBuilder>().Instantiated is [.., var last] ? last.BossSpawner : null;

    public void Save() => _persistence.Save(new BigBossData(FlewToDestination, Disappeared, Spawned));

    /// <summary>Takes the princess and wrecks everything on its list.</summary>
    public void Ravage()
    {
        if (_princess.Exists())
            _princess.Active = false;
        foreach (var building in _buildingsToExplode)
        {
            if (building.Exists())
                building.DestroyBuilding();
        }
    }

    public void Vanish()
    {
        Disappeared = true;
        Save();
        Owner.Destroy();
    }

    /// <summary>Skips to the end of the story, with all its consequences.</summary>
    public void SaveAllAndDestroy()
    {
        if (!Spawned)
            Ravage();
        Spawned = FlewToDestination = true;
        Vanish();
    }

    protected override void OnCreate()
    {
        _dungeon = MonoServices.Get<Dungeon>();
        _dungeon.OnIndexChanged += SaveAllAndDestroy;
        (FlewToDestination, Disappeared, Spawned) = _persistence.Load();
        SetTheScene();
        if (Disappeared)
            Owner.Destroy();
        else
            Assemble();
    }

    protected override void OnDestroyed() => _dungeon.OnIndexChanged -= SaveAllAndDestroy;

    private void SetTheScene()
    {
        _enemiesToSpawn.SetActive(Spawned);
        _princess.Active = !Spawned;
        if (!Spawned)
            return;
        foreach (var npc in _npcs)
            npc.Owner.Destroy();
    }
}
