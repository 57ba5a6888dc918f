/*
 * Follows a worker hut through being wrecked, paid for and sending out its worker, and the worker
 * through unloading, resting and being knocked down. The constructor lays one hut, one storage and
 * one upgrade shop, linked to one another, and lets the scene start. Tests that need a worker go
 * through Hire, because a hut placed as built has none. They then let game time run until the
 * state they wait for is reached.
 */
namespace Quillfen.Tests;

public class WorkerTests : TownTest
{
    private static readonly Template<Worker> Helper = new(() =>
    {
        var worker = new SceneObject("Worker");
        return worker.Add(
            new Worker
            {
                _mover = worker.Add(new Mover { _agent = worker.Add(new PathAgent()) }),
                _ui_storage = worker.AddChild("Label"),
                _detection = worker.Adopt(Door()),
                _animator = worker.Add(new Animator()),
                _particle = worker.AddChild("Call").Add(new Emitter()),
                _particles = [],
                _damageableSettings = new() { Team = DamageableTeam.Player },
                _healthSettings = Sturdy,
            }
        );
    });

    private readonly WorkerBuilding _hut;
    private readonly StorageBuilding _storage;
    private readonly WorkerUpgradeBuilding _shop;

    public WorkerTests()
    {
        Place(new SingleQuests { _quests = [] });
        Place(new StorageBuildings());
        Place(new HarvestableCrystals());
        Place(new TownBuilder());
        Place(new WalkableGround { Size = new(30, 30) });

        // The shop needs the storage and the hut, and both need the shop. So it gets the arrays
        // while they are still empty, and they are filled before anything enters the scene.
        var (storages, huts) = (new StorageBuilding[1], new WorkerBuilding[1]);
        _shop = Named("Shop", Shop(storages, huts));
        _hut = huts[0] = Hut(1, ConstructionType.Completed, Helper, _shop);
        _storage = storages[0] = Named("Storage", Storage(_shop), new Vector3(8, 0, 3));
        Scene.Add(_hut);
        Scene.Add(_storage);
        Scene.Add(_shop);
        Frames();
    }

    [Fact]
    public void A_hut_placed_built_sends_nobody_out_until_it_is_wrecked_and_paid_for()
    {
        Play(2);
        Assert.Null(Scene.Find<Worker>());
        Assert.False(Unlocked.IsUnlocked(BuildingType.Helper));

        Hire();

        Assert.True(Unlocked.IsUnlocked(BuildingType.Helper));
        // The 1 in the key is the number the hut was made with.
        Assert.Equal(1, Preferences.Read("Worker_1_Repaired", 0));
    }

    [Fact]
    public void Workers_stay_unlocked_while_any_hut_still_works()
    {
        Hire();
        var second = Hut(2, ConstructionType.Construction, Helper, _shop);
        Scene.Add(second);
        Frames();
        PayInFull(second.Created);

        // With the first hut gone the second still stands, so the helper must stay unlocked;
        // losing that one too locks it.
        _hut.DestroyBuilding();
        Assert.True(Unlocked.IsUnlocked(BuildingType.Helper));

        second.DestroyBuilding();
        Assert.False(Unlocked.IsUnlocked(BuildingType.Helper));
    }

    [Fact]
    public void A_hut_that_is_wrecked_before_its_worker_is_out_sends_nobody()
    {
        _hut.DestroyBuilding();
        PayInFull(_hut.Created);

        // Wrecked as soon as it is built, before its worker has come out, the hut has to ask for
        // its full price of 5 again.
        _hut.DestroyBuilding();
        Play(2);

        Assert.Null(Scene.Find<Worker>());
        Assert.Equal(5, _hut.Created.Left);
    }

    [Fact]
    public void A_loaded_worker_unloads_at_the_storage_and_waits_at_home_while_that_is_full()
    {
        var worker = Hire();
        var stock = _storage.StorageState.Storage;

        worker.Storage.Add(Blue, 4);
        PlayUntil(() => stock.Current == 4);
        Assert.True(Vector3.Distance(worker.Owner.Position, _storage.Owner.Position) < 0.5f);

        // The first load filled the storage to its maximum of 4. Nothing fits now, so the worker
        // goes home and still holds its 4 there.
        worker.Storage.Add(Blue, 4);
        PlayUntil(() => Vector3.Distance(worker.Owner.Position, worker.StartingPosition) < 1);
        Assert.Equal(4, worker.Storage.Current);

        // The first basement row adds 2, which raises the maximum from 4 to 6. Two of the four
        // units go in, so a resting worker has to set out again when room appears.
        _shop.BuildingState.Basement.PurchaseFree();
        PlayUntil(() => stock.Current == 6);
    }

