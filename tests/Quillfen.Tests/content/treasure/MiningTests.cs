/*
 * Mines the clusters and walls of a floor and follows the yield into the bag, through a restart
 * and on to the sale. MineOut and SteerToward bring the hero to a node and let him strike it,
 * while JumpTo takes him away so that he stops mining. Nodes vanish when they are used up, so the
 * tests hold on to references or to the parent spawner taken beforehand.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public class MiningTests : TreasureTest
{
    [Fact]
    public void Every_crystal_mined_is_carried_through_a_restart_and_sold_for_a_coin()
    {
        SkipAhead("Exchanger");
        Load(floor: 0);
        Play(1);
        JumpTo(Home);
        // Listed before the mining, so that nodes which are gone by the end still count in the
        // sum.
        var clusters = Scene.FindAll<Harvest>();
        MineOut(NearestNode);
        MineOut(NearestNode);
        JumpTo(Home);
        // A used-up node has given its whole balance, and one merely grazed has given the groups
        // before its index. With groups of 2, 3 and 4 and an index of 2, that is 2 + 3 = 5.
        int mined = clusters.Sum(node =>
            node.Exists() ? node.Harvestable.Groups[..node.Harvestable.Index].Sum() : node.HarvestSettings.Balance
        );
        // The pile on the hero's back may hold fewer pieces than the purse counts, so it is
        // compared separately.
        int piled = Hero.StackingInventory.Containing.Count;

        Start();
        Assert.Equal(mined, Purse.All.Crystals);
        Assert.Equal(piled, Hero.StackingInventory.Containing.Count);
        Assert.InRange(piled, 1, mined);

        JumpTo(InTown<Exchanger>()._detection.Owner.Position);
        Play(4);
        // One coin per crystal: the amount mined moves from the crystals to the gold unchanged.
        Assert.Equal((0, mined), (Purse.All.Crystals, Gold));
        Assert.Empty(Hero.StackingInventory.Containing);
        Assert.Equal(piled, Scene.FindAll<PlaceableObject>().Count);
        Assert.Empty(Scene.FindAll<Particle>());
    }

    [Theory]
    [InlineData("Blue", false)]
    [InlineData("Stone", true)]
    [InlineData("Apple", true)]
    [InlineData("Gold", true)]
    public void A_full_bag_stops_only_the_mining_of_crystals(string resource, bool mined)
    {
        LoadConquered(floor: 0);
        // Fills the bag to its first capacity with another crystal, so there is no room for a blue
        // one.
        Give(ResourceTypes.Pink, ResourceTypes.FirstBag);
        var node = Scene.FindAll<Harvest>().First(node => node.ResourceType.Name == resource);

        Approach(node);
        Play(6);

        Assert.Equal(mined, !node.Exists());
        // The bag's limit must show in the purse as well as in the node, which stays standing if
        // the bag refuses its yield.
        Assert.Equal(mined, Purse.Of(node.ResourceType).Balance >= node.HarvestSettings.Balance);
        Assert.Equal(ResourceTypes.FirstBag, Purse.All.Crystals);
    }

    [Fact]
    public void A_wall_bars_the_way_until_it_has_been_mined_into_the_ground()
    {
        LoadConquered(floor: 0);
        // The wall nearest to the middle line, X = 0.
        var wall = Scene
            .FindAll<Harvest>()
            .Where(node => node._type == HarvestType.Wall)
            .MinBy(node => MathF.Abs(node.Owner.Position.X))!;
        var place = wall.Owner.Position.Flat();
        JumpTo(place - Vector3.UnitZ * 4);

        // The same walk is made twice. After 1.5 seconds the wall still holds him back, and after
        // 10 more he has mined through it and stands over 3 units behind it.
        SteerToward(place + Vector3.UnitZ * 4, seconds: 1.5f);
        Assert.True(wall.Exists() && Hero.Owner.Position.Z < place.Z);

        SteerToward(place + Vector3.UnitZ * 4, seconds: 10);
        Assert.True(!wall.Exists() && Hero.Owner.Position.Z > place.Z + 3);
    }

    [Fact]
    public void A_cluster_pays_its_experience_when_the_orbs_land_and_grows_back()
    {
        Load(floor: 0);
        Play(1);
        JumpTo(Home);
        // The cluster is destroyed by the mining, so the new one has to be looked for below its
        // spawner.
        var spawner = NearestNode.Owner.Parent!;

        MineOut(NearestNode);
        JumpTo(Home);
        Assert.Equal(0, Hero.Experience.Current);

        PlayUntil(() => Hero.Experience.Current > 0, limit: 4);
        PlayUntil(() => spawner.FindBelow<Harvest>() is { Harvestable.Available: true }, limit: 60);
    }

    [Fact]
    public void A_cluster_grows_back_only_once_the_hero_has_left_its_spot()
    {
        Load(floor: 0);
        Play(1);
        JumpTo(Home);
        var node = NearestNode;
        var (spawner, spot) = (node.Owner.Parent!, node.Owner.Position);

        MineOut(node);
        JumpTo(spot);
        // Longer than the 60 seconds within which a cluster grows back in the test above, so it is
        // the hero's presence that holds it up.
        Play(90);
        Assert.False(spawner.FindBelow<Harvest>() is { Harvestable.Available: true });

        JumpTo(Home);
        // One second is enough, which shows that the waiting time had already run while he stood
        // there.
        PlayUntil(() => spawner.FindBelow<Harvest>() is { Harvestable.Available: true }, limit: 1);
    }

    [Fact]
    public void Every_bin_of_the_storage_can_hold_what_the_rules_wait_for_before_they_begin_the_next()
    {
        Load(floor: 0);

        Assert.All(
            InTown<StorageBuilding>()._inventories,
            bin =>
            {
                // Counts how many items of diameter 2 * radius fit along each axis. A bin of 2 by
                // 2 by 2 with a radius of 0.25 gives 4 * 4 * 4 = 64 cells; rounding keeps a
                // quotient such as 3.9999 from losing a row.
                var cells = Vector3.Round(bin._worldSize / (2 * bin._radius));
                Assert.True(cells.X * cells.Y * cells.Z >= ExchangerStackingInventory.MostStoredItems);
            }
        );
    }
}
