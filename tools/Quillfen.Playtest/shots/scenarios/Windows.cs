/*
 * Opens the town's shops, popups, map and world panels and photographs them. Scenarios start from
 * LoadWith, which brings up the rebuilt town and adds gold. Enter then stands the hero on a
 * detection spot to open a screen, while Press taps a button and lets time pass before the next
 * shot. LevelUp and Reward trigger their screens directly instead of walking to a door.
 */
namespace Quillfen.Playtest;

/// <summary>The shops' screens, the weapons, the level-up, the reward popup and the map.</summary>
static class Windows
{
    private static Player Hero => MonoServices.Get<SpawnedPlayer>().Player!;

    [Scenario]
    public static void UpgradeHouse(Studio studio)
    {
        LoadWith(studio, gold: 400);
        var screen = MonoServices.Get<UI_MultipleTabsUpgradeBuilding>();
        Enter(studio, Scene.Find<MultipleTabsUpgradeBuilding>()!._detection);
        // The hand is switched on for the opening shots only, and off again before the purchase so
        // that it stays out of the later ones.
        screen.TutorialHand.Active = true;
        studio.ShootEveryShape("shop-hero");
        screen.TutorialHand.Active = false;
        Press(studio, screen._bladeUpgrade._buy, 0.15f);
        studio.Shoot("shop-hero-bought");
        ShootTabs(studio, "shop-hero", screen._tab02Button, screen._tab03Button);
    }

    [Scenario]
    public static void Tent(Studio studio)
    {
        LoadWith(studio, gold: 1500);
        Enter(studio, Scene.Find<MultipleUpgradeBuilding>()!._detection);
        studio.Shoot("shop-tent-first");
        Press(studio, MonoServices.Get<UI_MultipleUpgradeBuilding>()._powerUpgrade._buy, 1);
        studio.ShootEveryShape("shop-tent");
    }

    [Scenario]
    public static void Guild(Studio studio)
    {
        // Stored ahead of LoadWith, so the upgrades are in place before the town comes up.
        Preferences.Write("Worker_Hilt_Upgrade", Json.Write(new UpgradeData(8)));
        Preferences.Write("Worker_Strength_Upgrade", Json.Write(new UpgradeData(4)));
        LoadWith(studio, gold: 1000);
        var screen = MonoServices.Get<UI_WorkerMultipleTabsUpgradeBuilding>();
        Enter(studio, Scene.Find<WorkerUpgradeBuilding>()!._detection);
        studio.ShootEveryShape("shop-workers");
        ShootTabs(studio, "shop-workers", screen._tab02Button, screen._tab03Button, screen._tab04Button);
    }

    [Scenario]
    public static void Collection(Studio studio)
    {
        LoadWith(studio, gold: 600);
        var weapons = MonoServices.Get<Weapons>();
        // Unlocks three weapons but equips only 1 and 3, so number 4 appears as owned and
        // unequipped. The indices are positions in Usables, and the unlocking comes before the
        // equipping.
        foreach (int found in (int[])[1, 3, 4])
            weapons.Unlock(weapons.Usables[found].Attack);
        weapons.Usables[1].Equip();
        weapons.Usables[3].Equip();
        Enter(studio, Scene.Find<WeaponBuilding>()!._detection);
        studio.ShootEveryShape("weapons");
        MonoServices.Get<UI_Weapons>()._scrollbar.Value = 1;
        studio.Play(0.5f);
        studio.Shoot("weapons-scrolled");
    }

    [Scenario]
    public static void LevelUp(Studio studio)
    {
        LoadWith(studio, gold: 0);
        var screen = MonoServices.Get<UI_LevelUp_Weapon>();
        // Nothing has to be visited: the added experience brings up the screen. The banner is
        // caught at 0.8 seconds, and the choice 3 seconds later, when its second button can be
        // pressed.
        Hero.Experience.IncreaseToLevelUp();
        studio.Play(0.8f);
        studio.Shoot("level-up-banner");
        studio.Play(3);
        studio.ShootEveryShape("level-up");
        Press(studio, screen._button02, 0.9f);
        studio.Shoot("level-up-picked");
    }

