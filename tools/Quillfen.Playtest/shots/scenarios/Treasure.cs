/*
 * Stages the game's minables, chests, pick-ups and finds for pictures, taking a Studio in every
 * scenario. Models and Prizes lay bare meshes on a sheet and need no floor. The others load a
 * floor first, through Load or LoadConquered, then look up components in the new scene, place the
 * hero with Visit or Approach, and shoot stills or strips. Stored preferences, the current scene
 * and the purse are shared state, so a lookup made before a load must not be used after it.
 */
namespace Quillfen.Playtest;

/// <summary>Whatever is mined, carried and picked up.</summary>
static class Treasure
{
    /// <summary>
    /// The order matters: Models takes the wall from index 2, which is Purple, so inserting a
    /// growth earlier changes which wall is shown.
    /// </summary>
    private static readonly CrystalGrowth[] Growths =
    [
        CrystalGrowth.Blue,
        CrystalGrowth.Green,
        CrystalGrowth.Purple,
        CrystalGrowth.Pink,
    ];

    /// <summary>
    /// Looked up again on every read, so it follows whichever player the latest load spawned.
    /// </summary>
    private static Player Hero => MonoServices.Get<SpawnedPlayer>().Player!;

    [Scenario]
    public static void Models(Studio studio)
    {
        NodeLook[] nodes =
        [
            .. Growths.Select(growth => growth.Cluster),
            Growths[2].Wall,
            NatureLooks.Rock,
            NatureLooks.AppleTree,
            ChestLook.Basic.Node,
        ];
        // The range drops each node's last stage, and numbering restarts per node: four stages
        // give Stage 0, Stage 1 and Stage 2. A node with a single stage adds nothing to the sheet.
        studio.Sheet(
            "treasure-stages",
            [.. nodes.SelectMany(node => node.Stages[..^1].Select((mesh, i) => Studio.Model($"Stage {i}", mesh)))],
            turn: 0
        );
    }

    [Scenario]
    public static void Prizes(Studio studio)
    {
        ChestLook[] chests =
        [
            ChestLook.Simple,
            ChestLook.Epic,
            ChestLook.Legendary,
            ChestLook.Golden,
            ChestLook.OfBosses[0],
        ];
        studio.Sheet(
            "treasure-prizes",
            [
                .. ResourceTypes.All.Select(type => Studio.Model(type.Name, type.Mesh!)),
                .. chests.Select(chest => Studio.Model("Chest", chest.Node.Stages[0])),
                Studio.Model("Golden bag", PrizeModels.GoldenBag),
                Studio.Model("Golden sword", PrizeModels.GoldenSword),
                Studio.Model("Bomb", PrizeModels.Bomb),
                Studio.Model("Key", PrizeModels.Key),
            ],
            turn: 15
        );
    }

    /// <summary>
    /// Shows mining twice, first with room in the purse and then with none, and ends with the
    /// exchange, which relies on the crystals gathered and added before it.
    /// </summary>
    [Scenario]
    public static void Mining(Studio studio)
    {
        Load(studio, floor: 0);
        var cluster = Nearest<Harvest>(new Vector3(-6, 0, 28));
        Approach(studio, cluster);
        studio.Strip("mining", frames: 18, interval: 0.1f, columns: 6);

        // Fills the purse in runs of four per crystal: i of 0 to 3 picks index 0, 4 to 7 index 1,
        // and 16 is back at index 0. The loop ends only because each Add lowers SpaceLeft.
        for (int i = 0; Purse.All.SpaceLeft > 0; i++)
            Purse.Of(ResourceTypes.Crystals[i / 4 % 4]).Add(1);
        Approach(studio, Nearest<Harvest>(new Vector3(-6, 0, 24)));
        studio.Play(0.5f);
        studio.Shoot("mining-full");

        // The visit lasts just 0.05 seconds, so the strip starts close to the hero's arrival
        // instead of after the exchange is under way.
        Visit(studio, Scene.Find<Exchanger>()!._detection.Owner.Position, seconds: 0.05f);
        studio.Strip("exchange", frames: 12, interval: 0.12f, columns: 6);
    }

    [Scenario]
    public static void Finds(Studio studio)
    {
        // The components are all gathered from this one load, before the first visit. A floor
        // lacking one of them fails the scenario, as First throws and the other lookups are used
        // unchecked.
        LoadConquered(studio, floor: 2);

        (string Name, Component Thing)[] finds =
        [
            ("cage", Scene.Find<Cage>()!),
            ("golden-chest", Scene.Find<GoldenChest>()!),
            ("wall", Scene.FindAll<Harvest>().First(node => node._type == HarvestType.Wall)),
            ("pole", Scene.Find<PoleMinigame>()!),
        ];
        foreach (var (name, find) in finds)
        {
            Visit(studio, find.Owner.Position + new Vector3(-2.4f, 0, -1.4f));
            studio.ShootEveryShape($"find-{name}");
        }
    }

