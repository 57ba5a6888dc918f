/*
 * Sets up a run of the game with a purse, one payment counter and the services that town buildings
 * ask for, and makes the zones and huts that derived tests put in it. The constructor registers
 * the services before a derived constructor body runs. Restart unloads the stage and registers
 * them anew, so the getters here look a service up on each use instead of holding it. Buildings
 * from before a restart have to be made again.
 */
namespace Quillfen.Tests;

/// <summary>The services that buildings and quests lean on, and bare buildings to put among them.</summary>
public abstract class TownTest : StageTest
{
    private protected static readonly ResourceType Gold = new() { _name = "Gold", _ui_particle = Flight() };
    private protected static readonly ResourceType Blue = new() { _name = "Blue", _nameForQuest = "blue" };
    private protected static readonly HealthSettings Sturdy = new() { Starting = 10, Maximum = 10 };
    /// <summary>
    /// A row is a price and a gain. Storage sizes take the gain as a whole number, with halves
    /// going to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    private protected static readonly UpgradeRequirementSettings[] Levels = [new(10, 2.5f), new(20, 3.5f), new(30, 5)];

    internal static readonly Template<ConstructionZone> Zone = new(() =>
    {
        var zone = new SceneObject("Zone");
        zone.Add(new CollisionBox { Size = new Vector3(2), IsTrigger = true });
        return zone.Add(
            new ConstructionZone
            {
                _text = new Label(),
                _icon = zone,
                _image = new Picture(),
            }
        );
    });

    protected TownTest() => AddServices();

    private protected static Resources Bag => MonoServices.Get<PlayerResources>().Resources;

    /// <summary>
    /// AddServices sets the purse up with Gold, which is why the lookup is taken as not null.
    /// </summary>
    private protected static IResource Coins => Bag.Get(Gold)!;

    private protected static UnlockedBuildings Unlocked => MonoServices.Get<UnlockedBuildings>();

    protected IEnumerable<string> Reported => Stage.Analytics.Log.Select(report => report.Name);

    private protected static ConstructionSettings Price(int amount) => new() { Type = Gold, Amount = amount };

    private protected static PlayerDetection Door() => new SceneObject("Door").Add(new PlayerDetection());

    private protected static T Named<T>(string id, T building, Vector3 position = default)
        where T : Component
    {
        var owner = new SceneObject(id) { Position = position };
        // The id goes on before the building, so it is already there when the building joins the
        // object.
        owner.Add(new UniqueID { uniqueId = id });
        return owner.Add(building);
    }

    private protected static WorkerBuilding Hut(
        int number,
        ConstructionType placing,
        ITemplate<Worker> worker,
        WorkerUpgradeBuilding upgrades
    )
    {
        // The same object is the hut's pivot and the home in its worker settings. The number goes
        // into both _count and the id, so two huts in one scene need different numbers.
        var home = new SceneObject("Home") { Position = new Vector3(-8, 0, 0) };
        var hut = new WorkerBuilding
        {
            _count = number,
            _constructionType = placing,
            _zoneTemplate = Zone,
            _constructionSettings = Price(5),
            _healthSettings = Sturdy,
            _damageableSettings = new() { Team = DamageableTeam.Player },
            _constructed = new SceneObject("Hut"),
            _construction = new SceneObject("Site"),
            _pivot = home,
            _storageSettings = new(Maximum: 4, [new(Blue)]),
            _workerBuildingSettings = new(home, worker),
            _workerUpgradeBuilding = upgrades,
        };
        return Named($"Hut{number}", hut);
    }

    /// <summary>Pays a site in one go, as its zone would.</summary>
    private protected void PayInFull(Construction site)
    {
        // Adds exactly what is still owed, so a part-paid site works too and the balance ends
        // where it began. Building takes game time, hence the wait before returning.
        Coins.Add(site.Left);
        site.Build(Coins, site.Left, () => { });
        PlayUntil(() => site.Built);
    }

    /// <summary>Quits and starts again with the same save.</summary>
    protected void Restart()
    {
        // The save outlives the unload, but whatever a test still holds from the old scene belongs
        // to the run that has ended.
        Stage.Unload();
        AddServices();
    }

    internal static Template<UI_Particle> Flight() =>
        new(() =>
        {
            var flight = new SceneObject("Flight");
            // A single icon that lives 0.3 seconds keeps payments short.
            var icons = flight.Add(new Emitter { Lifetime = 0.3f, Count = 1 });
            return flight.Add(
                new UI_Particle { _particle = icons, _particleSystemRenderer = flight.Add(new EmitterView()) }
            );
        });

    /// <summary>A place for payments to fly from.</summary>
    internal static void AddCounter(ResourceType type)
    {
        var counter = new UI_Resource
        {
            _type = type,
            _attraction = new SceneObject("Counter") { Position = new Vector3(0, 500, 0) },
            _icon = null!,
            _label = null!,
            _animations = null!,
        };
        Place(new UI_SpecificResourceProvider { _discludes = [counter] });
    }

    private static void AddServices()
    {
        AddPurse(Gold, Blue);
        AddCounter(Gold);

        var floor = new DungeonData { FloorPrefab = null! };
        Place(new DeleteOnLevelUpdated());
        // The same floor stands in the list twice, so that a test can move on to a next floor.
        Place(new Dungeon { _floors = [floor, floor] });
        Place(new SpawnedPlayer());
        Place(new AnalyticsEvents());
        Place(new QuestsMilestoneTimestamp());
        Place(new UpgradesMilestoneTimestamp());
        Place(new UnlockedBuildings());
        Place(new Tiles());
        Place(new MilestoneTimestamp());
        Place(new LevelTotalTimeDuration());

        // A change of floor reports to the flow, which must not start building one.
        Place(
            new InGameStateManager
            {
                Enabled = false,
                _builder = null!,
                _playerPrefab = null!,
            }
        );
    }
}
