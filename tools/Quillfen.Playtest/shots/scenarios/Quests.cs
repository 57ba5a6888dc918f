/*
 * Follows the quest chain through its rewards and the buildings it reveals, then shows the
 * castle's own quests and the drone's delivery. Load saves the second floor with the chain at a
 * given quest, counted from 0, and builds the scene; Miner and Chain are only there after it. Load
 * leaves other keys alone, so CastleHall and Delivery write the state of their building or drone
 * before calling it. From there the scenarios claim quests directly or tap the buttons on the
 * screen.
 */
namespace Quillfen.Playtest;

/// <summary>The quest chain's rewards and reveals, the castle, and the drone.</summary>
static class Quests
{
    private static Player Miner => MonoServices.Get<SpawnedPlayer>().Player!;

    private static SingleQuests Chain => MonoServices.Get<SingleQuests>();

    [Scenario]
    public static void RewardIcons(Studio studio)
    {
        Load(studio, quest: 0);
        var top = new SceneObject("Rewards");
        var screen = top.AddScreen("Sheet", CanvasOrder.Fader);
        var grid = screen.AddPanel().AddGrid(Spot.Fill(20), columns: 4);
        // Rewards that share an icon are shown once, so the sheet has one place for each picture
        // and not for each reward.
        foreach (var reward in QuestChain.All().SelectMany(quest => quest.Rewards).DistinctBy(reward => reward.Icon))
            grid.AddIcon(reward.Icon, Spot.Sized(116, 116));
        Scene.Add(top);
        studio.Frames(2);
        studio.Shoot("reward-icons");
    }

    [Scenario]
    public static void Rewards(Studio studio)
    {
        foreach (var (name, quest) in ((string, int)[])[("gold", 0), ("weapon", 1), ("level", 4), ("bomb", 11)])
        {
            Load(studio, quest);
            Chain.ClaimAndNextQuest();
            studio.Play(1);
            studio.Shoot($"reward-{name}");
        }
    }

    [Scenario]
    public static void Reveals(Studio studio)
    {
        foreach (var (name, quest) in ((string, int)[])[("armoury", 1), ("hut", 4)])
        {
            // Starts one quest early, because claiming is what makes the named quest current: for
            // the hut at 4 the game loads at 3 and the claim moves it on.
            Load(studio, quest - 1);
            // Keeps the miner two cells to the north while the reward is claimed and two seconds
            // pass, then brings him a cell closer for the strip.
            Miner.Owner.Position = Cell.North.Centre * 2;
            Chain.ClaimAndNextQuest();
            MonoServices.Get<UI_NewObjectClaim>().Claim();
            studio.Play(2);
            Miner.Owner.Position = Cell.North.Centre;
            studio.Play(1.2f);
            studio.Strip($"reveal-{name}", frames: 8, interval: 0.55f);
        }
    }

    [Scenario]
    public static void CastleHall(Studio studio)
    {
        Preferences.Write("Castle_Construction", Json.Write(new ConstructionData(Built: true, Spent: 0)));
        // Gives the hall's pictures two different cards, one with some progress and one far past
        // any goal.
        Preferences.Write("Castle_Quest_0_Data", 640);
        Preferences.Write("Castle_Quest_1_Data", int.MaxValue);
        Load(studio, quest: 2);
        var castle = Scene.Find<Castle>()!;
        castle.Teleport(Miner);
        studio.Play(1.5f);
        studio.ShootEveryShape("castle");

        // Copied to an array first, because the loop removes cards while it goes through them.
        foreach (var card in Scene.FindAll<UI_Quest>().ToArray())
        {
            card.Quest!.Claim();
            MonoServices.Get<UI_QuestBuilding>().Remove(card);
            MonoServices.Get<UI_NewObjectClaim>().Claim();
        }

        studio.Play(0.5f);
        studio.Shoot("castle-done");
    }

    [Scenario]
    public static void Delivery(Studio studio)
    {
        // The timer still has time to run, so the panel can be pictured charging before PlayUntil
        // waits for the exchange to open.
        Preferences.Write("Drone_Data", Json.Write(new DroneData(default, Amount: 0, Timer: 6)));
        Load(studio, quest: 2);
        // Sixteen rounds over four kinds of crystal give 4 x 4 = 16 of each.
        for (int i = 0; i < 16; i++)
            Purse.Of(ResourceTypes.Crystals[i % 4]).Add(4);
        var panel = Scene.Find<UI_Drone>()!;
        // Taps the place where the button stands on the screen, so the tap goes the way a player's
        // would. The button must be in view: without a screen point, Value throws.
        studio.Tap(HitTest.ScreenPointOf(panel._openButton.Owner)!.Value);
        studio.Play(1);
        studio.Shoot("drone-charging");
        studio.PlayUntil(() => panel.CanExchange);
        studio.Frames(2);
        studio.ShootEveryShape("drone-ready");
        studio.Tap(HitTest.ScreenPointOf(panel._exchangeButton.Owner)!.Value);
        studio.Play(0.2f);
        studio.Strip("drone-flight", frames: 8, interval: 0.6f);
    }

    private static void Load(Studio studio, int quest)
    {
        Preferences.Write("Floors", Json.Write(new FloorsData(1)));
        Preferences.Write("BigBadBoss_Data", Json.Write(new BigBossData(true, true, true)));
        Preferences.Write("Tutorial_Persistence_Data", int.MaxValue);
        Preferences.Write("Tutorial_Monsters_Defeated", 1);
        Preferences.Write("Quests_Data", quest);
        studio.Stage.Load(GameScene.Build);
        studio.Play(1);
    }
}
