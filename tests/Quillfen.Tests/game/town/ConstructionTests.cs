/*
 * Checks how a construction site takes payments, completes and restores its record. Build takes
 * the money at once, while completion waits for the payment to land. Open reuses the name Site, so
 * a second call in a test picks up the saved state.
 */
namespace Quillfen.Tests;

public class ConstructionTests : TownTest
{
    private int _completions;

    [Fact]
    public void Payments_that_land_together_complete_a_site_once()
    {
        var site = Open(price: 3);
        Coins.Add(10);

        site.Build(Coins, 1, () => { });
        site.Build(Coins, 2, () => { });
        Assert.Equal((7, false), (Coins.Balance, site.Built));
        Play(2);

        Assert.Equal(1, _completions);
        Assert.Equal("""{"Built":true,"Spent":3}""", Preferences.Read("Site_Construction", ""));
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(10, 1)]
    public void Quitting_with_a_payment_in_the_air_loses_nothing(int paid, int completions)
    {
        Coins.Add(10);
        Open(price: 10).Build(Coins, paid, () => { });

        Restart();
        var site = Open(price: 10);

        Assert.Equal((10 - paid, 10 - paid, completions), (Coins.Balance, site.Left, _completions));
    }

    [Theory]
    [InlineData("""{"Built":false,"Spent":-7}""")]
    [InlineData("rubbish")]
    public void A_damaged_record_asks_for_the_plain_price(string record)
    {
        Preferences.Write("Site_Construction", record);

        Assert.Equal("0 / 10", Open(price: 10).CurrentTotalText);
    }

    [Fact]
    public void A_resource_without_a_counter_is_not_taken()
    {
        var site = Open(price: 3);
        Bag.Get(Blue)!.Add(3);

        site.Build(Bag.Get(Blue)!, 3, () => { });

        Assert.Equal((3, 3), (Bag.Crystals, site.Left));
    }

    private Construction Open(int price)
    {
        var site = new Construction(Scene.Add(new SceneObject("Site")), Zone, Price(price), "Site", built: false);
        site.Begin(() => _completions++);
        return site;
    }
}