    [Scenario]
    public static void Reward(Studio studio)
    {
        LoadWith(studio, gold: 0);
        RewardKinds.Weapon(WeaponLooks.Trident).PretendClaim();
        studio.Play(2.5f);
        studio.ShootEveryShape("reward-weapon");
        // The gold is claimed with no tap in between to dismiss the weapon popup.
        RewardKinds.Gold(250).PretendClaim();
        studio.Play(0.5f);
        studio.Shoot("reward-gold");
    }

    [Scenario]
    public static void Map(Studio studio)
    {
        LoadWith(studio, gold: 0);
        // ToArray fixes the list of lands before the first unlock, so the loop does not depend on
        // Lands staying unchanged. With fewer than 18 lands, Take simply yields them all.
        foreach (var land in MonoServices.Get<Tiles>().Lands.Take(18).ToArray())
            land.ForceUnlock();
        Enter(studio, Scene.Find<PuzzleProgress>()!._detection);
        studio.Play(1.5f);
        studio.ShootEveryShape("map");

        // Switches floors by rewriting one preference and loading the stage directly, leaving the
        // others as LoadWith left them. Everything is looked up anew afterwards, because the
        // earlier components belong to the previous scene.
        Preferences.Write("Floors", Json.Write(new FloorsData(4)));
        studio.Stage.Load(GameScene.Build);
        studio.Play(1);
        MonoServices.Get<UI_Debug>().UnlockTiles();
        Enter(studio, Scene.Find<PuzzleProgress>()!._detection);
        studio.Play(4);
        studio.Shoot("map-last-floor");
    }

    [Scenario]
    public static void WorldPanels(Studio studio)
    {
        LoadWith(studio, gold: 900);
        Enter(studio, Scene.Find<Blacksmith>()!._ui_upgrade._detection);
        studio.Shoot("panel-smithy");
        Enter(studio, MonoServices.Get<TownBuilder>().Town!.Waygate!._buttonDetection!);
        studio.Shoot("panel-waygate");
        Enter(studio, Scene.Find<UI_WorldButtonNextFloorUnlock>()!._detection);
        studio.Shoot("panel-toll");
        // Prepares the stairs without paying the toll: the gate is unlocked, the toll panel
        // removed and a key handed over. The hero is not moved, so he still stands where the toll
        // was shot.
        Scene.Find<GoToNextFloorGate>()!.Unlock();
        Scene.Find<UI_WorldButtonNextFloorUnlock>()!.Owner.Destroy();
        Hero.KeyHolster.Add();
        studio.Play(1);
        studio.Shoot("panel-stairs");
    }

    private static void LoadWith(Studio studio, int gold)
    {
        TownLife.LoadRebuilt(studio);
        // Adds to whatever the purse holds after loading, so it has to follow the load; zero
        // leaves it as it was.
        Purse.Of(ResourceTypes.Gold).Add(gold);
    }

    /// <summary>
    /// Waits 1.5 seconds on the spot, giving the screen time to open before the caller shoots or
    /// taps.
    /// </summary>
    private static void Enter(Studio studio, PlayerDetection door) => TownLife.Visit(studio, door.Owner.Position, 1.5f);

    private static void Press(Studio studio, UI_Button button, float seconds)
    {
        // The button must be on screen already, so call Enter or play on first; a null point makes
        // Value throw.
        studio.Tap(HitTest.ScreenPointOf(button)!.Value);
        studio.Play(seconds);
    }

    /// <summary>
    /// Takes only the tabs after the first, which the caller has already shot. Index 0 therefore
    /// becomes 2: the workers' three later tabs end in tab-2, tab-3 and tab-4, and must be passed
    /// in that order.
    /// </summary>
    private static void ShootTabs(Studio studio, string name, params UI_Button[] laterTabs)
    {
        foreach (var (index, tab) in laterTabs.Index())
        {
            Press(studio, tab, 0.5f);
            studio.Shoot($"{name}-tab-{index + 2}");
        }
    }
}
