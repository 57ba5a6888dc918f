/*
 * Checks what a drop pays and to whom: the bag, the gold balance or a worker's storage, and how
 * often a drop table yields its rows. Dropper builds the drop under test, and the expected gold
 * includes the 7 that a stage starts with.
 */
namespace Quillfen.Tests;

public class DropTests : MineTest
{
    [Theory]
    [InlineData(0, 5)]
    [InlineData(48, 50)]
    [InlineData(55, 55)]
    public void A_crystal_drop_pays_what_fits_in_the_bag(int held, int heldAfterwards)
    {
        Give(Blue, held);

        Dropper(DropOf(Blue, 5)).Drop(isTree: false);

        Assert.Equal(heldAfterwards, BalanceOf(Blue));
    }

    [Fact]
    public void A_dropper_that_ignores_the_golden_bag_pays_crystals_as_gold_whatever_the_bag_holds()
    {
        Give(Pink, 50);

        Dropper(DropOf(Blue, 5), checkForGoldenBag: false).Drop(isTree: false);

        Assert.Equal((12, 0), (BalanceOf(Gold), BalanceOf(Blue)));
    }

    [Fact]
    public void A_worker_keeps_crystals_and_hands_over_gold()
    {
        var storage = new CompositeResourceStorage(10, [new(Blue)], "Worker_0");
        var worker = Scene.Add(new SceneObject("Worker"));

        Dropper(DropOf(Blue, 4)).DropForWorker(worker, storage);
        Dropper(DropOf(Gold, 3)).DropForWorker(worker, storage);

        Assert.Equal((4, 0, 10), (storage.Current, BalanceOf(Blue), BalanceOf(Gold)));
    }

    /// <summary>
    /// Thresholds share one roll: Rare takes the part below 0.1 and Common the part up to 0.5,
    /// about 100 and 400 of 1000. Separate rolls would give Common about 500.
    /// </summary>
    [Fact]
    public void A_roll_lands_on_each_row_as_often_as_its_threshold_allows()
    {
        var table = new DropTableSettings
        {
            _dropableSettings = [new(Prize.Named("Rare"), 0.1f), new(Prize.Named("Common"), 0.5f)],
        };
        var pivot = Scene.Add(new SceneObject("Pivot"));

        for (int i = 0; i < 1000; i++)
            MonoServices.Get<DropTable>().DropIfCan(table, pivot);

        var prizes = Scene.FindAll<Prize>().ToLookup(prize => prize.Owner.Name);
        Assert.InRange(prizes["Rare"].Count(), 70, 130);
        Assert.InRange(prizes["Common"].Count(), 350, 450);
    }

    private static ResourceDrop Dropper(ResourceDropSettings settings, bool checkForGoldenBag = true) =>
        new(Place(new WaitTime()), settings, checkForGoldenBag);

    /// <summary>
    /// Does nothing when dropped, so the created objects stay in the scene to be counted by name.
    /// </summary>
    private sealed class Prize : Dropable
    {
        public static Template<Prize> Named(string name) => new(() => new SceneObject(name).Add(new Prize()));

        public override void Drop(SceneObject pivot) { }

        public override void Drop(Vector3 position) { }
    }
}
