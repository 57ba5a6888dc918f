/*
 * Presses the shop's offer until it is exhausted, and again after its rest.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public class ResourceOfferTests : ScreensTest
{
    [Fact]
    public void The_offer_pays_each_amount_once_and_rests_even_while_its_shop_is_closed()
    {
        var door = InTown<MultipleTabsUpgradeBuilding>()._detection;
        var offer = Scene.Find<UI_ButtonAdOfferTimer>()!;
        Enter(door);
        // One press more than there are amounts; the last must pay nothing.
        for (int press = 0; press <= Windfalls.Offer.Length; press++)
            Click(offer._button);
        Assert.Equal(Fortune + Windfalls.Offer.Sum(), Gold);
        Assert.True(offer._timerVisuals.IsLive);

        Click(MonoServices.Get<UI_MultipleTabsUpgradeBuilding>()._exit);
        StandAt(TownPlan.Spawn);
        // The whole rest passes with the shop closed, after which the offer begins again at its
        // first amount.
        Play(Windfalls.OfferRest);
        Enter(door);
        Click(offer._button);

        Assert.Equal(Fortune + Windfalls.Offer.Sum() + Windfalls.Offer[0], Gold);
    }
}
