/*
 * Walks the hero into the shops' zones and uses their screens with presses and drags. ScreenOf
 * maps a short building name to its door, panel and exit button, and LaterTabsOf gives the tabs to
 * open after the first. Gold starts at Fortune from the base class, so prices are checked as
 * differences from a known purse.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public sealed class ShopScreenTests : ScreensTest
{
    private static UI_MultipleTabsUpgradeBuilding House => MonoServices.Get<UI_MultipleTabsUpgradeBuilding>();

    private static UI_WorkerMultipleTabsUpgradeBuilding Guild =>
        MonoServices.Get<UI_WorkerMultipleTabsUpgradeBuilding>();

    private static UI_MultipleUpgradeBuilding Tent => MonoServices.Get<UI_MultipleUpgradeBuilding>();

    [Theory]
    [InlineData("house")]
    [InlineData("tent")]
    [InlineData("guild")]
    [InlineData("armoury")]
    public void A_screen_opens_at_its_building_and_closes_by_button_and_by_drag(string building)
    {
        var (door, panel, exit) = ScreenOf(building);

        Enter(door);
        Assert.IsType<EntityIdleState>(Hero.StateMachine.Current);
        Click(exit);
        Assert.False(panel.Active);
        AssertHeroWalksAway();

        // The hero has to leave the zone first, so that the next Enter is a new arrival and opens
        // the screen again.
        StandAt(TownPlan.Spawn);
        Enter(door);
        Assert.True(panel.Active);
        // This time the panel is still open: the drag itself must close it and move the hero in
        // one go.
        AssertHeroWalksAway();
        Assert.False(panel.Active);
    }

    [Theory]
    [InlineData("house", 540, 960, 9)]
    [InlineData("guild", 1280, 720, 11)]
    [InlineData("tent", 768, 1024, 4)]
    public void Every_row_can_be_reached_and_sells_its_own_level(string building, int width, int height, int rowCount)
    {
        Stage.ScreenSize = new Vector2(width, height);
        // Comes on top of the Fortune given at the start, which makes 55,000, so that no row fails
        // for lack of gold.
        Give(ResourceTypes.Gold, 10 * Fortune);
        var (door, panel, _) = ScreenOf(building);
        var rows = panel.AllBelow<UI_UpgradeBuilding>(includeInactive: true);
        // Rows are visited in scene order and tabs are opened in this queue's order, so the two
        // must agree.
        var tabs = new Queue<UI_Button>(LaterTabsOf(building));
        Enter(door);

        foreach (var row in rows)
        {
            // A row that is not live belongs to a tab that is still closed, so the next tab is
            // opened before buying.
            if (!row.Owner.IsLive)
                Click(tabs.Dequeue());
            var upgrade = row.Upgrade!;
            // Worked out before the click, since buying raises the index and with it the level
            // that Cost refers to.
            var expected = (upgrade.Index + 1, Gold - upgrade.Cost());
            Click(row._buy);
            Assert.Equal(expected, (upgrade.Index, Gold));
        }
        // Counts upgrades, not rows: two rows bound to the same upgrade would make the number too
        // small.
        Assert.Equal(rowCount, rows.DistinctBy(row => row.Upgrade).Count());
    }

    [Fact]
    public void A_price_that_is_too_high_shows_in_red_and_buys_nothing()
    {
        // Leaves one gold less than the price: 5000 - (5000 - 70 + 1) = 69.
        Purse.Of(ResourceTypes.Gold).Remove(Fortune - Tutorial.UpgradeGold + 1, animate: false);
        Enter(ScreenOf("house").Door);

        Click(House._bladeUpgrade._buy);

        Assert.StartsWith("BUY\n<color=red>70</color>", House._bladeUpgrade._buttonText.Text);
        Assert.Equal((0, 69), (House._bladeUpgrade.Upgrade!.Index, Gold));
    }

    [Fact]
    public void The_tent_offers_nothing_else_until_power_is_bought()
    {
        Enter(ScreenOf("tent").Door);
        Assert.False(HitTest.Reaches(Tent._speedUpgrade._buy));

        Click(Tent._powerUpgrade._buy);

        Assert.True(HitTest.Reaches(Tent._speedUpgrade._buy));
    }

    [Fact]
    public void The_tutorials_hands_lead_to_the_bag_without_covering_what_they_point_at()
    {
        // Saved before Start, so that the restarted town takes up the tutorial at this step.
        Preferences.Write("Tutorial_Persistence_Data", 8);
        Start();
        Enter(ScreenOf("house").Door);

        // The order is the path the hands take: buying the blade leads to the second tab, and that
        // to the bag. Clicking a button is what moves the hand on, so the steps can't be swapped.
        foreach (var button in (UI_Button[])[House._bladeUpgrade._buy, House._tab02Button, House._bagUpgrade._buy])
        {
            // Single also fails when two hands are live at once.
            var hand = Assert.Single(House._visuals.AllBelow<ButtonPointer>(), pointer => pointer._hand.IsLive);
            Assert.Same(button.Owner, hand._button);
            Click(button);
        }
        Assert.Empty(House._visuals.AllBelow<ButtonPointer>());
    }

    [Fact]
    public void A_small_shops_button_sells_while_the_hero_is_at_its_counter()
    {
        var panel = InTown<Blacksmith>()._ui_upgrade;
        // Read before buying, because the cost follows the upgrade's level.
        int price = panel.Upgrade!.Cost();
        Enter(panel._detection);

        Click(panel._button);
        Assert.Equal((1, Fortune - price), (panel.Upgrade.Index, Gold));

        StandAt(TownPlan.Spawn);
        Assert.False(panel._visuals.Active);
    }

    /// <summary>
    /// The first tab is left out because it is open when the screen appears. Buildings without tabs
    /// get an empty list.
    /// </summary>
    private static UI_Button[] LaterTabsOf(string building) =>
        building switch
        {
            "house" => [House._tab02Button, House._tab03Button],
            "guild" => [Guild._tab02Button, Guild._tab03Button, Guild._tab04Button],
            _ => [],
        };

    /// <summary>
    /// The last arm takes any name not listed, so a misspelt building would silently test the
    /// armoury.
    /// </summary>
    private static (PlayerDetection Door, SceneObject Panel, UI_Button Exit) ScreenOf(string building)
    {
        var weapons = MonoServices.Get<UI_Weapons>();
        return building switch
        {
            "house" => (InTown<MultipleTabsUpgradeBuilding>()._detection, House._visuals, House._exit),
            "tent" => (InTown<MultipleUpgradeBuilding>()._detection, Tent._visuals, Tent._exit),
            "guild" => (InTown<WorkerUpgradeBuilding>()._detection, Guild._visuals, Guild._exit),
            _ => (InTown<WeaponBuilding>()._detection, weapons._visuals, weapons._exitButton),
        };
    }
}
