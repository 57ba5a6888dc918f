/*
 * Checks harvestable nodes from the first hit to the last: what they pay, how they look, who may
 * mine them and which one a worker is sent to. A node splits its amount into four groups, and
 * damage pays out whole groups into the bag. Hit deals damage directly, while CanMine merely asks
 * whether the player would be allowed to.
 */
namespace Quillfen.Tests;

public class HarvestTests : MineTest
{
    private static HarvestableCrystals Registry => MonoServices.Get<HarvestableCrystals>();

    /// <summary>
    /// An amount of 10 is split into 3, 3, 2, 2. Damage of 0.2 begins one group and pays 3; damage
    /// of 2.5 begins three and pays 3 + 3 + 2 = 8.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Stage 0")]
    [InlineData(0.2f, 3, "Stage 1")]
    [InlineData(2.5f, 8, "Stage 2")]
    public void Each_point_of_damage_begun_takes_a_group(float damage, int mined, string stage)
    {
        var node = Node(10).Create();

        Hit(node, damage);

        Assert.Equal(mined, BalanceOf(Blue));
        Assert.Equal(stage, Assert.Single(node._animation._breakables, shown => shown.Active).Name);
    }

    [Fact]
    public void A_wall_sinks_as_it_is_mined_and_is_counted_once_when_it_is_gone()
    {
        var wall = Node(10, HarvestType.Wall).Create();
        int reports = 0;
        wall.Spawn(Vector3.Zero, () => reports++, rotate: false);

        Hit(wall, 2);
        // Two of four groups are gone, so the wall is halfway between its Offset and -2.4, which
        // is the mean of the two.
        Assert.Equal((wall.Offset - 2.4f) / 2, wall.Owner.Position.Y, 3);
        // This is more damage than the wall has left. It must still pay 10 in total and report
        // once.
        Hit(wall, 7);
        Frames();

        Assert.False(wall.Exists() || Registry.AnyHarvest);
        Assert.Equal((10, 1, 1), (BalanceOf(Blue), reports, MonoServices.Get<HarvestedCrystals>().HarvestedCount));
    }

    [Fact]
    public void A_new_multiplier_cuts_the_groups_again_where_they_stand()
    {
        var node = Node(10).Create();
        Hit(node, 2);

        // 10 × 1.25 = 12.5 is rounded up to 13 and split anew into 4, 3, 3, 3. The index stays at
        // 2, so mined groups are not paid again.
        Bag.Get(Blue).Multiplier = 1.25f;

        Assert.Equal([4, 3, 3, 3], node.Harvestable.Groups);
        Assert.Equal(2, node.Harvestable.Index);
    }

    [Fact]
    public void A_full_bag_refuses_crystals_but_not_stones_or_chests_and_monsters_never_mine()
    {
        var crystal = Node(10).Create();
        // Asked while the bag is still empty, so the refusal is due to the team and not to a lack
        // of room.
        Assert.False(crystal.Harvestable.Damageable.CanDamage(DamageableTeam.Enemy, false));
        // The bag is filled with Pink, yet the Blue crystal is refused, so the types share one
        // capacity.
        Give(Pink, 50);

        Hit(crystal, 1);

        Assert.Equal(0, crystal.Harvestable.Index);
        Assert.False(CanMine(crystal));
        Assert.True(CanMine(Node(10, isStone: true).Create()));
        Assert.True(CanMine(Node(10, HarvestType.Chest).Create()));
    }

    [Fact]
    public void A_chest_reports_being_opened_and_being_emptied_once_each()
    {
        var chest = Node(8, HarvestType.Chest).Create();

        Hit(chest, 3);
        Hit(chest, 3);

        Assert.Equal(["Basic_Chest_Opened:Level_001", "Basic_Chest_Destroyed:Level_001"], Reports);
    }

    [Fact]
    public void A_worker_is_sent_to_the_nearest_node_it_can_stand_beside()
    {
        Place(new WalkableGround { Size = new(12, 12) });
        var (ashore, atSea) = (Node(10).Create(), Node(10).Create());
        // The ground reaches 6 from the origin, so this node is off it. It is much nearer to the
        // worker than the other and must be passed over all the same.
        atSea.Owner.Position = new(10, 0, 0);
        var worker = new Vector3(9, 0, -0.5f);

        Assert.Same(ashore, Registry.GetClosestHarvest([], worker));
        Assert.Equal(new Vector3(0, 0, -0.5f), Registry.GetValidPosition(worker, ashore));
    }

    private static bool CanMine(Harvest node) => node.Harvestable.Damageable.CanDamage(DamageableTeam.Player, false);

    private static void Hit(Harvest node, float damage) => node.Harvestable.Damageable.Damage(null, damage, default);
}
