/*
 * Sets up the services that carry the hero through a floor, for tests that need the real flow and
 * not single parts. A derived test calls Arrive first, which places the camera, joystick, sound
 * and fader, then adds the flow's services and plays until the hero is there. After that, Hero
 * gives the spawned player and Zone makes trigger areas for the hero to stand in.
 */
namespace Quillfen.Tests;

/// <summary>The game's flow on a floor of one room, with the hero at the origin.</summary>
public abstract class FloorTest : MineTest
{
    private static readonly Template<Player> Miner = Recipe(top =>
    {
        var hero = ArenaTest.BuildHero(top);
        hero._stackingInventory = top.Add(
            new StackingInventory
            {
                _goldType = Gold,
                _slotTemplate = Slot,
                _worldSize = new(2),
                _radius = 0.25f,
            }
        );
        hero._goldenBagSettings = new() { Duration = 30, Multiplier = 1.5f };
        return hero;
    });

    /// <summary>
    /// Usable after Arrive; before it there is no spawned player to return.
    /// </summary>
    private protected static Player Hero => MonoServices.Get<SpawnedPlayer>().Player!;

    /// <summary>A zone that the hero enters by standing on its position.</summary>
    private protected static PlayerDetection Zone(Vector3 position = default) =>
        Place(new CollisionBox { Size = new(2), IsTrigger = true }, position).Owner.Add(new PlayerDetection());

    private protected override DungeonData Floor() =>
        new() { FloorPrefab = FloorOf(() => new SceneObject("Town").Add(new Room { _isTown = true })) };

    /// <summary>Builds the floor and plays until the hero can be steered.</summary>
    protected void Arrive()
    {
        ((MeleeAttack)MonoServices.Get<Weapons>()._attacks[0])._prefab = ArenaTest.Reach;
        AddCamera();
        AddJoystick();
        Place(new ResourcePickupSound { _audio = Beep(), _workerAudio = Beep() });
        Place(new UI_Fader { _animations = Tween(), _image = Picture() });
        var builder = new DungeonBuilder { _playerPrefab = Miner, _roomHolder = Thing() };
        // The builder and the state manager refer to each other, so the second link is set once
        // both exist.
        builder._states = new InGameStateManager { _builder = builder, _playerPrefab = Miner };
        // The services are gathered on one object that enters the scene when it is complete, so
        // they can find one another while they are being set up.
        var top = new SceneObject("Flow");
        foreach (
            var service in (Component[])
                [
                    builder,
                    builder._states,
                    new TownBuilder(),
                    new IsPlayerInTown(),
                    new UnlockedBuildings(),
                    new MilestoneTimestamp(),
                    new LevelTotalTimeDuration(),
                    new FloorReloader(),
                ]
        )
            top.Add(service);
        Scene.Add(top);
        // Game time must pass here, because the hero is not spawned while time stands still.
        Play(0.3f);
    }
}
