/*
 * Strikes nodes with a hero present and checks how the pieces reach the bag or turn into gold.
 */
namespace Quillfen.Tests;

public class PickUpTests : FloorTest
{
    [Fact]
    public void A_golden_bag_turns_crystals_into_more_gold_even_with_a_full_bag()
    {
        Arrive();
        Give(Pink, 50);
        Hero.GiveGoldenBagEffect();

        Node(20).Create().Harvestable.Damageable.Damage(null, 1, default);

        Assert.Equal((7 + 8, 0), (BalanceOf(Gold), BalanceOf(Blue)));
    }

    [Fact]
    public void In_variant_B_pieces_lie_until_the_hero_comes_with_room_for_them()
    {
        Variant = "B";
        // The variant is read at boot, so the restart must come before the hero arrives.
        Restart();
        Arrive();
        var node = Node(40).Create();
        node.Owner.Position = new(10, 0, 0);
        node.Harvestable.Damageable.Damage(null, 1, default);
        Play(20);
        Assert.Equal(0, BalanceOf(Blue));

        Give(Pink, 45);
        Hero.Owner.Position = new(7, 0, 0);
        Play(1);
        // Room is checked before each piece, not its fit: 45 + 3 is 48, so another 3 still enters
        // and makes 51.
        Assert.Equal(3 + 3, BalanceOf(Blue));

        Bag.Get(Pink).Balance = 0;
        Play(1);
        Assert.Equal(10, BalanceOf(Blue));
        Assert.Null(Scene.Find<Particle>());
    }
}
