/*
 * Builds the stage on which mining, storage and exchange tests run, and offers them resources,
 * drops, nodes and floors to work with. The constructor boots the services, and Restart unloads
 * the stage and boots a new set while the preferences stay, so tests can compare state before and
 * after a quit. Blue and Pink belong to the test instance and outlive a restart, whereas the
 * services do not.
 */
namespace Quillfen.Tests;

/// <summary>A stage with three resources, two floors and the services that mining needs. It has no hero.</summary>
public abstract class MineTest : InterfaceTest
{
    private static readonly Template<PlaceableObject> Item = new(() =>
    {
        var item = new SceneObject("Item");
        // Built anew for each item because it points at the very object it throws; that object
        // removes itself when the flight ends.
        ThrowableSettings lob = new()
        {
            ThrowTransform = item,
            Angle = 45,
            Gravity = 60,
            SelfDestroyOnCompleted = true,
        };
        return item.Add(new PlaceableObject { _settings = lob });
    });

    private static readonly Template<Particle> Pieces = new(() =>
    {
        var pieces = new SceneObject("Pieces");
        return pieces.Add(new Particle { _particle = pieces.Add(new Emitter { Duration = 0.1f }) });
    });

    protected MineTest() => Boot();

    private protected static Template<PlaceableSlot> Slot { get; } =
        new(() => new SceneObject("Slot").Add(new PlaceableSlot()));

    /// <summary>
    /// Looked up at each use, since a restart replaces the service and a stored reference would
    /// still point at the unloaded one.
    /// </summary>
    private protected static Resources Bag => MonoServices.Get<PlayerResources>().Resources;

    private protected ResourceType Blue { get; } = TypeNamed("Blue");

    private protected ResourceType Pink { get; } = TypeNamed("Pink");

    private protected IEnumerable<string> Reports => Stage.Analytics.Log.Select(report => report.Name);

    /// <summary>Takes effect at the next restart.</summary>
    protected string Variant { get; set; } = "A";

    /// <summary>
    /// Credits the balance directly, so a test can put more into the bag than its maximum.
    /// </summary>
    private protected static void Give(ResourceType type, int amount) => Bag.Get(type).Add(amount);

    private protected static int BalanceOf(ResourceType type) => Bag.Get(type).Balance;

    /// <summary>
    /// Takes functions instead of rooms, so each floor made from the template gets rooms of its
    /// own.
    /// </summary>
    private protected static Template<FloorPrefab> FloorOf(params Func<Room>[] rooms) =>
        new(() =>
        {
            var floor = new SceneObject("Floor");
            foreach (var room in rooms)
                floor.Adopt(room());
            return floor.Add(new FloorPrefab());
        });

    /// <summary>
    /// Boot calls this from the base constructor, so an override runs before the body of its own
    /// class's constructor and must not rely on anything set there.
    /// </summary>
    private protected virtual DungeonData Floor() => new() { FloorPrefab = FloorOf() };

    /// <summary>Quits and starts again on the same save.</summary>
    protected void Restart()
    {
        Stage.Unload();
        Boot();
    }

    /// <summary>
    /// Leaves DropPivot null for drops that have no object of their own; Node fills it in through a
    /// with expression.
    /// </summary>
    private protected static ResourceDropSettings DropOf(ResourceType type, int amount = 0) =>
        new()
        {
            Type = type,
            GoldType = Gold,
            DropPivot = null,
            Amount = amount,
            Use3DParticles = true,
            OverrideParticle = Pieces,
            OverrideParticleB = Pieces,
        };

    /// <summary>
    /// Describes a node with four breakable stages. The harvestable and the animation are created
    /// and added to the same object while the Harvest is being initialised, so they are on the
    /// object before the Harvest that refers to them.
    /// </summary>
    private protected Template<Harvest> Node(
        int balance,
        HarvestType type = HarvestType.Default,
        bool isStone = false
    ) =>
        new(() =>
        {
            var node = new SceneObject("Node");
            SceneObject[] stages = [.. Enumerable.Range(0, 4).Select(i => node.AddChild($"Stage {i}"))];
            var harvestable = new Harvestable
            {
                _dropSettings = DropOf(Blue) with { DropPivot = node.AddChild("Drop") },
                _damageableSettings = new() { Team = DamageableTeam.Crystal, Pivot = node },
            };
            return node.Add(
                new Harvest
                {
                    _type = type,
                    _resource = Blue,
                    _data = new() { Balance = balance },
                    _harvestable = node.Add(harvestable),
                    _animation = node.Add(
                        new HarvestAnimation
                        {
                            _isStone = isStone,
                            _useBreakable = true,
                            _breakables = stages,
                        }
                    ),
                    _invokeOnDisable = false,
                }
            );
        });

    private static ResourceType TypeNamed(string name) => new() { _name = name, _placeable = Item };

    /// <summary>
    /// Fills the asset folder before any service exists, then builds each service anew. Property
    /// initialisers run before the constructor, so Blue, Pink and Variant are already set on the
    /// first call.
    /// </summary>
    private void Boot()
    {
        AssetFolders.Fill("In_GameResources", [Gold, Blue, Pink]);
        Component[] services =
        [
            new PlayerResources
            {
                // Gold starts at 7, which is why expected gold amounts are often written as 7 plus
                // a gain. As an exception it does not fill the bag.
                _goldType = Gold,
                _exceptions = [Gold],
                _provider = new() { _groups = [new(Gold, 7)] },
            },
            new Dungeon { _floors = [Floor(), Floor()] },
            new DeleteOnLevelUpdated(),
            new SpawnedPlayer(),
            new AnalyticsEvents { _ab_testing_default = Variant },
            new HarvestableCrystals(),
            new HarvestedCrystals(),
            new DropTable(),
            new HapticsWithTimer(),
            new ReachedGoal { _requirements = [5] },
        ];
        // The services are gathered on one object first, so they enter the scene together.
        var top = new SceneObject("Services");
        foreach (var service in services)
            top.Add(service);
        Scene.Add(top);
        AddWeapons(1);
    }
}
