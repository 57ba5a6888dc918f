/*
 * Carries out what Wishlist finds affordable, as a payment for a site, a purchase of wares or a
 * weapon upgrade. Propose drops the wishes that are out of reach, puts town before land and near
 * before far, and bundles all wares behind the chosen door into one visit. A wasteful bot tries
 * Squander before that. Other errands call PayFor and Buy with their own choice, and Buy needs at
 * least one ware.
 */
using System.Collections;

namespace Quillfen.Playtest;

/// <summary>Spends: on what the town sells while the hero is there anyway, and on land from anywhere.</summary>
sealed class Shop(Bot bot) : Errand(bot)
{
    private const float LongestPayment = 40;
    private const int FolliesPerFloor = 5;

    private int _follies;

    public override Plan? Propose()
    {
        if (Bot.Style == Style.Wasteful && Squander() is { } folly)
            return folly;

        // Before the exchanger is built, town wishes count from anywhere; afterwards only while
        // the hero is in town.
        bool townIsOpen = Sight.InTown || !Sight.One<Exchanger>().IsBuilt;
        var wishes = Wishlist.Affordable(Bot).FindAll(wish => wish.IsInTown ? townIsOpen : CanReach(PlaceOf(wish)));
        return wishes
            .OrderBy(wish => !wish.IsInTown)
            .ThenBy(wish => Sight.DistanceTo(PlaceOf(wish)))
            .FirstOrDefault() switch
        {
            null => null,
            { Site: { } site } => PayFor(site),
            { Ware.Door: { } door } => Buy([
                .. wishes.Select(wish => wish.Ware).OfType<Ware>().Where(ware => ware.Door == door),
            ]),
            _ => new("upgrade the weapon", UpgradeWeapon()),
        };
    }

    public Plan PayFor(Site site) => new($"pay for {site.Name}", Pay(site));

    /// <param name="wares">All from one shop.</param>
    public Plan Buy(List<Ware> wares) => new($"buy {wares[0].Upgrade.Name}", Purchase(wares));

    private static Component PlaceOf(Wish wish) =>
        wish.Site?.Construction.Zone ?? (Component?)wish.Ware?.Door ?? Sight.One<WeaponBuilding>();

    private bool CanReach(Component place) => Legs.Scout.RouteTo(place.Owner.Position, reach: 1) is not null;

    /// <summary>
    /// Inactive buttons are searched too, because a ware on a page that isn't showing is the very
    /// case that needs its tab. A screen without tabs gives null.
    /// </summary>
    private static UI_Button? TabOf(Ware ware) =>
        ware.Screen is TabbedBuildingScreen screen
            ? screen.Tabs.First(tab => tab.Page.AllBelow<UI_Button>(includeInactive: true).Contains(ware.Button)).Button
            : null;

    /// <summary>Pours all gold into the dearest site there is, several times on each floor.</summary>
    private Plan? Squander()
    {
        // The count is not reset between floors, so the cap is a running total: 5 on floor 1, 10
        // by floor 2.
        if (
            !Sight.InTown
            || Purse.Of(ResourceTypes.Gold).Balance < Tutorial.UpgradeGold
            || _follies >= FolliesPerFloor * Sight.Floor
        )
            return null;
        // Counted before a site is looked for, so a try that finds none is used up as well.
        _follies++;
        var sites = Wishlist
            .All(Bot)
            .Where(wish => wish is { Site: not null, IsInTown: true } && wish.Type == ResourceTypes.Gold);
        return sites.MaxBy(wish => wish.Price) is { Site: { } site } ? PayFor(site) : null;
    }

    private IEnumerable Pay(Site site)
    {
        var money = Purse.Of(site.Construction.Settings.Type);
        yield return Legs.Enter(site.Construction.Zone!, () => !site.IsOffered);
        // The wait makes sense only if the hero really got to the zone. An empty purse ends it
        // only while something is left to pay; if the last coin settled the price, it goes on
        // until the site is no longer offered.
        if (site.Construction.Zone is { } zone && Sight.DistanceTo(zone) < 1)
            yield return Pause.Until(
                () => !site.IsOffered || (money.Balance == 0 && site.Construction.Left > 0),
                LongestPayment
            );
        if (site is { IsLand: true, IsBuilt: true })
            yield return Pause.For(Upheaval.Duration);
    }

    private IEnumerable Purchase(List<Ware> wares)
    {
        // The first ware supplies the door and the screen for the whole list, which is why all
        // must come from one shop. Without a screen there is a single button to use.
        var (_, door, screen, button) = wares[0];
        if (screen is null)
        {
            yield return Use(door, button);
            yield break;
        }

        yield return Visit(door, screen._visuals);
        if (Sight.TutorialIsOver && screen._visuals.FindBelow<UI_ButtonAdOfferTimer>() is { } offer)
            yield return Accept(offer);
        // The list is worked out anew after each tap, as prices and money have changed. In the
        // tutorial it comes back empty unless the bot is headstrong, so just one ware is bought.
        for (; wares.Count > 0 && screen._visuals.Active; wares = StillWanted(door))
        {
            // A ware whose button is already showing goes first, which saves changing tabs.
            var ware = wares.Find(ware => ware.Button.Owner.IsLive) ?? wares[0];
            if (!ware.Button.Owner.IsLive && TabOf(ware) is { } tab)
                yield return Thumb.Tap(tab);
            yield return Thumb.Tap(ware.Button);
        }
    }

    private IEnumerable Accept(UI_ButtonAdOfferTimer offer)
    {
        for (int press = 0; press < offer._amounts.Length && offer._button.Owner.IsLive; press++)
            yield return Thumb.Tap(offer._button);
    }

    private List<Ware> StillWanted(PlayerDetection door) =>
        Sight.TutorialIsOver || Bot.Style == Style.Headstrong
            ? [.. Wishlist.Affordable(Bot).Select(wish => wish.Ware).OfType<Ware>().Where(ware => ware.Door == door)]
            : [];

    private IEnumerable UpgradeWeapon()
    {
        var screen = Sight.One<UI_Weapons>();
        yield return Visit(Sight.One<WeaponBuilding>()._detection, screen.Visuals);
        var buttons = screen.Visuals.AllBelow<UI_Button>();
        // The upgrade button is found by exclusion: it is neither the exit nor part of a weapon's
        // card.
        if (
            buttons.Find(button => button != screen._exitButton && button.Owner.FindAbove<UI_Weapon>() is null) is
            { } upgrade
        )
            yield return Thumb.Tap(upgrade);
    }
}
