/*
 * Checks which plots of a town grid are offered for sale, which stay built after a restart, and
 * what stands at the open sides. Plot makes a land without putting it in the scene, so a test can
 * still link it to others before Lay brings the whole map in at once. Offered then reads the
 * outcome from the zone of a land's site.
 */
namespace Quillfen.Tests;

public class LandTests : TownTest
{
    [Fact]
    public void A_land_is_offered_next_to_built_land_once_those_it_waits_for_are_built()
    {
        var (near, far, waiting) = (Plot(1, 0), Plot(2, 0), Plot(0, -1));
        // This plot touches the built one, yet stays closed until near is built, while far opens
        // because near becomes its built neighbour. The null entry in the list must not block it.
        waiting._landsToWaitFor = [near, null];
        Lay(Plot(0, 0, ConstructionType.Completed), near, far, waiting);
        Assert.Equal([true, false, false], Offered(near, far, waiting));

        PayInFull(near.Created);
        Frames();

        Assert.Equal([false, true, true], Offered(near, far, waiting));
        Assert.Equal(2, MonoServices.Get<Tiles>().Current);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_land_that_comes_with_another_is_never_offered_and_stays_built(bool quitInMidPayment)
    {
        var (bought, gift) = LayPair();
        Assert.Equal([true, false], Offered(bought, gift));

        Coins.Add(5);
        bought.Created.Build(Coins, 5, () => { });
        // Zero seconds means a restart before the payment has run its course; the land must still
        // come back built, with its gift.
        Play(quitInMidPayment ? 0 : 2);

        // The second round starts from what the first one loaded, so a loaded state must survive
        // another restart too.
        for (int run = 0; run < 2; run++)
        {
            Restart();
            (bought, gift) = LayPair();
            Assert.True(bought.IsConstructed && gift.IsConstructed);
        }
    }

    [Fact]
    public void The_grid_runs_east_and_south_and_remembers_what_was_unveiled()
    {
        Lay(Plot(0, 0), Plot(1, -2, ConstructionType.Completed));
        var tiles = MonoServices.Get<Tiles>();
        tiles.Begin(new Vector3(-6, 0, 6));

        tiles.SetAnimated(33);
        tiles.SetAnimated(-1);

        // Plot (1, -2) is expected at index 33, and the -1 set above must leave no mark.
        Assert.Equal([33], Enumerable.Range(-1, 300).Where(tiles.UnlockedAt));
        Assert.Equal("""{"Animated":true}""", Preferences.Read("1,-2_LandData", ""));
    }

    [Fact]
    public void Only_sides_without_a_neighbour_get_a_placeholder()
    {
        Place(new NoLandPrefab { NoLand = new Template<SceneObject>(() => new SceneObject("Edge")) });
        var land = Plot(0, 0);
        Lay(land, Plot(1, 0));

        // The neighbour at (1, 0) covers the east side, so no edge stands at x = 14.
        Assert.Equal(
            [new(-14, 0, 0), new(0, 0, 14), new Vector3(0, 0, -14)],
            land.Pivot.Children.Select(edge => edge.Position)
        );
    }

    private static Land Plot(int x, int z, ConstructionType placing = ConstructionType.Construction)
    {
        var pivot = new SceneObject("Pivot");
        var land = new Land
        {
            _constructionType = placing,
            _zoneTemplate = Zone,
            _constructionSettings = Price(5),
            _healthSettings = Sturdy,
            _damageableSettings = new() { Team = DamageableTeam.Player },
            _constructed = new SceneObject("Ground"),
            _construction = new SceneObject("Site"),
            _pivot = pivot,
            _standPivot = pivot,
        };
        // The id becomes part of the save key, as in 1,-2_LandData, so a plot laid again after a
        // restart finds its state.
        Named($"{x},{z}", land, new Vector3(x, 0, z) * 12).Owner.Adopt(pivot);
        land.Owner.Add(new CollisionBox { Size = new Vector3(11, 1, 11), IsTrigger = true });
        return land;
    }

    private static bool[] Offered(params Land[] lands) =>
        [.. lands.Select(land => land.Created.Zone is { Owner.Active: true })];

    private (Land Bought, Land Gift) LayPair()
    {
        var (bought, gift) = (Plot(1, 0), Plot(-1, 0));
        bought._landsToUnlock = [gift];
        Lay(Plot(0, 0, ConstructionType.Completed), bought, gift);
        return (bought, gift);
    }

    private void Lay(params Land[] lands)
    {
        var map = new SceneObject("Map");
        foreach (var land in lands)
            map.Adopt(land);
        Scene.Add(map);
        Frames();
    }
}
