/*
 * Stages short fights and other moments of the hero's play in the real game scene. Load writes the
 * saved state, builds the scene, moves the hero out of the town and brings the camera close; a
 * scenario then summons monsters, sets health or drags a pretend thumb, and takes a strip. Hero
 * and the services belong to the scene that is loaded, so Load has to come before any use of them.
 * Guided and Workers prepare their scenes in other ways, the first with no saved state and the
 * second with the rebuilt town.
 */
namespace Quillfen.Playtest;

/// <summary>The hero and the monsters under the real rules, from close by.</summary>
static class Fights
{
    private const int LastTutorialStep = 12;

    /// <summary>
    /// The point on the screen where the pretend thumb lands. Drags are measured from here, so
    /// their offset alone sets the direction.
    /// </summary>
    private static readonly Vector2 Thumb = new(60, 120);

    /// <summary>
    /// Looked up afresh at each use, because a scenario that calls Load in a loop gets a new player
    /// each time.
    /// </summary>
    private static Player Hero => MonoServices.Get<SpawnedPlayer>().Player!;

    [Scenario]
    public static void Combo(Studio studio)
    {
        Load(studio, floor: 0);
        MonoServices.Get<Weapons>().UnlockAll();
        MonoServices.Get<Weapons>().GetSpecific(Armoury.Of(WeaponLooks.Trident))!.Equip();
        // Turning plays frames with the thumb held, so it comes before Summon, which measures from
        // where the hero stands at that moment.
        Face(studio, Vector2.UnitX);
        Summon(Monsters.Crab.On(1), Vector3.UnitX * 3.5f);
        studio.Strip("fight-combo", frames: 24, interval: 0.067f, columns: 6);
    }

    /// <summary>A monster with one blow left in it, from the swing that fells it to the loot on the ground.</summary>
    [Scenario]
    public static void Kill(Studio studio)
    {
        Load(studio, floor: 0);
        var slime = Summon(Monsters.Slime.On(0), Vector3.UnitZ * 5);
        studio.Play(0.8f);
        slime.Health.Current = 1;
        studio.Strip("fight-kill", frames: 24, interval: 0.1f, columns: 6);
    }

    [Scenario]
    public static void EveryKind(Studio studio)
    {
        MonsterKind[] kinds =
        [
            Monsters.Slime,
            Monsters.Goblin,
            Monsters.Crab,
            Monsters.Watcher,
            Monsters.Bomber,
            Monsters.Toadstool,
        ];
        foreach (var kind in kinds)
        {
            // Loads again for each kind, so that no monster or loot of the last fight is in the
            // picture.
            Load(studio, floor: 0);
            var monster = Summon(kind.On(0), Vector3.UnitZ * 5.5f);
            studio.Strip($"fight-{monster.Owner.Name.ToLowerInvariant()}", frames: 18, interval: 0.22f, columns: 6);
        }
    }

    [Scenario]
    public static void Bosses(Studio studio)
    {
        foreach (var (floor, template) in Monsters.Bosses.Index())
        {
            Load(studio, floor, fieldOfView: 26);
            // Assigned from right to left: the maximum rises to 1000 first and the current health
            // follows. With so much of it the hero can outlast the boss until its fall is
            // pictured.
            Hero.Health.Current = Hero.Health.Maximum = 1000;
            var boss = Summon(template, Vector3.UnitZ * 6);
            studio.Play(0.35f);
            studio.Strip($"boss-{floor + 1}", frames: 12, interval: 0.2f, columns: 6);
            // Ends the boss outright after 0.35 + 12 x 0.2 = 2.75 seconds of fighting, so the
            // second strip starts at its fall whatever damage the hero has done.
            boss.Health.Current = 0;
            studio.Strip($"boss-{floor + 1}-fall", frames: 12, interval: 0.2f, columns: 6);
        }
    }

    [Scenario]
    public static void Death(Studio studio)
    {
        Load(studio, floor: 0);
        Hero.Health.Current = 5;
        Summon(Monsters.Goblin.On(0), Vector3.UnitZ * -3);
        studio.Strip("hero-death", frames: 18, interval: 0.25f, columns: 6);
    }

    [Scenario]
    public static void PowerUps(Studio studio)
    {
        Load(studio, floor: 0, fieldOfView: 26);
        Face(studio, -Vector2.UnitY);
        Hero.KeyHolster.Add();
        Hero.CrownHolster.Add();
        Hero.GiveGoldenBagEffect();
        Hero.GiveGoldenSwordEffect();
        Hero.GiveMegaBombEffect(Hero.Owner.Position + new Vector3(3, 0, 3));
        studio.Strip("hero-power-ups", frames: 12, interval: 0.26f, columns: 6);
    }

    [Scenario]
    public static void Mining(Studio studio)
    {
        Load(studio, floor: 0);
        // The thumb goes down, rests for two frames and then moves, so that the game sees a press
        // followed by a drag. It is not lifted, which keeps the hero walking through the whole
        // strip.
        studio.Stage.Input.Press(0, Thumb);
        studio.Frames(2);
        studio.Stage.Input.Move(0, Thumb + new Vector2(30, 6));
        studio.Strip("hero-mining", frames: 18, interval: 0.1f, columns: 6);
    }

