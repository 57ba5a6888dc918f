/*
 * Lays power-ups on the land, has the hero claim them and checks what they do while they last. Lay
 * creates and drops one, Claim walks up and presses its button, and PickUp does both at Home. The
 * later tests deal with the saved count of golden bags used, which decides between the free button
 * and the ad button, so they write that count before the floor is loaded.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public class ShippedPowerUpTests : TreasureTest
{
    /// <summary>
    /// Key of the saved count. Below Loot.FreePowerUps a bag shows its free button, and from that
    /// number on its ad button.
    /// </summary>
    private const string BagUsage = "Golden_Bag_Usage";

    // Far enough that the two zones do not touch.
    private static readonly Vector3 Aside = new(10, 0, 0);

    [Fact]
    public void The_golden_bag_gilds_the_crystals_and_mines_gold_until_it_runs_out()
    {
        Load(floor: 0);
        PickUp(PowerUps.GoldenBag);
        // The first is the cluster beside the hero. The other lies furthest towards positive X and
        // negative Z, so its changed material shows that the gilding reaches beyond the hero's
        // surroundings.
        var (node, other) = (
            NearestNode,
            Scene.FindAll<Harvest>().MaxBy(node => node.Owner.Position.X - node.Owner.Position.Z)!
        );
        Assert.NotSame(Material.Plain, other.Owner.FindBelow<MeshView>()!.Material);

        MineOut(node);
        JumpTo(Home);
        Assert.Equal(0, Purse.All.Crystals);
        // At least twice the cluster's balance must arrive, and arrive as gold, which is why the
        // crystals stay at zero.
        Assert.True(Gold >= 2 * node.HarvestSettings.Balance);

        // Part of the time has gone by already, so a full duration from here surely outlasts the
        // effect.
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
        // What the node can still take, allowing for progress made before the count starts.
        int left = node.HarvestSettings.Health - node.Harvestable.Index;

        MineOut(node);

        // Half of what is left, rounded up: 5 takes three blows of 2, 2 and 1, and 4 takes two.
        Assert.Equal((left + 1) / 2, blows);
    }

    [Fact]
    public void The_mega_bomb_clears_the_land_into_even_a_full_bag_and_spares_the_hero()
    {
        Load(floor: 0);
        Give(ResourceTypes.Blue, ResourceTypes.FirstBag);
        PickUp(PowerUps.MegaBomb);
        // Listed while they stand, since their balances are still needed once the bomb has
        // destroyed them.
        var clusters = Scene.FindAll<Harvest>();

        Play(HeroStats.MegaBomb.Duration);

        Assert.DoesNotContain(clusters, node => node.Exists());
        // The yield comes on top of a bag that was full already, so the bomb passes over the limit
        // that stops ordinary mining.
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
        // Lets the table's pause run out, so that the floor alone decides whether the first call
        // drops something.
        Play(table._duration);

        table.DropIfCan(Loot.OfChests, pivot);
        // Comes straight after the first, within the pause, so even on floor 1 the count must stay
        // at one.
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

    [Fact]
    public void Two_bags_on_one_floor_count_their_uses_together()
    {
        // Leaves a single free use for the two bags to share.
        Preferences.Write(BagUsage, Loot.FreePowerUps - 1);
        Load(floor: 0);
        var (near, far) = (Lay(PowerUps.GoldenBag, Home), Lay(PowerUps.GoldenBag, Home + Aside));
        Frames();
        Assert.True(near._freeButton.Active && far._freeButton.Active);

        Claim(near, Home);
        // Laid after the last free use. The bag that was already lying there must change its
        // button just as this one starts with the other.
        var late = Lay(PowerUps.GoldenBag, Home - Aside);
        Assert.Equal(Loot.FreePowerUps, Preferences.Read(BagUsage, 0));
        Assert.All([far, late], panel => Assert.True(panel._adButton.Active && !panel._freeButton.Active));

        Claim(far, Home + Aside);
        Assert.Equal(Loot.FreePowerUps + 1, Preferences.Read(BagUsage, 0));
        // Claiming the near bag was free and merely laying the others shows no ad, so the one
        // report comes from walking up to the far bag.
        Assert.Equal(1, AdsShown);
    }

    [Fact]
    public void A_bag_past_its_free_uses_offers_its_ad_as_the_hero_comes_up_and_not_as_it_wakes()
    {
        Preferences.Write(BagUsage, Loot.FreePowerUps);
        Load(floor: 0);
        var panel = Lay(PowerUps.GoldenBag, Home);

        JumpTo(Home - Vector3.UnitZ);
        Assert.Equal(1, AdsShown);
        // Switching the panel off and on under the hero's feet must not count as another arrival;
        // walking away and back does.
        panel.Enabled = false;
        Frames();
        panel.Enabled = true;
        Frames();
        Assert.Equal(1, AdsShown);

        JumpTo(Home + Aside);
        JumpTo(Home - Vector3.UnitZ);
        Assert.Equal(2, AdsShown);
    }

    /// <summary>
    /// Counts reports in the analytics log, which grows throughout the test, so the expected
    /// numbers are totals.
    /// </summary>
    private int AdsShown => Stage.Analytics.Log.Count(report => report.Name == "Golden_Bag_Effect_Show");

    private UI_WorldEffect PickUp(ITemplate<WorldEffect> template)
    {
        var panel = Lay(template, Home);
        Claim(panel, Home);
        return panel;
    }

    /// <summary>
    /// Returns the panel on the pick-up's own object. The hero has to come up before its button can
    /// be pressed, which is left to Claim.
    /// </summary>
    private UI_WorldEffect Lay(ITemplate<WorldEffect> template, Vector3 at)
    {
        Play(1);
        var pickUp = template.Create();
        pickUp.Drop(at);
        return pickUp.Owner.Require<UI_WorldEffect>();
    }

    /// <summary>
    /// The position must be the one the panel was laid at, as the hero is placed one unit in front
    /// of it. A successful claim removes the pick-up, while the panel reference can still be
    /// inspected.
    /// </summary>
    private void Claim(UI_WorldEffect panel, Vector3 at)
    {
        JumpTo(at - Vector3.UnitZ);
        Take(panel._button);
        Assert.False(panel._effect.Exists());
    }
}
