namespace Quillfen.Content;

/// <summary>The sea, and the services that build the current floor in it and put the hero there.</summary>
static class World
{
    public static SceneObject Build(Light sun)
    {
        var world = new SceneObject("World");
        world.Add(new Weapons { _attacks = Armoury.All });
        world.Add(new Dungeon { _floors = Floors.All() });
        world.Add(new Tiles());
        world.Add(new NoLandPrefab { NoLand = Landscaping.Reef });
        world.Adopt(Climate.BuildSea(sun));

        var builder = world.Add(
            new DungeonBuilder { _playerPrefab = Hero.Template, _roomHolder = world.AddChild("Rooms") }
        );
        builder._states = world.Add(new InGameStateManager { _builder = builder, _playerPrefab = Hero.Template });
        world.Add(new FloorReloader());
        return world;
    }
}