    [Fact]
    public void A_worker_knocked_down_while_resting_stays_down_until_the_floor_changes()
    {
        var worker = Hire();
        worker.Storage.Add(Blue, 4);

        // Damage of 10 takes the whole starting health of 10. Five seconds of play then show that
        // the worker does not get up by itself.
        worker.Damageable.Damage(null, 10, default);
        Play(5);
        Assert.IsType<WorkerDeathState>(worker.StateMachine.Current);

        MonoServices.Get<Dungeon>().Next();
        // The new state is read with no frame in between, so the change of floor has to revive the
        // worker at once.
        Assert.IsType<WaitBeforeSailingState>(worker.StateMachine.Current);
        Assert.Equal(10, worker.Health.Current);
    }

    [Fact]
    public void Every_worker_upgrade_but_the_teleporter_is_reported()
    {
        _shop.BuildingState.WorkerTeleporterUpgrade.PurchaseFree();
        _shop.BuildingState.Bag.PurchaseFree();

        // The free bag upgrade adds 2 to the hut's 4. The teleporter was bought first, yet it
        // leaves no report and the milestone still reads 01.
        Assert.Equal(6, _hut.StorageState.Storage.Maximum);
        Assert.Equal(["Upgrades:Worker:Worker_Bag_Upgrade", "Milestones:Upgrades:Stat_Upgraded_01"], Reported);
    }

    private static StorageBuilding Storage(WorkerUpgradeBuilding shop) =>
        new()
        {
            _constructionType = ConstructionType.Completed,
            _zoneTemplate = Zone,
            _constructionSettings = Price(5),
            _healthSettings = Sturdy,
            _damageableSettings = new() { Team = DamageableTeam.Player },
            _constructed = new SceneObject("Storage"),
            _construction = new SceneObject("Site"),
            _pivot = new SceneObject("Pivot"),
            _workerBuilding = shop,
            _detection = Door(),
            _storageSettings = new(Maximum: 4, [new(Blue)]),
            _inventories = [],
            _stage2 = null!,
            _stage2Smaller = null!,
            _stage3 = null!,
            _stage3Smaller = null!,
        };

    private static WorkerUpgradeBuilding Shop(StorageBuilding[] storages, WorkerBuilding[] huts) =>
        new()
        {
            _constructionType = ConstructionType.Completed,
            _zoneTemplate = Zone,
            _constructionSettings = Price(5),
            _healthSettings = Sturdy,
            _damageableSettings = new() { Team = DamageableTeam.Player },
            _constructed = new SceneObject("Shop"),
            _construction = new SceneObject("Site"),
            _pivot = new SceneObject("Pivot"),
            _standPivot = new SceneObject("Stand"),
            _detection = Door(),
            _storages = storages,
            _workerBuildings = huts,
            _type = Gold,
            _entityDamageSettings = new() { Damage = 1 },
            _speedSettings = new() { Current = 6 },
            _settings = new()
            {
                BladeRequirements = Levels,
                HiltRequirements = Levels,
                SkillRequirements = Levels,
                StrengthRequirements = Levels,
                BagRequirements = Levels,
                StaminaRequirements = Levels,
                SpeedRequirements = Levels,
                StorageRequirements = Levels,
                TeleporterRequirements = Levels,
            },
        };

    /// <summary>
    /// Wrecking comes first because a hut placed as built sends nobody out, while one that has been
    /// paid for does. The worker may appear later than the finished hut, so the wait is on the
    /// worker itself.
    /// </summary>
    private Worker Hire()
    {
        _hut.DestroyBuilding();
        PayInFull(_hut.Created);
        PlayUntil(() => _hut.StorageState.Worker is not null);
        return _hut.StorageState.Worker!;
    }
}
