/*
 * Fills three sheets with upgrade rows and hands the rows, pages and buttons to the component that
 * runs each building. The upgrade house and the guild spread their rows over tabs, while the tent
 * has a single page. In each method the tabs or page come first, then the rows, then the
 * component, and the tips last. A row is made by UpgradeRow.AddTo from a page and one of the
 * Wares.
 */
namespace Quillfen.Content;

/// <summary>The screens of the three buildings that sell upgrades by the row.</summary>
static class ShopScreens
{
    public static void AddTo(SceneObject scene)
    {
        // The number of tabs given here must match the AddTab calls in the method that fills the
        // sheet: three for the upgrade house, four for the guild.
        AddUpgradeHouse(new ShopSheet(scene, "Upgrades", Tones.Title, tabs: 3));
        AddTent(new ShopSheet(scene, "Training", Palette.Purple));
        AddGuild(new ShopSheet(scene, "Workers", Palette.Teal, tabs: 4));
    }

    private static void AddUpgradeHouse(ShopSheet sheet)
    {
        var (attack, carry, body) = (sheet.AddTab("Power"), sheet.AddTab("Capacity"), sheet.AddTab("Hero"));
        // Made ahead of the component because the tutorial hands below need their buy buttons.
        // This also puts them first on their pages.
        var (blade, bag) = (UpgradeRow.AddTo(attack.Page, Wares.Blade), UpgradeRow.AddTo(carry.Page, Wares.Bag));
        sheet.Visuals.AddResourceOffer(Spot.TopLeft(4, -98, 160, 60));
        // The initializer runs from top to bottom and adds rows as it goes, so its order is the
        // order of the rows: Blade, Hilt, Skill, Strength on the first page. Moving a line moves a
        // row. Field and ware names can differ, as where _lightsaberUpgrade takes the Combo row.
        sheet.Canvas.Add(
            new UI_MultipleTabsUpgradeBuilding
            {
                _visuals = sheet.Visuals,
                _exit = sheet.Exit,
                _color = ShopSheet.SelectedTab,
                _tab01Button = attack.Button,
                _tab02Button = carry.Button,
                _tab03Button = body.Button,
                _tab01 = attack.Page,
                _tab02 = carry.Page,
                _tab03 = body.Page,
                _bladeUpgrade = blade,
                _hiltUpgrade = UpgradeRow.AddTo(attack.Page, Wares.Hilt),
                _skillUpgrade = UpgradeRow.AddTo(attack.Page, Wares.Skill),
                _strengthUpgrade = UpgradeRow.AddTo(attack.Page, Wares.Strength),
                _bagUpgrade = bag,
                _staminaUpgrade = UpgradeRow.AddTo(carry.Page, Wares.Stamina),
                _healthUpgrade = UpgradeRow.AddTo(body.Page, Wares.Health),
                _speedUpgrade = UpgradeRow.AddTo(body.Page, Wares.Speed),
                _lightsaberUpgrade = UpgradeRow.AddTo(body.Page, Wares.Combo),
                _tutorialHand = sheet.AddHand(blade._buy),
                _tabTutorialHand = sheet.AddHand(carry.Button),
                _bagTutorialHand = sheet.AddHand(bag._buy),
            }
        );
        // Added after the rows, so that the tip follows them among the page's children.
        ShopSheet.AddTip(carry.Page, "The more you can carry, the fewer trips you make to the exchanger.");
        ShopSheet.AddTip(body.Page, "Bosses hit hard.\nCome to them in good health.");
    }

    private static void AddTent(ShopSheet sheet)
    {
        var page = sheet.AddPage();
        // Kept in a local because both the tutorial hand and the tip's condition below use this
        // row.
        var power = UpgradeRow.AddTo(page, Wares.Power);
        // Health and Speed are the same wares that the upgrade house shows, so a change to either
        // reaches both screens.
        sheet.Canvas.Add(
            new UI_MultipleUpgradeBuilding
            {
                _visuals = sheet.Visuals,
                _exit = sheet.Exit,
                _powerUpgrade = power,
                _capacityUpgrade = UpgradeRow.AddTo(page, Wares.Capacity),
                _healthUpgrade = UpgradeRow.AddTo(page, Wares.Health),
                _speedUpgrade = UpgradeRow.AddTo(page, Wares.Speed),
                _tutorialHand = sheet.AddHand(power._buy),
            }
        );

        var tip = ShopSheet.AddTip(page, "Train your power first, and the other lessons will open.");
        // Holds while the power upgrade stands at index 0, so the tip goes after the first step. A
        // row with no upgrade yet counts as false and hides it too. The watcher is on the canvas,
        // apart from the tip that it switches.
        sheet.Canvas.Add(new ShownWhile { Visuals = tip, Holds = () => power.Upgrade is { Index: 0 } });
    }

    private static void AddGuild(ShopSheet sheet)
    {
        // Tabs are created in reading order, Tools, Bags, Travel, Storage, and must be matched by
        // hand to _tab01 to _tab04 and their buttons below.
        var (tools, carry) = (sheet.AddTab("Tools"), sheet.AddTab("Bags"));
        var (travel, storage) = (sheet.AddTab("Travel"), sheet.AddTab("Storage"));
        // Skill, Strength, Bag, Stamina and Speed are wares shared with the upgrade house, but the
        // rows are separate ones, made for this sheet.
        sheet.Canvas.Add(
            new UI_WorkerMultipleTabsUpgradeBuilding
            {
                _visuals = sheet.Visuals,
                _exit = sheet.Exit,
                _color = ShopSheet.SelectedTab,
                _tab01Button = tools.Button,
                _tab02Button = carry.Button,
                _tab03Button = travel.Button,
                _tab04Button = storage.Button,
                _tab01 = tools.Page,
                _tab02 = carry.Page,
                _tab03 = travel.Page,
                _tab04 = storage.Page,
                _headUpgrade = UpgradeRow.AddTo(tools.Page, Wares.PickHead),
                _hiltUpgrade = UpgradeRow.AddTo(tools.Page, Wares.Handle),
                _skillUpgrade = UpgradeRow.AddTo(tools.Page, Wares.Skill),
                _strengthUpgrade = UpgradeRow.AddTo(tools.Page, Wares.Strength),
                _bagUpgrade = UpgradeRow.AddTo(carry.Page, Wares.Bag),
                _staminaUpgrade = UpgradeRow.AddTo(carry.Page, Wares.Stamina),
                _speedUpgrade = UpgradeRow.AddTo(travel.Page, Wares.Speed),
                _teleporterUpgrade = UpgradeRow.AddTo(travel.Page, Wares.Teleporter),
                _containerA = UpgradeRow.AddTo(storage.Page, Wares.Crates),
                _containerB = UpgradeRow.AddTo(storage.Page, Wares.Barrels),
                _basement = UpgradeRow.AddTo(storage.Page, Wares.Basement),
            }
        );
        // The Tools page has no tip. The other three pages get theirs once their rows are in
        // place.
        ShopSheet.AddTip(carry.Page, "A worker walks home once the bag is full.");
        ShopSheet.AddTip(travel.Page, "The teleporter needs this floor's waygate to have been found.");
        ShopSheet.AddTip(storage.Page, "Workers wait while the storage is full.");
    }
}