    [Scenario]
    public static void Whirl(Studio studio)
    {
        Load(studio, floor: 0);
        // Load leaves the hero out on the first land, so he is brought back to the town before he
        // turns and before the rock is placed 3.2 units from him, on the side he faces.
        Hero.Owner.Position = TownPlan.Spawn;
        Face(studio, Vector2.UnitX);
        studio.Play(1);
        Nodes.Rock(floor: 0).Create().Owner.Position = Hero.Owner.Position + Vector3.UnitX * 3.2f;
        studio.Play(0.5f);
        studio.Strip("hero-whirl", frames: 18, interval: 0.13f, columns: 6);
    }

    [Scenario]
    public static void Gear(Studio studio)
    {
        Load(studio, floor: 0, fieldOfView: 10);
        Face(studio, new Vector2(0.3f, -1));
        var house = Scene.Find<MultipleTabsUpgradeBuilding>()!;
        foreach (var type in Enum.GetValues<StatsUpgradeType>())
        {
            // Twelve free purchases of each type, with the last usable weapon equipped afterwards,
            // and two seconds for the new gear to settle before the picture.
            for (int level = 0; level < 12; level++)
                house.PurchaseFree(type);
        }
        MonoServices.Get<Weapons>().UnlockAll();
        MonoServices.Get<Weapons>().Usables[^1].Equip();
        studio.Play(2);
        studio.Shoot("hero-gear");
    }

    [Scenario]
    public static void Guided(Studio studio)
    {
        // Goes round Load on purpose: its preferences would mark the tutorial as done, and here
        // the guidance for a new player is the subject.
        studio.Stage.Load(GameScene.Build);
        studio.Play(6);
        studio.Shoot("hero-guide-arrow");
        studio.Stage.Input.Press(0, Thumb);
        studio.Frames(2);
        studio.Stage.Input.Move(0, Thumb + new Vector2(8, 30));
        studio.Strip("hero-first-fight", frames: 4, interval: 0.45f);
    }

    [Scenario]
    public static void Workers(Studio studio)
    {
        TownLife.LoadRebuilt(studio);
        // Waits until a worker has something in its storage, which shows that it is at work,
        // instead of guessing how long that takes.
        studio.PlayUntil(() => Scene.Find<Worker>() is { Storage.Current: > 0 });
        var worker = Scene.Find<Worker>()!;
        // Set before CloseIn, whose three seconds of play give the camera time to reach the
        // worker.
        MonoServices.Get<DefaultCamera>().Followable = worker.Owner;
        CloseIn(studio, fieldOfView: 18);
        studio.Strip("worker-mining", frames: 12, interval: 0.15f, columns: 6);
        worker.Health.Current = 0;
        studio.Strip("worker-fallen", frames: 6, interval: 0.3f, columns: 6);
        Hero.Owner.Position = worker.Owner.Position - Vector3.UnitZ * 2;
        studio.Strip("worker-revived", frames: 6, interval: 0.15f, columns: 6);
    }

    /// <summary>Past the opening and the tutorial, on the first land north of the town.</summary>
    private static void Load(Studio studio, int floor, float fieldOfView = 18)
    {
        // The old scene goes first, then the preferences are written, and only then is the new
        // scene built, so that it starts from exactly these values.
        studio.Stage.Unload();
        Preferences.Write("Floors", Json.Write(new FloorsData(floor)));
        Preferences.Write("BigBadBoss_Data", Json.Write(new BigBossData(true, true, true)));
        Preferences.Write("Tutorial_Persistence_Data", LastTutorialStep);
        Preferences.Write("Tutorial_Monsters_Defeated", 1);
        // Clears what an earlier pass of the same scenario may have stored, such as the raised
        // health in Bosses.
        Preferences.Delete("Player_Health");
        Preferences.Delete("Player_Key_Holster");
        Preferences.Delete("Character_Experience");
        studio.Stage.Load(GameScene.Build);
        studio.Play(1);
        Hero.Owner.Position = Maps.ByFloor[floor].Way[0].Cell.Centre - Vector3.UnitZ;
        CloseIn(studio, fieldOfView);
    }

    private static void CloseIn(Studio studio, float fieldOfView)
    {
        studio.Resize(320, 400);
        // Pinch zoom is switched off before the field of view is set, so that it does not compete
        // for the same value.
        Scene.Find<PinchZoomInOut>()!.Enabled = false;
        Camera.Main!.FieldOfView = fieldOfView;
        studio.Play(3);
    }

    /// <summary>
    /// Leaves the hero turned and standing still: the thumb presses, drags 30 times the direction,
    /// holds for three frames and lets go. A direction of (0.3, -1) becomes a drag of (9, -30).
    /// </summary>
    private static void Face(Studio studio, Vector2 direction)
    {
        studio.Stage.Input.Press(0, Thumb);
        studio.Frames(2);
        studio.Stage.Input.Move(0, Thumb + direction * 30);
        studio.Frames(3);
        studio.Stage.Input.Release(0, Thumb);
        studio.Play(0.3f);
    }

    /// <summary>
    /// Places the monster at an offset from the hero's present position and turns it towards him
    /// before it joins the scene. The caller gets it back to change its health.
    /// </summary>
    private static MonsterBase Summon(ITemplate<MonsterBase> template, Vector3 fromHero)
    {
        var monster = template.Build();
        monster.Owner.Position = Hero.Owner.Position + fromHero;
        monster.Owner.Face(Hero.Owner.Position);
        return Scene.Add(monster);
    }
}
