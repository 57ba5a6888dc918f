/*
 * Plays the town from its opening through the repairs and the sale of crystals to the stairs.
 * Opening, Farewell and Repairs load the game as a new player would meet it, or nearly so; the
 * rest call LoadRebuilt, which saves a finished town on the second floor and then builds the
 * scene. Visit moves the hero, brings the camera along and plays on, and most pictures are taken
 * after it. Hero and Town come from the loaded scene, so neither can be used before a load.
 * LoadRebuilt also serves the fights that need workers.
 */
namespace Quillfen.Playtest;

/// <summary>The town as it is played in: the opening, the repairs, the stairs, and every street once all is built.</summary>
static class TownLife
{
    /// <summary>
    /// The first part of the construction keys that LoadRebuilt writes, so the spelling has to
    /// match those keys, underscores included.
    /// </summary>
    private static readonly string[] Sites =
    [
        "Armoury",
        "Castle",
        "Tent",
        "Hospital",
        "Smithy",
        "Bag_Shop",
        "Hut_1",
        "Hut_2",
        "Hut_3",
    ];

    private static Player Hero => MonoServices.Get<SpawnedPlayer>().Player!;

    private static Room Town => MonoServices.Get<TownBuilder>().Town!;

    [Scenario]
    public static void Opening(Studio studio)
    {
        studio.Stage.Load(GameScene.Build);
        studio.Play(0.7f);
        // With the 0.7 seconds played before it, the strip covers the opening from 0.7 to 0.7 + 7
        // x 0.75 = 5.95 seconds.
        studio.Strip("town-opening", frames: 8, interval: 0.75f);
    }

    [Scenario]
    public static void Farewell(Studio studio)
    {
        studio.Stage.Load(GameScene.Build);
        studio.Play(15);
        var lair = BigBadBoss.Lair!.Owner;
        // Opens all the lands but the one the lair stands on, so that the boss's own land is not
        // forced along with them.
        foreach (var land in MonoServices.Get<Tiles>().Lands.Where(land => land != lair.FindAbove<Land>()))
            land.ForceUnlock();
        studio.Play(2);
        Visit(studio, lair.Position - Vector3.UnitZ * 12, 0.5f);
        studio.Strip("town-boss-farewell", frames: 4, interval: 1.4f);
    }

    [Scenario]
    public static void Repairs(Studio studio)
    {
        Preferences.Write("Tutorial_Monsters_Defeated", 1);
        studio.Stage.Load(GameScene.Build);
        studio.Play(7);
        // The purse is filled before the hero arrives, so that he can pay as soon as he stands
        // there, and the strip shows the repair under way.
        Purse.Of(ResourceTypes.Blue).Add(ResourceTypes.FirstBag);
        Visit(studio, Town.Exchanger!.Owner.Position, 0.6f);
        studio.Strip("town-exchanger", frames: 4, interval: 0.55f);

        Purse.Of(ResourceTypes.Gold).Add(Tutorial.UpgradeGold);
        Visit(studio, Town.MultipleTabsUpgradeBuilding!.Owner.Position, 0.8f);
        studio.Strip("town-upgrade-house", frames: 4, interval: 0.6f);
        // Plays only 0.05 seconds after the move and then takes frames 0.08 apart, because the
        // roof's movement is short and would be over after a longer visit.
        Visit(studio, TownPlan.UpgradeHouse + Vector3.UnitZ * 2, 0.05f);
        studio.Strip("town-roof", frames: 4, interval: 0.08f);
    }

    [Scenario]
    public static void Streets(Studio studio)
    {
        LoadRebuilt(studio);
        studio.Play(60);
        foreach (string name in (string[])["Storage", "Smithy", "Hut_2", "Hospital"])
        {
            // The storage is seen from three units in front of it; at the others the hero stands
            // on the building's own position. The names must be those of objects below the town,
            // or the position cannot be read.
            Visit(studio, Town.Owner.FindNamed(name)!.Position - Vector3.UnitZ * (name == "Storage" ? 3 : 0), 1.5f);
            studio.Shoot($"town-{name.ToLowerInvariant()}");
        }
        Visit(studio, TownPlan.Waygate, 1.5f);
        studio.Shoot("town-waygate");
    }

    [Scenario]
    public static void FullyGrown(Studio studio)
    {
        string[] upgrades =
        [
            "Blade",
            "Hospital",
            "Blacksmith",
            "Capacity",
            "Damage",
            "Health",
            "Speed",
            "ContainerA",
            "ContainerB",
        ];
        // Upgrades and trophies are written before LoadRebuilt, since the scene it builds starts
        // from the saved state. LoadRebuilt does not touch the upgrade keys.
        foreach (string upgrade in upgrades)
            Preferences.Write($"{upgrade}_Upgrade", Json.Write(new UpgradeData(6)));
        foreach (var trophy in TrophyNames.ByFloor)
            Preferences.Write($"{trophy.Name}_Trophy_Data", 1);
        LoadRebuilt(studio);
        studio.Play(90);
        studio.Resize(1200, 960);
        Visit(studio, -Vector3.UnitZ * 2, 1);
        studio.Shoot("town-fully-grown");
    }

