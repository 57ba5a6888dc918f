/*
 * Turns the target of the guide arrow into a plan by testing it in order for a monster, a mine
 * node, the exchanger and the upgrade house. The fighting, mining, selling and paying are left to
 * the bot's other errands. A null means there is nothing to do for the arrow at the moment.
 */
namespace Quillfen.Playtest;

/// <summary>During the tutorial, does the obvious thing with whatever the guide arrow points at.</summary>
sealed class FollowTheArrow(Bot bot) : Errand(bot)
{
    public override Plan? Propose()
    {
        if (Sight.TutorialIsOver || Bot.Style == Style.Headstrong || Sight.Hero.Arrow.Target is not { } target)
            return null;
        if (!target.IsLive)
            return new("watch the opening", Pause.For(1));
        if (target.FindBelow<MonsterBase>() is { } monster)
            return Bot.Errand<Fight>().Against(monster);
        if (target.Get<Harvest>() is { } node)
            return Sight.CanMine(node) ? Bot.Errand<Mine>().Node(node) : null;
        if (target.FindAbove<Exchanger>() is { } exchanger)
            return !exchanger.IsBuilt ? Repair(exchanger)
                : Purse.All.Crystals > 0 ? Bot.Errand<Sell>().AtTheExchanger()
                : null;
        if (target.FindAbove<MultipleTabsUpgradeBuilding>() is { } house)
            return house.IsBuilt ? BuyWhatTheHandShows(house.BuildingState) : Repair(house);
        return null;
    }

    /// <summary>
    /// Any balance above zero will do, even one short of the price, because the payment ends by
    /// itself when the money runs out.
    /// </summary>
    private Plan? Repair(Component building) =>
        Landmarks.SiteOf(building) is { IsOffered: true } site && Purse.Of(site.Construction.Settings.Type).Balance > 0
            ? Bot.Errand<Shop>().PayFor(site)
            : null;

    private Plan? BuyWhatTheHandShows(MultipleTabsBuildingState house)
    {
        // Whatever the hand does not show as the bag is taken to be the blade.
        var upgrade = Sight.One<UI_MultipleTabsUpgradeBuilding>().BagTutorialHand.Active ? house.Bag : house.Blade;
        return upgrade.CanUpgrade()
            ? Bot.Errand<Shop>().Buy([Landmarks.Wares.First(ware => ware.Upgrade == upgrade)])
            : null;
    }
}