    [Scenario]
    public static void Harvests(Studio studio)
    {
        foreach (var type in (ResourceType[])[ResourceTypes.Stone, ResourceTypes.Apple, ResourceTypes.Gold])
        {
            // Reloads for each resource, so that one strip's harvesting does not carry over into
            // the next.
            LoadConquered(studio, floor: 0);
            var node = Scene.FindAll<Harvest>().First(node => node.ResourceType == type);
            // Approach is not used here, so no drag turns the hero; setting the rotation before
            // the visit gives every strip the same starting pose.
            Hero.Owner.Rotation = Quaternion.Identity;
            Visit(studio, node.Owner.Position - Vector3.UnitZ * 2.4f, seconds: 0.1f);
            studio.Strip($"harvest-{type.Name.ToLowerInvariant()}", frames: 6, interval: 0.3f, columns: 6);
        }
    }

    [Scenario]
    public static void PickUps(Studio studio)
    {
        var place = Vector3.UnitZ * 24;
        (string Name, ITemplate<Dropable> Template)[] kinds =
        [
            ("golden-bag", PowerUps.GoldenBag),
            ("golden-sword", PowerUps.GoldenSword),
            ("mega-bomb", PowerUps.MegaBomb),
            ("weapon", WeaponPickUps.Of(WeaponLooks.MoonScythe)),
        ];
        foreach (var (name, template) in kinds)
        {
            // A fresh floor per kind keeps an effect taken in one round out of the next.
            Load(studio, floor: 0);
            var pickUp = template.Create();
            pickUp.Drop(place);
            // The offset of 1.5 and 2 puts the hero exactly 2.5 units from the pick-up.
            Visit(studio, place - new Vector3(1.5f, 0, 2));
            studio.Shoot($"pick-up-{name}");

            // Takes the pick-up by tapping the button beneath its owner, so that button must have
            // a screen point; without one, Value throws.
            studio.Tap(HitTest.ScreenPointOf(pickUp.Owner.FindBelow<UI_Button>()!)!.Value);
            studio.Play(0.2f);
            Approach(studio, Nearest<Harvest>(place - Vector3.UnitX * 3));
            studio.Strip($"pick-up-{name}-taken", frames: 6, interval: 0.4f, columns: 6);
        }
    }

    /// <summary>
    /// Compares straight-line distance, height included. With no T in the scene MinBy gives null,
    /// which the callers do not expect.
    /// </summary>
    private static T Nearest<T>(Vector3 point)
        where T : Component => Scene.FindAll<T>().MinBy(one => Vector3.Distance(one.Owner.Position, point))!;

    /// <summary>A floor with the opening and the tutorial behind it, and the exchanger repaired.</summary>
    private static void Load(Studio studio, int floor)
    {
        // The preferences are written before the stage loads, so that the scene finds them while
        // it is being built. Keep new ones above that call.
        Preferences.Write("Floors", Json.Write(new FloorsData(floor)));
        Preferences.Write("BigBadBoss_Data", Json.Write(new BigBossData(true, true, true)));
        Preferences.Write("Tutorial_Persistence_Data", 12);
        Preferences.Write("Tutorial_Monsters_Defeated", 1);
        Preferences.Write("Exchanger_Construction", Json.Write(new ConstructionData(Built: true, Spent: 0)));
        studio.Stage.Load(GameScene.Build);
        studio.Play(4);
    }

    private static void LoadConquered(Studio studio, int floor)
    {
        Load(studio, floor);
        MonoServices.Get<Tiles>().Lands.ForEach(land => land.ForceUnlock());
        studio.Play(2);
        // Monsters go last, after two seconds of play, so those that turn up while the lands open
        // are removed too.
        Scene.FindAll<MonsterBase>().ForEach(monster => monster.Owner.Destroy());
    }

    /// <summary>Puts the hero east of a node, and has him take a step toward it.</summary>
    private static void Approach(Studio studio, Harvest node)
    {
        var thumb = new Vector2(270, 200);
        Visit(studio, node.Owner.Position + Vector3.UnitX * 3.2f, seconds: 0.05f);
        // Imitates a short thumb drag: press at x 270, let frames run so the press registers by
        // itself, then slide 60 left to x 210 and hold for 0.15 seconds. Without the release the
        // touch would stay down into the following shots.
        studio.Stage.Input.Press(0, thumb);
        studio.Frames();
        studio.Stage.Input.Move(0, thumb - Vector2.UnitX * 60);
        studio.Play(0.15f);
        studio.Stage.Input.Release(0, thumb);
    }

    private static void Visit(Studio studio, Vector3 spot, float seconds = 0.6f) =>
        TownLife.Visit(studio, spot, seconds);
}
