/*
 * Sets up a complete small game for tests of the hero, monsters, weapons and the flow between
 * them. Boot clears the stage, adds balances, joystick and camera, then the tree made by Services,
 * whose builder creates the floor and the hero from recipes. Tests then put further things in the
 * arena with Put or Dummy and move time on with Pass or PassUntil, both of which advance whole
 * frames at FrameRate. The Build methods return a main component that is not yet attached; whoever
 * calls them adds it.
 */
namespace Quillfen.Tests;

/// <summary>A whole game in small: the flow, one land of 40 by 40, and the real hero in the middle of it.</summary>
public abstract class ArenaTest : InterfaceTest
{
    /// <summary>
    /// Distance from the middle to the edge of the land; BuildFloor makes the ground twice this
    /// wide.
    /// </summary>
    private protected const float Shore = 20;
    private protected const Layers Characters = (Layers)(1 << 1);

    private protected static readonly KnockbackSettings Shove = new() { Distance = 3, Duration = 0.25f };
    private protected static readonly AfterDamagedAndWaitEffectSettings FiveQuietSeconds = new() { Duration = 5 };
    /// <summary>
    /// The hero and the brute share this and the quiet time above, so changing either shifts the
    /// healing of both.
    /// </summary>
    private protected static readonly RegenerateHealthEffectSettings TenSecondRefill = new() { Duration = 10 };

    private static readonly Template<SceneObject> Trinket = new(() => new SceneObject("Trinket"));

    internal static readonly Template<HitCollider> Reach = Recipe(top =>
    {
        // The ghost body carries two separate trigger boxes, one for crystals and one for enemies,
        // each on a child of its own.
        top.Add(new Body { IsGhost = true });
        return new HitCollider { _crystalCollider = BoxOn(top), _enemyCollider = BoxOn(top) };
    });

    /// <summary>
    /// For theories whose result must not depend on the frame rate.
    /// </summary>
    public static TheoryData<int> FrameRates => [30, 60, 144];

    protected int FrameRate { get; set; } = 60;

    /// <summary>
    /// Looked up on every use, so it follows the hero of the latest Boot. Don't keep the result
    /// across a Boot, and don't ask before the hero has spawned.
    /// </summary>
    private protected static Player Hero => MonoServices.Get<SpawnedPlayer>().Player!;

    private protected static Weapons Armoury => MonoServices.Get<Weapons>();

    private protected IEnumerable<string> Reports => Stage.Analytics.Log.Select(report => report.Name);

    /// <summary>Starts the game, on whatever has been saved so far, and waits for the hero.</summary>
    protected void Boot(int frameRate = 60)
    {
        FrameRate = frameRate;
        // Clears away the previous game, so a test can call Boot again to see what a restart makes
        // of the saved data.
        Stage.Unload();
        AddBalances();
        AddJoystick();
        // The camera comes before the services because they need the shaker that sits on it.
        var camera = AddCamera();
        Scene.Add(Services(camera.Owner.Add(new ViewShaker())));
        // Gives the flow time to build the floor and spawn the hero: 18 frames at 60 a second.
        Pass(0.3f);
    }

    /// <summary>Plays for a while at the chosen frame rate.</summary>
    protected void Pass(float seconds)
    {
        // Time passes in whole frames, so the length is rounded: 0.25 s at 60 is 15 frames.
        // Anything well below half a frame passes no time at all.
        for (int i = Maths.Round(seconds * FrameRate); i > 0; i--)
            Stage.Advance(1f / FrameRate);
    }

    protected float PassUntil(Func<bool> done, float limit = 20)
    {
        int frames = 0;
        // The condition is tested before the first frame, so something already true returns 0 and
        // moves nothing.
        for (; !done(); frames++)
        {
            // Stops a wait that would go on forever, and shows the log with it. At 60 frames a
            // second the default limit is 1200 frames.
            Assert.True(frames < limit * FrameRate, $"Still waiting after {limit} s.\n{Logged}");
            Stage.Advance(1f / FrameRate);
        }
        // Counted in frames, so the answer is a multiple of the frame time and can be up to one
        // frame late.
        return (float)frames / FrameRate;
    }

    private protected static HealthSettings Full(float health) => new() { Starting = health, Maximum = health };

    private protected static Emitter Sparks(SceneObject top) => top.AddChild("Sparks").Add(new Emitter());

    private protected static UI_WorldHealth Bar(SceneObject top)
    {
        var bar = top.AddChild("Bar");
        // The same child serves as the part to show or hide and as the bar's picture.
        return top.Add(new UI_WorldHealth { _visuals = bar, _image = bar.Add(new Picture()) });
    }

    private protected static Body BodyOn(SceneObject top)
    {
        // The centre at half the height puts the bottom of the capsule at the object's origin, so
        // a position is where the feet stand.
        top.Add(
            new CollisionCapsule
            {
                Radius = 0.5f,
                Height = 3,
                Center = new Vector3(0, 1.5f, 0),
                Layer = Characters,
            }
        );
        return top.Add(new Body());
    }

