/*
 * Lists, for the loaded scene, what can be paid for, which upgrades are sold behind which button,
 * and which zones a route should not cross. Three SceneLocal fields hold the results and the
 * properties only read them. House, Guild and Tent build their wares through Rows, Counters
 * through Counter. The doors are drawn partly from the wares, so working them out reads Wares
 * first. A fixture fetched with Sight.One must be in the scene, or the lookup throws.
 */
namespace Quillfen.Playtest;

/// <summary>A land or a building that can be paid for.</summary>
sealed record Site(Component Owner, Construction Construction)
{
    public string Name => Owner.Owner.Name;

    public bool IsLand => Owner is Land;

    /// <summary>
    /// Judged by the missing pay zone alone. A zone that exists but is not live leaves a site
    /// neither built nor offered.
    /// </summary>
    public bool IsBuilt => Construction.Zone is null;

    /// <summary>Whether its pay zone shows.</summary>
    public bool IsOffered => Construction.Zone is { Owner.IsLive: true };
}

/// <summary>An upgrade, and where it is sold.</summary>
/// <param name="Screen">None for a shop with a button in the world.</param>
sealed record Ware(Upgrade Upgrade, PlayerDetection Door, BuildingScreen? Screen, UI_Button Button)
{
    /// <summary>
    /// Price plays no part: an upgrade the hero cannot afford still counts as for sale.
    /// </summary>
    public bool IsForSale => Door.Owner.IsLive && !Upgrade.ReachedMax;
}

/// <summary>The sites, shops and doors of the loaded scene, which the bot knows by heart.</summary>
static class Landmarks
{
    private static readonly SceneLocal<List<Site>> KnownSites = new(() => [.. FindSites()]);
    private static readonly SceneLocal<List<Ware>> KnownWares = new(() =>
        [.. House(), .. Guild(), .. Counters(), .. Tent()]
    );
    /// <summary>
    /// The set can hold null, since a scene without a pole or a princess adds null in its place.
    /// </summary>
    private static readonly SceneLocal<HashSet<PlayerDetection?>> KnownDoors = new(FindDoors);

    public static List<Site> Sites => KnownSites.Value;

    public static List<Ware> Wares => KnownWares.Value;

    /// <summary>The zones that are not to be crossed in passing.</summary>
    public static HashSet<PlayerDetection?> Doors => KnownDoors.Value;

    /// <summary>
    /// Throws for a component that is no site, so pass only owners that FindSites recognises.
    /// </summary>
    public static Site SiteOf(Component owner) => Sites.First(site => site.Owner == owner);

    /// <summary>
    /// A new kind of building needs its own arm in the switch. Without one it falls through to null
    /// and is dropped, as is a listed one whose Created is null.
    /// </summary>
    private static IEnumerable<Site> FindSites() =>
        from owner in Scene.FindAll<Component>()
        let construction = owner switch
        {
            Land land => land.Created,
            Exchanger exchanger => exchanger.Created,
            MultipleTabsUpgradeBuilding house => house.Created,
            WeaponBuilding armoury => armoury.Created,
            WorkerBuilding hut => hut.Created,
            WorkerUpgradeBuilding guild => guild.Created,
            Castle castle => castle.Created,
            Hospital hospital => hospital.Created,
            Blacksmith smithy => smithy.Created,
            CapacityBuilding bagShop => bagShop.Created,
            MultipleUpgradeBuilding tent => tent.Created,
            _ => null,
        }
        where construction is not null
        select new Site(owner, construction);

    /// <summary>
    /// Counters have no screen, so their zones are not added here. The nine rows of the house share
    /// one detection, which the set keeps once.
    /// </summary>
    private static HashSet<PlayerDetection?> FindDoors() =>
        [
            .. Wares.Where(ware => ware.Screen is not null).Select(ware => ware.Door),
            Sight.One<WeaponBuilding>()._detection,
            Sight.One<Castle>()._detection,
            Sight.One<PuzzleProgress>()._detection,
            Sight.Town.NextFloorGate!._detection,
            Sight.Maybe<PoleMinigame>()?._detector,
            Sight.Maybe<Princess>()?._detection,
        ];

    /// <summary>
    /// Each pair must join an upgrade to the row that sells it, because Rows takes the button from
    /// the row: a wrong pair would tie the upgrade to another one's button.
    /// </summary>
    private static IEnumerable<Ware> House()
    {
        var (house, screen) = (Sight.One<MultipleTabsUpgradeBuilding>(), Sight.One<UI_MultipleTabsUpgradeBuilding>());
        var state = house.BuildingState;
        return Rows(
            house._detection,
            screen,
            (state.Blade, screen._bladeUpgrade),
            (state.Hilt, screen._hiltUpgrade),
            (state.Skill, screen._skillUpgrade),
            (state.Strength, screen._strengthUpgrade),
            (state.Bag, screen._bagUpgrade),
            (state.Stamina, screen._staminaUpgrade),
            (state.HealthUpgrade, screen._healthUpgrade),
            (state.SpeedUpgrade, screen._speedUpgrade),
            (state.LightsaberCombo, screen._lightsaberUpgrade)
        );
    }

    /// <summary>
    /// Hilt, Skill and others share their names with rows of the house, but come from the guild's
    /// own state and screen.
    /// </summary>
    private static IEnumerable<Ware> Guild()
    {
        var (guild, screen) = (Sight.One<WorkerUpgradeBuilding>(), Sight.One<UI_WorkerMultipleTabsUpgradeBuilding>());
        var state = guild.BuildingState;
        return Rows(
            guild._detection,
            screen,
            (state.Head, screen._headUpgrade),
            (state.Hilt, screen._hiltUpgrade),
            (state.Skill, screen._skillUpgrade),
            (state.Strength, screen._strengthUpgrade),
            (state.Bag, screen._bagUpgrade),
            (state.Stamina, screen._staminaUpgrade),
            (state.SpeedUpgrade, screen._speedUpgrade),
            (state.WorkerTeleporterUpgrade, screen._teleporterUpgrade),
            (state.ContainerA, screen._containerA),
            (state.ContainerB, screen._containerB),
            (state.Basement, screen._basement)
        );
    }

    // Its other rows are sold elsewhere too, at the same price.
    private static IEnumerable<Ware> Tent()
    {
        var (tent, screen) = (Sight.One<MultipleUpgradeBuilding>(), Sight.One<UI_MultipleUpgradeBuilding>());
        return Rows(tent._detection, screen, (tent.BuildingState.DamageUpgrade, screen._powerUpgrade));
    }

    private static IEnumerable<Ware> Counters() =>
        [Counter(Sight.One<Hospital>()), Counter(Sight.One<Blacksmith>()), Counter(Sight.One<CapacityBuilding>())];

    /// <summary>
    /// Zone and button both belong to the shop's _ui_upgrade, so there is no screen to name.
    /// </summary>
    private static Ware Counter<TState>(ButtonShop<TState> shop)
        where TState : ButtonShopState =>
        new(shop.Upgrade, shop._ui_upgrade._detection, Screen: null, shop._ui_upgrade._button);

    private static IEnumerable<Ware> Rows(
        PlayerDetection door,
        BuildingScreen screen,
        params (Upgrade Upgrade, UI_UpgradeBuilding Row)[] rows
    ) => rows.Select(row => new Ware(row.Upgrade, door, screen, row.Row._buy));
}
