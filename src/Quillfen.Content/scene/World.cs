namespace Quillfen.Content;

/// <summary>The sea, and the services that build the current floor in it and put the hero there.</summary>
static class World
{
    public static SceneObject Build(Light sun, ITemplate<Player>? hero)
    {
        var world = new SceneObject("World");
        world.Add(new Dungeon { _floors = Floors.All() });
        world.Add(new Tiles());
        world.Add(new NoLandPrefab { NoLand = Landscaping.Reef });
        world.Adopt(Climate.BuildSea(sun));
        if (hero is null)
        {
            world.Adopt(Floors.All()[0].FloorPrefab.Build());
            return world;
        }

        var builder = world.Add(new DungeonBuilder { _playerPrefab = hero, _roomHolder = world.AddChild("Rooms") });
        builder._states = world.Add(new InGameStateManager { _builder = builder, _playerPrefab = hero });
        world.Add(new FloorReloader());
        return world;
    }
}
