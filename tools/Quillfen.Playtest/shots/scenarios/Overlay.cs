/*
 * Pictures the interface over the running game: a crowded HUD, rising numbers, a quest ready to
 * claim, and the panels. Start saves a state beyond the tutorial and builds the scene, and each
 * scenario calls it before it touches a service or the hero. After changing something, a scenario
 * plays a moment for the interface to catch up, then takes its pictures.
 */
namespace Quillfen.Playtest;

/// <summary>The HUD at its fullest, its panels, and the numbers that rise from the world.</summary>
static class Overlay
{
    /// <summary>
    /// The position in the quest chain that is saved for the crowded HUD.
    /// </summary>
    private const int WordiestQuest = 2;

    private static Player Hero => MonoServices.Get<SpawnedPlayer>().Player!;

    [Scenario]
    public static void Crowded(Studio studio)
    {
        // Has to be written before Start, which builds the scene and leaves this key as it is.
        Preferences.Write("Quests_Data", WordiestQuest);
        Start(studio);
        foreach (var type in ResourceTypes.All)
            Purse.Of(type).Add(888_888);
        var weapons = MonoServices.Get<Weapons>();
        weapons.UnlockAll();
        weapons.Usables.Last(weapon => weapon.Attack.HasPerk()).Equip();
        // Adds 92 hundredths of what a level needs, which fills most of the bar without being
        // enough for a level by itself.
        Hero.Experience.Increase(Hero.Experience.Required * 0.92f);
        MonoServices.Get<UI_ReachedGoal>().Show();
        MonoServices.Get<UI_Debug>().UnlockTiles();
        MonoServices.Get<UI_JoystickTutorial>().ForceShow();
        studio.Play(1.3f);
        studio.ShootEveryShape("hud-crowded");
    }

    [Scenario]
    public static void Numbers(Studio studio)
    {
        Start(studio);
        var cluster = Nodes.Cluster(ResourceTypes.Blue, floor: 1).Build();
        cluster.Owner.Position = Hero.Owner.Position + Hero.Owner.Forward * 2.2f;
        Scene.Add(cluster);
        // Six short of FirstBag for a purse that was empty, so the hero still has a little room
        // for what he digs out of the cluster ahead of him.
        Purse.Of(ResourceTypes.Blue).Add(ResourceTypes.FirstBag - 6);
        Hero.Experience.Increase(Hero.Experience.Required / 2);
        Hero.Damageable.Damage(null, 35, default);
        studio.Play(0.35f);
        studio.Strip("hud-numbers", frames: 8, interval: 0.35f);
    }

    [Scenario]
    public static void Claim(Studio studio)
    {
        Start(studio);
        var quest = MonoServices.Get<SingleQuests>().Current!;
        Preferences.Write(quest.Path, int.MaxValue);
        // The quest was set up with the scene, so it has to load again to take in the progress
        // just written.
        quest.Load();
        studio.Play(0.5f);
        studio.Shoot("hud-claim");
    }

    [Scenario]
    public static void Panels(Studio studio)
    {
        Start(studio);
        MonoServices.Get<UI_Debug>().Show();
        studio.Play(0.5f);
        studio.ShootEveryShape("developer");
        // Hidden before the settings open, so that the two panels are not pictured on top of each
        // other.
        MonoServices.Get<UI_Debug>().Hide();
        Scene.Find<UI_Settings>()!.Open();
        studio.Play(0.5f);
        studio.ShootEveryShape("settings");
    }

    /// <summary>On the second floor, where the quests begin.</summary>
    private static void Start(Studio studio)
    {
        new RecordPersistence<FloorsData>("Floors", default).Save(new(1));
        new RecordPersistence<BigBossData>("BigBadBoss_Data", default).Save(new(true, true, true));
        new PreferencesBoolPersistence("Tutorial_Monsters_Defeated", false).Save(true);
        new PreferencesIntPersistence("Tutorial_Persistence_Data", 0).Save(int.MaxValue);
        studio.Stage.Load(GameScene.Build);
        studio.Play(2);
    }
}
