using Quillfen.Content;

namespace Quillfen.Tests;

public class ShippedPowerUpTests : TreasureTest
{
    [Fact]
    public void The_golden_bag_gilds_the_crystals_and_mines_gold_until_it_runs_out()
    {
        Load(floor: 0);
        PickUp(PowerUps.GoldenBag);
        var (node, other) = (
            NearestNode,
            Scene.FindAll<Harvest>().MaxBy(node => node.Owner.Position.X - node.Owner.Position.Z)!
        );
        Assert.NotSame(Material.Plain, other.Owner.FindBelow<MeshView>()!.Material);

        MineOut(node);
        JumpTo(Home);
        Assert.Equal(0, Purse.All.Crystals);
        Assert.True(Gold >= 2 * node.HarvestSettings.Balance);

        Play(HeroStats.GoldenBag.Duration);
        Assert.All(
            Scene.FindAll<Harvest>(),
            node => Assert.Same(Material.Plain, node.Owner.FindBelow<MeshView>()!.Material)
        );
    }

    [Fact]
    public void The_golden_sword_takes_twice_as_much_with_each_blow()
    {
        Load(floor: 0);
        PickUp(PowerUps.GoldenSword);
        var node = NearestNode;
        int blows = 0;
        node.Harvestable.CrystalDamageable.OnDamaged += () => blows++;
        int left = node.HarvestSettings.Health - node.Harvestable.Index;

        MineOut(node);

        Assert.Equal((left + 1) / 2, blows);
    }

    [Fact]
    public void The_mega_bomb_clears_the_land_into_even_a_full_bag_and_spares_the_hero()
    {
        Load(floor: 0);
        Give(ResourceTypes.Blue, ResourceTypes.FirstBag);
        PickUp(PowerUps.MegaBomb);
        var clusters = Scene.FindAll<Harvest>();

        Play(HeroStats.MegaBomb.Duration);

        Assert.DoesNotContain(clusters, node => node.Exists());
        Assert.Equal(ResourceTypes.FirstBag + clusters.Sum(node => node.HarvestSettings.Balance), Purse.All.Crystals);
        Assert.Equal(Hero.Health.Maximum, Hero.Health.Current);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Power_ups_drop_from_the_second_floor_on_with_a_pause_between_two(int floor, bool drops)
    {
        Load(floor);
        var (table, pivot) = (MonoServices.Get<DropTable>(), Scene.Add(new SceneObject("Pivot") { Position = Home }));
        Play(table._duration);

        table.DropIfCan(Loot.OfChests, pivot);
        table.DropIfCan(Loot.OfChests, pivot);

        Assert.Equal(drops ? 1 : 0, Scene.FindAll<WorldEffect>().Count);
    }

    [Fact]
    public void A_power_up_that_is_no_longer_free_is_still_given_for_a_press()
    {
        Preferences.Write("Golden_Bag_Usage", Loot.FreePowerUps);
        Load(floor: 0);

        var panel = PickUp(PowerUps.GoldenBag);

        Assert.True(panel._adButton.Active && !panel._freeButton.Active);
        Assert.NotNull(MonoServices.Get<SpawnedPlayer>().Running<GoldenBagEffect>());
    }

    private UI_WorldEffect PickUp(ITemplate<WorldEffect> template)
    {
        Play(1);
        var pickUp = template.Create();
        var panel = pickUp.Owner.Require<UI_WorldEffect>();
        pickUp.Drop(Home);
        JumpTo(Home - Vector3.UnitZ);
        Take(panel._button);
        Assert.False(pickUp.Exists());
        return panel;
    }
}
