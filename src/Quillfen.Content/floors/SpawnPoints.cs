namespace Quillfen.Content;

/// <summary>Adds what stands on lands. Each land takes in its own by their colliders, and starts them when it is built.</summary>
static class SpawnPoints
{
    /// <summary>Long enough for a new land to have risen.</summary>
    private const float Delay = Upheaval.Duration;

    /// <param name="regrowth">The shortest and the longest wait for the next one. Without it, there is only the one.</param>
    public static RoomSpawner AddSpawnPoint(
        this Room room,
        string id,
        Vector3 position,
        RoomSpawnerType type,
        ITemplate<RoomSpawnable>? spawnable,
        Vector2? regrowth = null
    )
    {
        var point = room.AddPlace(id, position);
        point.Add(new UniqueID { uniqueId = id });
        return point.Add(
            new RoomSpawner
            {
                _spawnerType = type,
                _spawnable = spawnable,
                _startingDelay = Delay,
                _limit = 1,
                _shouldRespawn = regrowth is not null,
                _rate = regrowth ?? default,
            }
        );
    }

    /// <summary>An empty object that comes and goes with the land under it.</summary>
    public static SceneObject AddPlace(this Room room, string name, Vector3 position)
    {
        var place = room.Owner.AddChild(name, position);
        place.Add(
            new CollisionSphere
            {
                Radius = 0.05f,
                Center = -Vector3.UnitY * 5,
                IsTrigger = true,
            }
        );
        return place.Add(new Placeable()).Owner;
    }
}
