/*
 * Lists what could be bought and decides what the money goes to. All yields a wish for each
 * offered site, each ware for sale and the next weapon level, weighted by how reluctant the bot is
 * to pay. Affordable sorts these by felt price and keeps as many as the balance covers. Shop draws
 * on both, and the weights shift with the quest, the boss and whether Hunt finds the hero too
 * weak.
 */
namespace Quillfen.Playtest;

/// <summary>Something to buy: a site, a ware, or else the next level of the weapon in hand.</summary>
/// <param name="Reluctance">How many times dearer than its price it feels.</param>
sealed record Wish(ResourceType Type, int Price, float Reluctance, Site? Site = null, Ware? Ware = null)
{
    public bool IsInTown => Site is not { IsLand: true };
}

/// <summary>Decides what to spend on: always whatever feels cheapest, saving up for it if need be.</summary>
static class Wishlist
{
    private const float Urgent = 0.1f;
    private const float Keen = 0.6f;
    private const float Plain = 1;
    private const float Cool = 2;

    /// <summary>What the hero's money goes to, in order, as far as it lasts.</summary>
    public static List<Wish> Affordable(Bot bot)
    {
        List<Wish> affordable = [];
        // Each currency has a budget of its own, so saving in one doesn't hold up spending in
        // another.
        foreach (var wishes in All(bot).GroupBy(wish => wish.Type))
        {
            int money = Purse.Of(wishes.Key).Balance;
            // With 100 gold and wishes of 50 urgent, 30 keen and 60 plain, the felt prices are 5,
            // 18 and 60. The first two leave 20, the third doesn't fit and the list stops there,
            // even if something cheaper comes later. A wasteful bot divides by the reluctance
            // instead, which makes urgent things feel dearest.
            affordable.AddRange(
                wishes
                    .OrderBy(wish => wish.Price * (bot.Style == Style.Wasteful ? 1 / wish.Reluctance : wish.Reluctance))
                    .TakeWhile(wish => (money -= wish.Price) >= 0)
            );
        }
        return affordable;
    }

    public static IEnumerable<Wish> All(Bot bot)
    {
        bool training = bot.Errand<Hunt>().IsTooWeak;
        foreach (var site in Landmarks.Sites.Where(site => site.IsOffered))
            yield return new(site.Construction.Settings.Type, site.Construction.Left, ReluctanceFor(site), Site: site);
        foreach (var ware in Landmarks.Wares.Where(ware => ware.IsForSale))
            yield return new(ware.Upgrade.Type, ware.Upgrade.Cost(), ReluctanceFor(ware.Upgrade, training), Ware: ware);
        if (
            Sight.One<WeaponBuilding>().IsBuilt && Sight.One<Weapons>().Equipped!.Attack is { ReachedMax: false } weapon
        )
            yield return new(weapon.PurchaseType, weapon.Cost, training ? Keen : Plain);
    }

    /// <summary>
    /// Land cools once the hero is free to leave the floor. On the last floor, other buildings turn
    /// urgent after the boss, since unbuilt ones hold up the ending.
    /// </summary>
    private static float ReluctanceFor(Site site) =>
        site.Owner switch
        {
            Land => Sight.BossIsBeaten && !LeaveTheFloor.IsHeldUp ? Cool : Keen,
            Exchanger or MultipleTabsUpgradeBuilding or WeaponBuilding or WorkerBuilding { Quest: true } => Urgent,
            Castle when Sight.Quest is CompleteSpecifiedAmountOfQuestsQuest => Urgent,
            WorkerUpgradeBuilding when Sight.Quest is UnlockedBuildingQuest => Urgent,
            _ => Sight.OnLastFloor && Sight.BossIsBeaten ? Urgent : Keen,
        };

    private static float ReluctanceFor(Upgrade upgrade, bool training)
    {
        if (
            Sight.Quest is UpgradeStatToSpecificLevelQuest { Completed: false } quest
            && upgrade == Sight.One<MultipleTabsUpgradeBuilding>().GetUpgrade(quest._type, 0)
        )
            return Urgent;
        // This test comes before the one for training, so a worker's ware stays cool even when the
        // hero needs strength.
        if (
            Landmarks.Wares.Exists(ware =>
                ware.Upgrade == upgrade && ware.Screen is UI_WorkerMultipleTabsUpgradeBuilding
            )
        )
            return Cool;
        return training && upgrade is (DamageUpgrade or HealthUpgrade) ? Keen : Plain;
    }
}
