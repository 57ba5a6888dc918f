/*
 * Performs one deed at a time in the shipped scene and compares the analytics log with the exact
 * events expected of it. Catalogue pairs the name of an action with a delegate and its events; the
 * theory looks the action up by name, runs it and reads what was added to the log. Describe turns
 * reports into the strings that the catalogue uses. The private methods at the end carry out the
 * longer deeds, most of them through Approach, which walks up to a button and presses it.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

/// <summary>
/// To cover another deed, add an entry to Catalogue: Actions takes its keys from there, so the new
/// case runs without further changes.
/// </summary>
public class AnalyticsCatalogueTests : DeedTest
{
    /// <summary>
    /// Shared by the three entries whose upgrade counts toward this milestone. Each case starts the
    /// game anew, so its upgrade is the first one.
    /// </summary>
    private const string FirstUpgrade = "Milestones:Upgrades:Stat_Upgraded_01=time";

    /// <summary>Each action on the third floor, and all that it sends. A value follows its event's name.</summary>
    private static readonly Dictionary<string, (Action<AnalyticsCatalogueTests> Act, string[] Sent)> Catalogue = new()
    {
        ["claim a quest"] = (
            _ => Chain.ClaimAndNextQuest(),
            ["Quests:Quest_Completed_01", "Milestones:Quests:Quest_Completed_01=time"]
        ),
        ["leave town"] = (test => test.StandAt(HomeLand), ["Milestones:Necessary:Mile_Lv03_01_LeftTown=time"]),
        ["beat the boss"] = (_ => Fell(Foes(bosses: true)[0]), ["Milestones:Necessary:Mile_Lv03_98_BossKilled=time"]),
        ["take the stairs"] = (test => test.TakeTheStairs(), ["Milestones:Necessary:Mile_Lv03_99_LvlCompleted=time"]),
        ["buy a blade"] = (
            _ => Buy(InTown<MultipleTabsUpgradeBuilding>().BuildingState.Blade),
            ["Upgrades:Player:Blade_Upgrade", FirstUpgrade]
        ),
        ["buy a worker's bag"] = (
            _ => Buy(InTown<WorkerUpgradeBuilding>().BuildingState.Bag),
            ["Upgrades:Worker:Worker_Bag_Upgrade", FirstUpgrade]
        ),
        ["improve a weapon"] = (
            _ => Armoury.All[0].LevelUp(),
            ["Upgrades:Weapons:Sword_Shortsword_Common_lvl02", FirstUpgrade]
        ),
        ["buy at the bag shop"] = (_ => Buy(InTown<CapacityBuilding>().Upgrade), ["Capacity_Upgraded=1"]),
        ["buy at the smithy"] = (_ => Buy(InTown<Blacksmith>().Upgrade), ["Damage_Upgraded=1"]),
        ["train health"] = (
            _ => Buy(InTown<MultipleUpgradeBuilding>().BuildingState.HealthUpgrade),
            ["Health_Upgraded=1"]
        ),
        ["train speed"] = (
            _ => Buy(InTown<MultipleUpgradeBuilding>().BuildingState.SpeedUpgrade),
            ["Speed_Upgraded=1"]
        ),
        ["sell crystals"] = (test => test.SellAtTheExchanger(crystals: 35), ["Resources_Exchanged=35"]),
        ["die"] = (_ => Fell(Hero), ["World:Player_Dies", "Level_003:Player_Dies"]),
        ["travel by waygate"] = (
            test => test.TravelHome(),
            ["Milestones:Optional:Mile_Lv03_Waygate=time", "Portal_used:Level_003"]
        ),
        ["empty a chest"] = (
            test => test.UseUp(Node(node => node is { _type: HarvestType.Chest, _chestType: ChestType.Epic })),
            ["Epic_Chest_Opened:Level_003", "Epic_Chest_Destroyed:Level_003"]
        ),
        ["take a golden bag"] = (test => test.Take(PowerUps.GoldenBag), ["Effect_Golden_Bag_Activated"]),
        ["take a golden sword"] = (test => test.Take(PowerUps.GoldenSword), ["Effect_Golden_Sword_Activated"]),
        ["take more bombs than are free"] = (
            test => test.Take(PowerUps.MegaBomb, times: Loot.FreePowerUps + 1),
            ["Mega_Bomb_Effect_Show"]
        ),
        ["open a cage"] = (test => test.OpenCage(), ["Chest_Cage_Show", "Chest_Cage_Clicked", "Chest_Cage_Watched"]),
        ["take the gold offer"] = (
            test => test.TakeTheOffer(),
            [
                "Upgrades_Building_Resource_Offer_Show",
                "Upgrades_Building_Resource_Offer_Clicked",
                "Upgrades_Building_Resource_Offer_Watched",
            ]
        ),
    };

    /// <summary>
    /// The cases carry names alone, and the delegates stay in the dictionary.
    /// </summary>
    public static TheoryData<string> Actions => [.. Catalogue.Keys];

    [Theory]
    [MemberData(nameof(Actions))]
    public void An_action_sends_its_events_and_no_others(string action)
    {
        // Floors count from 0, so floor 2 is the one that events call Lv03 and Level_003. The
        // three sites are paid for because entries of the catalogue buy there.
        StartOn(floor: 2, quest: 0, "Bag_Shop", "Smithy", "Tent");
        RaiseEveryLand();
        // Taken after the set-up, so that events sent by starting and by raising the lands are not
        // counted.
        int before = Stage.Analytics.Log.Count;

        Catalogue[action].Act(this);
        Frames(2);

        // Compares whole sequences: an extra event, a missing one or another order fails.
        Assert.Equal(Catalogue[action].Sent, Stage.Analytics.Log.Skip(before).Select(Describe));
    }

    [Fact]
    public void Beating_the_two_monsters_starts_the_tutorials_second_step()
    {
        // Start is called without StartOn, which would put the tutorial in the past.
        Start();
        PlayUntil(() => Foes(bosses: false).Count == 2);

        Foes(bosses: false).ForEach(Fell);

        // The step counts from 0 and the event from 1, so step 1 is reported as Step_02.
        PlayUntil(() => InTown<Tutorial>().Tutorial_Step == 1);
        Assert.Equal("Tutorial:Step_02_Started", Describe(Stage.Analytics.Log.Last()));
    }

    /// <summary>
    /// The first arm must stay ahead of the second: it hides a milestone's changing time, while 35
    /// crystals sold still read "Resources_Exchanged=35". A milestone with a value of 0 falls
    /// through to the second arm and does not match "=time". Reports without a value give their
    /// name alone.
    /// </summary>
    private static string Describe(PlayReport report) =>
        report switch
        {
            DesignReport { Value: > 0 } when report.Name.StartsWith("Milestones", StringComparison.Ordinal) =>
                $"{report.Name}=time",
            DesignReport { Value: { } value } => $"{report.Name}={value}",
            _ => report.Name,
        };

    private void TakeTheStairs()
    {
        var (stairs, dungeon) = (InTown<GoToNextFloorGate>(), MonoServices.Get<Dungeon>());
        // The key is added before the hero steps up to the stairs, which are to let him through at
        // once.
        Hero.KeyHolster.Add();
        StandAt(stairs._detection.Owner.Position - Vector3.UnitZ * 0.6f);
        PlayUntil(() => dungeon.Index == 3);
    }

    private void TravelHome()
    {
        // Single demands exactly one active waygate outside the town, so the lands have to be
        // raised first.
        var gate = Scene.FindAll<Waygate>().Single(waygate => !waygate._town);
        Approach(gate._buttonDetection!, gate._transitionButton);
    }

    private void OpenCage()
    {
        var cage = Scene.Find<Cage>()!;
        Approach(cage._detection, cage._button);
    }

    private void Take(ITemplate<WorldEffect> powerUp, int times = 1)
    {
        // For the bombs, one more is taken than is free, yet a single event is expected in all:
        // with 2 free, the first two must send nothing and the third one event.
        for (int i = 0; i < times; i++)
        {
            var pickUp = powerUp.Create();
            pickUp.Drop(TownPlan.Spawn);
            var panel = pickUp.Owner.Require<UI_WorldEffect>();
            Approach(panel._detection, panel._button);
        }
    }

    private void TakeTheOffer()
    {
        InTown<MultipleTabsUpgradeBuilding>().Teleport(Hero);
        Play(1);
        Press(Scene.Find<UI_ButtonAdOfferTimer>()!._button);
    }

    private void Approach(PlayerDetection zone, UI_Button button)
    {
        // Stops one unit short of the zone's centre. The camera is then set right after the jump,
        // and half a second is played before the button is pressed.
        StandAt(zone.Owner.Position.Flat() - Vector3.UnitZ);
        MonoServices.Get<DefaultCamera>().FixTeleportPosition();
        Play(0.5f);
        Press(button);
    }
}
