/*
 * Checks the rules of resource balances: their starting amounts, saving, limits, the order of
 * their events and what counts towards the bag's maximum.
 */
namespace Quillfen.Tests;

public class BalanceTests : MineTest
{
    [Fact]
    public void A_balance_starts_from_the_table_and_survives_a_restart()
    {
        // Gold starts at the 7 that MineTest puts in its table; Blue has no row and starts at 0.
        Assert.Equal((7, 0), (BalanceOf(Gold), BalanceOf(Blue)));
        Give(Blue, 3);
        Bag.IncreaseMaximum(10);

        Restart();

        Assert.Equal((3, 60), (BalanceOf(Blue), Bag.Maximum));
        Assert.Equal("""{"Balance":3}""", Preferences.Read("Player-Resource_Blue", ""));
    }

    [Fact]
    public void A_balance_stops_at_both_ends_of_its_range()
    {
        // 7 more than int.MaxValue would overflow, so the sum must stop at the top; taking 5 from
        // an empty balance must stop at 0.
        Give(Gold, int.MaxValue);
        Bag.Get(Blue).Remove(5, animate: false);

        Assert.Equal((int.MaxValue, 0), (BalanceOf(Gold), BalanceOf(Blue)));
    }

    [Fact]
    public void A_credit_is_announced_in_order()
    {
        List<string> heard = [];
        Bag.OnUpdated += _ => heard.Add("updated");
        Bag.Get(Blue).OnAdded += amount => heard.Add($"added {amount}");
        Bag.OnAddedObjectGain += (_, amount) => heard.Add($"gain {amount}");
        Bag.OnGained += _ => heard.Add("gained");

        Give(Blue, 2);

        Assert.Equal(["updated", "added 2", "gain 2", "gained"], heard);
    }

    [Fact]
    public void Only_crystals_fill_the_bag()
    {
        Give(Gold, 500);
        Give(Blue, 30);
        Assert.False(Bag.GetHasReachedMaximum());

        // 30 + 25 passes the maximum of 50, since a direct credit is not cut to fit.
        Give(Pink, 25);

        Assert.Equal(55, Bag.Crystals);
        Assert.True(Bag.GetHasReachedMaximum(Pink));
        Assert.False(Bag.GetHasReachedMaximum(Gold));
    }

    [Fact]
    public void Keys_and_gems_share_their_saved_amount()
    {
        Preferences.Write("Currency", 7);

        Assert.Equal((3, 3), (Wallet.Get<Keys>().Amount, Wallet.Get<Gems>().Amount));
    }
}
