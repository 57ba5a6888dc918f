/*
 * Places six buildings, each on a solid Plot that supplies its ruin, finished look, price and
 * zones. The armoury, castle and tent are entered through a zone at the door, while the hospital,
 * smithy and bag shop sell one upgrade from a button over a mat in the yard. Both kinds of zone
 * hang under the plot's Finished object, so they come and go with the finished building. The
 * plot's helpers add objects when called, so Site, AddEntrance and AddCounter should run once for
 * each plot.
 */
namespace Quillfen.Content;

/// <summary>The east of the town: the buildings that start as sites, and that the hero visits to grow stronger.</summary>
static class ShopPlots
{
    /// <summary>
    /// Levels at which the look's additions appear, paired in order. The last one sets the number
    /// of steps: 5 gives six, for levels 0 to 5, of which 0, 2 and 4 stay empty.
    /// </summary>
    private static readonly int[] SmallShopGrowth = [1, 3, 5];

    // Over the roof: any higher and the HUD covers it, and south of the hero a steering thumb would land on it.
    private static readonly Vector3 ButtonSpot = new(0, 3, 6.2f);

    /// <summary>
    /// The ids also become the plots' UniqueID values, so they must differ from one another.
    /// </summary>
    public static void AddTo(SceneObject town)
    {
        AddArmoury(new Plot(town, "Armoury", TownPlan.Armoury, ArmouryModel.Look).Solid());
        AddCastle(new Plot(town, "Castle", TownPlan.Castle, CastleModel.Look).Solid());
        AddTent(new Plot(town, "Tent", TownPlan.Tent, TentModel.Look).Solid());
        AddHospital(new Plot(town, "Hospital", TownPlan.Hospital, HospitalModel.Look).Solid());
        AddSmithy(new Plot(town, "Smithy", TownPlan.Smithy, SmithyModel.Look).Solid());
        AddBagShop(new Plot(town, "Bag_Shop", TownPlan.BagShop, BagShopModel.Look).Solid());
    }

    /// <summary>
    /// Passes no growth levels to Site, so the building gets an empty array of steps. The scaffold
    /// and the tarpaulin are the two looks of the site before it is built; both hang under the ruin
    /// and vanish with it.
    /// </summary>
    private static void AddArmoury(Plot plot)
    {
        var (entrance, stand) = plot.AddEntrance();
        plot.Owner.Add(
            new WeaponBuilding
            {
                _zoneTemplate = PayZone.Template,
                _constructionSettings = plot.Site(ResourceTypes.Gold, BuildingPrices.Armoury),
                _healthSettings = Plot.Health,
                _damageableSettings = Plot.Damageable,
                _particle = plot.AddWreckDust(),
                _constructed = plot.Finished,
                _active = plot.Scaffold,
                _inactive = plot.Ruin.AddPart("Tarpaulin", ArmouryModel.Tarpaulin).Owner,
                _pivot = plot.Door,
                _standPivot = stand,
                _detection = entrance,
            }
        );
    }

    /// <summary>
    /// Has an entrance and no growth steps, like the armoury, but offers quests: a regular set and
    /// one special quest.
    /// </summary>
    private static void AddCastle(Plot plot)
    {
        var (entrance, stand) = plot.AddEntrance();
        plot.Owner.Add(
            new Castle
            {
                _zoneTemplate = PayZone.Template,
                _constructionSettings = plot.Site(ResourceTypes.Gold, BuildingPrices.Castle),
                _constructed = plot.Finished,
                _pivot = plot.Door,
                _standPivot = stand,
                _detection = entrance,
                _quests = CastleQuests.Regular,
                _specialQuest = CastleQuests.Special,
            }
        );
    }

    /// <summary>
    /// Growth at 1, 10 and 20 makes 21 steps, for levels 0 to 20, though only three of them hold a
    /// mesh. The look needs an addition for each of the three, as the pairing silently stops at the
    /// shorter list.
    /// </summary>
    private static void AddTent(Plot plot)
    {
        var (entrance, stand) = plot.AddEntrance();
        plot.Owner.Add(
            new MultipleUpgradeBuilding
            {
                _zoneTemplate = PayZone.Template,
                _constructionSettings = plot.Site(ResourceTypes.Gold, BuildingPrices.Tent, 1, 10, 20),
                _constructed = plot.Finished,
                _pivot = plot.Door,
                _standPivot = stand,
                _detection = entrance,
                _type = ResourceTypes.Gold,
                _settings = HeroUpgrades.Tent,
            }
        );
    }

    /// <summary>
    /// Built with gold, but its upgrades are paid for in apples: the price type in Site and _type
    /// are separate settings.
    /// </summary>
    private static void AddHospital(Plot plot) =>
        plot.Owner.Add(
            new Hospital
            {
                _zoneTemplate = PayZone.Template,
                _constructionSettings = plot.Site(ResourceTypes.Gold, BuildingPrices.Hospital, SmallShopGrowth),
                _constructed = plot.Finished,
                _ui_upgrade = AddButton(plot, Wares.Health, HeroUpgrades.Hospital),
                _type = ResourceTypes.Apple,
                _settings = HeroUpgrades.Hospital,
            }
        );

    /// <summary>
    /// The upgrade table goes to the button as well as to the building. Change both together, or
    /// the button would count levels that the building does not have.
    /// </summary>
    private static void AddSmithy(Plot plot) =>
        plot.Owner.Add(
            new Blacksmith
            {
                _zoneTemplate = PayZone.Template,
                _constructionSettings = plot.Site(ResourceTypes.Gold, BuildingPrices.Smithy, SmallShopGrowth),
                _constructed = plot.Finished,
                _pivot = plot.Door,
                _ui_upgrade = AddButton(plot, Wares.Power, HeroUpgrades.Smithy),
                _type = ResourceTypes.Gold,
                _settings = HeroUpgrades.Smithy,
            }
        );

    /// <summary>
    /// Follows the smithy's pattern, with gold for both the site and the upgrades, but sets no
    /// pivot.
    /// </summary>
    private static void AddBagShop(Plot plot) =>
        plot.Owner.Add(
            new CapacityBuilding
            {
                _zoneTemplate = PayZone.Template,
                _constructionSettings = plot.Site(ResourceTypes.Gold, BuildingPrices.BagShop, SmallShopGrowth),
                _constructed = plot.Finished,
                _ui_upgrade = AddButton(plot, Wares.Capacity, HeroUpgrades.BagShop),
                _type = ResourceTypes.Gold,
                _settings = HeroUpgrades.BagShop,
            }
        );

    /// <summary>
    /// Also lays the shop mat, whose zone brings up the button. The first row of the table is not
    /// counted as a level: six rows give 5, which is the last level in SmallShopGrowth.
    /// </summary>
    private static UI_WorldButtonUpgrade AddButton(Plot plot, Ware ware, UpgradeRequirementSettings[] table) =>
        WorldPanels.AddUpgradeButton(
            plot.Finished,
            ButtonSpot,
            plot.AddCounter(Mats.Shop),
            ware,
            levels: table.Length - 1
        );
}