    /// <summary>
    /// Shared by hero and brute, so both are pushed back by the same rules; BuildHero changes one
    /// setting on a copy.
    /// </summary>
    private protected static DamageableSettings Flesh(SceneObject top, DamageableTeam team) =>
        new()
        {
            Team = team,
            Pivot = top,
            Weight = 1,
            ShouldKnockback = true,
            ExtraCollisionDistance = 0.6f,
        };

    private protected static PlayerDetection Zone(SceneObject parent, Vector3 position = default)
    {
        var zone = parent.AddChild("Zone", position);
        // Reaches 2 to every side of the given position, which is relative to the parent.
        zone.Add(new CollisionBox { Size = new Vector3(4), IsTrigger = true });
        return zone.Add(new PlayerDetection());
    }

    private static SpecificCollider BoxOn(SceneObject top)
    {
        var box = top.AddChild("Box");
        // The wrapper and the collider it refers to sit on the same child, so several boxes on one
        // object stay distinct.
        return box.Add(new SpecificCollider { _collider = box.Add(new CollisionBox { IsTrigger = true }) });
    }

    private static SceneObject Services(ViewShaker shaker)
    {
        // One recipe for both the builder and the state manager, so either makes the same hero.
        var hero = Recipe(BuildHero);
        var top = new SceneObject("Services");
        var builder = new DungeonBuilder { _playerPrefab = hero, _roomHolder = top };
        // Builder and state manager refer to each other, so this link can be set only once the
        // builder exists.
        builder._states = new InGameStateManager { _builder = builder, _playerPrefab = hero };
        // The same floor is listed twice below, which gives the dungeon a second level without a
        // second layout.
        var floor = new DungeonData { FloorPrefab = Recipe(BuildFloor) };
        Component[] services =
        [
            builder._states,
            builder,
            new Dungeon { _floors = [floor, floor] },
            new Weapons { _attacks = [Sword("Twig"), Sword("Oak", extraHealth: 20), Sword("Elm")] },
            new UI_Fader { _animations = Tween(), _image = Picture() },
            new CameraShaker { _shaker = shaker, _preset = new ShakePreset(0.1f, 0.1f) },
            new LightsaberSound { _audio = Beep() },
            new SpawnedPlayer(),
            new IsPlayerInTown(),
            new AnalyticsEvents(),
            new DeleteOnLevelUpdated(),
            new Tiles(),
            new TownBuilder(),
            new LevelTotalTimeDuration(),
            new MilestoneTimestamp(),
            new UpgradesMilestoneTimestamp(),
        ];
        // The tree is not in the scene yet, so nothing wakes here. By the time Boot adds it, all
        // the services and the links between them are in place.
        foreach (var service in services)
            top.Add(service);
        return top;
    }

    private static FloorPrefab BuildFloor(SceneObject top)
    {
        var room = top.AddChild("Room");
        room.Add(
            new Room
            {
                BossSpawner = room.AddChild("Lair", new Vector3(0, 0, 15))
                    .Add(new RoomSpawner { _spawnerType = RoomSpawnerType.Boss }),
            }
        );
        var land = room.AddChild("Land");
        var built = land.AddChild("Built");
        // The ground is 1 thick and lies half a unit down, so its surface is at y = 0, level with
        // the feet of everything placed.
        var ground = built.AddChild("Model").AddChild("Ground", new Vector3(0, -0.5f, 0));
        ground.Add(new CollisionBox { Size = new Vector3(2 * Shore, 1, 2 * Shore) });
        ground.Add(new LandReferencer());
        // A fixed id, so that what is saved about this land is found again after another Boot.
        land.Add(new UniqueID { uniqueId = "Arena" });
        land.Add(
            new Land
            {
                _constructionType = ConstructionType.Completed,
                _zoneTemplate = null!,
                _constructionSettings = new() { Type = Gold, Amount = 1 },
                _healthSettings = Full(1),
                _damageableSettings = new() { Team = DamageableTeam.Player },
                _constructed = built,
                _construction = land.AddChild("Site"),
                _pivot = land,
                _standPivot = land,
            }
        );
        return new FloorPrefab();
    }

    /// <summary>Hits for 10, in swings of 0.4 s with a recovery of 0.5 s.</summary>
    private static MeleeAttack Sword(string name, float extraHealth = 0)
    {
        // One step serves all three swings, and its clips the special attack as well, so timings
        // do not depend on where a combo stands. The 10 is the hero's base damage times the
        // multiplier of 1.
        AttackComboSettings step = new()
        {
            AttackClip = new Clip("Swing", 0.8f),
            RecoveryClip = new Clip("Recover", 0.5f),
        };
        return new MeleeAttack
        {
            _name = name,
            _weaponType = "Blade",
            _rarity = WeaponRarity.Rare,
            _eventName = "Sword",
            _eventWeaponName = name,
            _icon = Sprite.White,
            _extraHealth = extraHealth,
            _damageMultiplierSettings = new() { Damage = 1 },
            _upgradeDamages = [1, 2, 3, 4, 5],
            _weaponLevelPrefabVisualization = [new Template<SceneObject>(() => new SceneObject(name))],
            _attackCombos = [step, step, step],
            _specialClip = step.AttackClip,
            _recoverySpecialClip = step.RecoveryClip,
            _purchaseType = Gold,
            _prefab = Reach,
            _hitColliderSettings = new() { Radius = new Vector3(2), Distance = 1.5f },
            _knockbackSettings = default,
        };
    }