    /// <summary>The count of what was sold on this floor, before and while a bagful of crystals is sold.</summary>
    [Scenario]
    public static void CrystalCount(Studio studio)
    {
        LoadRebuilt(studio);
        var counter = Town.Exchanger!.Owner.Position;
        // Beside the counter and not on it, so the count is pictured before any selling starts.
        Visit(studio, counter + new Vector3(-2.5f, 0, -1), 1);
        studio.Shoot("town-crystal-count");

        foreach (var crystal in ResourceTypes.Crystals)
            Purse.Of(crystal).Add(12);
        // Only a tenth of a second here, so that most of the selling is left for the strip to
        // show.
        Visit(studio, counter, 0.1f);
        studio.Strip("town-crystal-count-selling", frames: 4, interval: 0.35f);
        Visit(studio, counter + new Vector3(-1.5f, 0, -1), 1);
        studio.Shoot("town-crystal-count-sold");

        var pen = Town.Owner.FindBelow<UI_HarvestedCrystals>()!._inventory;
        // Fills the pen directly, without the hero having to carry anything: 60 rounds over four
        // kinds make 15 of each.
        for (int i = 0; i < 60; i++)
            pen.AddToData(Purse.Of(ResourceTypes.Crystals[i % 4]));
        studio.Play(1);
        studio.Shoot("town-crystal-count-full-pen");
    }

    /// <summary>Right behind a house, where only his figure shows.</summary>
    [Scenario]
    public static void Hidden(Studio studio)
    {
        LoadRebuilt(studio);
        Visit(studio, TownPlan.Hospital + new Vector3(-1, 0, 2.6f), 1);
        studio.Shoot("town-hero-behind-a-house");
    }

    [Scenario]
    public static void Stairs(Studio studio)
    {
        LoadRebuilt(studio);
        // Trophy 1 belongs to the second floor, the one LoadRebuilt loads. With the trophy and the
        // key in hand, the toll is all that is left to pay when the first picture is taken.
        Town.NextFloorGate!.Trophies.Unlock(TrophyNames.ByFloor[1]);
        Hero.KeyHolster.Add();
        Visit(studio, TownPlan.Stairs - Vector3.UnitZ * 4, 1.5f);
        studio.Shoot("town-toll");

        var toll = MonoServices.Get<Dungeon>().Floor.UnlockSettings;
        // Adds the exact toll after the hero has taken his place, then has the button check again
        // so that the stairs open for the strip.
        Purse.Of(toll.Type).Add(toll.Amount);
        Town.Owner.FindBelow<UI_WorldButtonNextFloorUnlock>()!.Check();
        studio.Strip("town-stairs", frames: 8, interval: 1);
    }

    /// <summary>The second floor, with every building standing and the waygates linked.</summary>
    public static void LoadRebuilt(Studio studio)
    {
        Preferences.Write("Floors", Json.Write(new FloorsData(1)));
        Preferences.Write("BigBadBoss_Data", Json.Write(new BigBossData(true, true, true)));
        Preferences.Write("Tutorial_Persistence_Data", 12);
        string[] flags =
        [
            "Tutorial_Monsters_Defeated",
            "Storage_Building_Repaired",
            "Player_Upgrade_Building_Repaired",
            "Non_Town_Waygate",
            "Meadow_Trophy_Data",
        ];
        // These flags are stored as the number 1, while the constructions below are records
        // written as JSON.
        foreach (string flag in flags)
            Preferences.Write(flag, 1);
        foreach (string site in Sites)
            Preferences.Write($"{site}_Construction", Json.Write(new ConstructionData(Built: true, Spent: 0)));
        studio.Stage.Load(GameScene.Build);
        // One second is enough for the player to be there, but not for the town to fill with life;
        // Streets and FullyGrown play on for longer themselves.
        studio.Play(1);
    }

    /// <summary>
    /// Needs a loaded scene with the player in it. The camera is told of the jump so that it does
    /// not have to travel after him, and the caller chooses how long to play, from a glimpse of
    /// 0.05 seconds to a settled 1.5.
    /// </summary>
    public static void Visit(Studio studio, Vector3 spot, float seconds)
    {
        Hero.Owner.Position = spot;
        MonoServices.Get<DefaultCamera>().FixTeleportPosition();
        studio.Play(seconds);
    }
}
