/*
 * Buys through CapacityUpgrade and checks price, bag size and level, which is shared by name and
 * kept across a restart.
 */
namespace Quillfen.Tests;

public class UpgradeTests : TownTest
{
    [Fact]
    public void The_last_row_of_a_table_is_reached_only_for_free()
    {
        var bag = new CapacityUpgrade("Bag", Gold, Levels);
        Assert.False(bag.CanUpgrade());
        Coins.Add(100);

        while (bag.CanUpgrade())
            bag.Purchase(null);
        // Rows of 10 and 20 are paid, leaving 70. That would cover the last row's 30, yet
        // CanUpgrade refuses it.
        Assert.Equal((2, 70, 50 + 2 + 4), (bag.Index, Coins.Balance, Bag.Maximum));

        // Past the end of the table the cost stays at the last row's 30.
        bag.PurchaseFree();
        Assert.Equal((3, 30, 61), (bag.Index, bag.Cost(), Bag.Maximum));
    }

    [Fact]
    public void Upgrades_of_one_name_share_their_level()
    {
        var here = new CapacityUpgrade("Bag", Gold, Levels);
        var there = new CapacityUpgrade("Bag", Gold, Levels);

        here.PurchaseFree();
        here.PurchaseFree();
        there.PurchaseFree();
        Assert.Equal(3, here.Index);

        Restart();
        Assert.Equal(3, new CapacityUpgrade("Bag", Gold, Levels).Index);
    }
}