    private static Bomb BuildBomb(SceneObject top) =>
        new()
        {
            _visuals = top.AddChild("Shell"),
            _renderer = top.Add(new MeshView { Mesh = null }),
            _blinkMaterial = new Material(),
            _defaultMaterial = Material.Plain,
            _explosion = Sparks(top),
            _blinkingReductionPerCircle = 1,
            _damageableSettings = new() { Team = DamageableTeam.Player },
            _knockbackSettings = default,
        };

    internal static Player BuildHero(SceneObject top)
    {
        var hand = top.AddChild("Hand");
        // The upper probe for climbing sits one up and one ahead of the feet, and sees the default
        // layer only.
        top.Add(new StairClimb { stepRayUpper = top.AddChild("Probe", new Vector3(0, 1, 1)), _mask = Layers.Default });
        // Made before the player because the two refer to each other: the player takes it as its
        // golden effect, and it gets the player right after.
        var sparkle = new GoldenSwordEffectScaleVisualization
        {
            _explosion = Sparks(top),
            _other = Sparks(top),
            _visuals = hand,
        };
        // The assignment links the new player to the effect and also returns it. The effect is
        // already attached here, the player is not. Attacks has one slot that starts out empty, so
        // the hero holds no weapon until the game gives him one.
        return top.Add(sparkle)._player = new Player
        {
            _rigidbody = BodyOn(top),
            _animator = top.Add(new Animator()),
            _host = top,
            _ui_health = Bar(top),
            _stackingInventory = null!,
            _arrow = null!,
            _victorySound = top.Add(new Speaker()),
            _requirementSettings = [new(100)],
            _healthSettings = Full(100),
            _speedSettings = new() { Current = 8 },
            _baseDamageSettings = new() { Damage = 10 },
            _joystickSettings = new() { DistanceRequired = 10 },
            _combatSettings = new() { Holder = hand, Attacks = new Attack[1] },
            _damageableSettings = Flesh(top, DamageableTeam.Player) with { CheckJoystickState = true },
            _regenerationSettings = TenSecondRefill,
            _damagedAddEffectSettings = FiveQuietSeconds,
            _keyHolsterSettings = new()
            {
                Name = "Key",
                Pivot = top,
                Prefab = Trinket,
            },
            _crownHolsterSettings = new()
            {
                Name = "Crown",
                Pivot = top,
                Prefab = Trinket,
            },
            _goldenBagSettings = new() { Duration = 10, Multiplier = 2 },
            _goldenSwordSettings = new()
            {
                Duration = 10,
                Damage = 3,
                Radius = 4,
            },
            _goldenEffect = sparkle,
            _megaBombSettings = new()
            {
                Duration = 3,
                Damage = 50,
                Radius = 6,
            },
            _bomb = Recipe(BuildBomb),
        };
    }

    /// <summary>A melee monster that hits for 10. With no range it senses nothing, and just stands there.</summary>
    private protected static MeleeEnemy BuildBrute(SceneObject top, float health = 1000, float range = 0) =>
        new()
        {
            _rigidbody = BodyOn(top),
            _animator = top.Add(new Animator()),
            _visuals = top.AddChild("Model"),
            _explosionParticle = Sparks(top),
            _ui_health = Bar(top),
            _healthSettings = Full(health),
            _damageableSettings = Flesh(top, DamageableTeam.Enemy),
            _checkerSettings = new() { Transform = top, Radius = range },
            _regenerationSettings = TenSecondRefill,
            _damagedAddEffectSettings = FiveQuietSeconds,
            _speedSettings = new() { Current = 4 },
            _baseDamageSettings = new() { Damage = 10 },
            _hitSettings = new() { EnemyRadius = new Vector3(3), Distance = 2 },
            _knockbackSettings = Shove,
        };

    /// <summary>Puts something due north of the middle, which is the way the hero faces.</summary>
    private protected static T Put<T>(float north, Func<SceneObject, T> make)
        where T : Component
    {
        // Everything is built on an object outside the scene and added in one go, so it wakes
        // complete. The object is named after its component, which helps when reading a log.
        var top = new SceneObject(typeof(T).Name) { Position = new Vector3(0, 0, north) };
        return Scene.Add(top.Add(make(top)));
    }

    /// <summary>
    /// Without a range it does not fight back, and 1000 health outlasts 99 plain hits of 10, so it
    /// is a target that stays put.
    /// </summary>
    private protected static MeleeEnemy Dummy(float north, float health = 1000) =>
        Put(north, top => BuildBrute(top, health));
}
