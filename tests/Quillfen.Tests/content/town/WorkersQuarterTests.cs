/*
 * Follows the workers of the town as they fill the storage, and the hero as he empties it. The
 * tests mark the huts as built in the save, load the scene and let time pass until the stock
 * reaches a given size. AssertOnOpenGround is called from inside that wait, so the workers' whole
 * route is checked and not just its end.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public class WorkersQuarterTests : ShippedTownTest
{
    /// <summary>
    /// Looks the storage up anew at each call, so after a restart it gives the one in the new
    /// scene.
    /// </summary>
    private static CompositeResourceStorage Stock => InTown<StorageBuilding>().StorageState.Storage;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Workers_fill_the_storage_without_crossing_water_or_walls(int teleporterLevel)
    {
        SkipAhead("Hut_1", "Hut_2", "Hut_3");
        SkipToFloor(1);
        Preferences.Write("Non_Town_Waygate", 1);
        Preferences.Write("Worker_Teleporter_Upgrade", Json.Write(new UpgradeData(teleporterLevel)));
        Start();
        Play(1.5f);
        var workers = Town.Owner.AllBelow<WorkerBuilding>().ConvertAll(hut => hut.StorageState.Worker!.Owner);
        var stock = Stock;

        PlayUntil(
            () =>
            {
                workers.ForEach(AssertOnOpenGround);
                // One load per worker on average, for example three loads with three huts.
                return stock.Current >= workers.Count * WorkerUpgrades.Load;
            },
            limit: 180
        );
    }

    [Fact]
    public void The_stock_outlasts_a_restart_and_goes_into_the_bag_of_a_hero_who_calls()
    {
        SkipAhead("Hut_1");
        Start();
        PlayUntil(() => Stock.Current >= WorkerUpgrades.Load, limit: 180);

        Start();
        // Read after the restart and before the hero comes near, as his visit empties the storage.
        var (storage, stock) = (InTown<StorageBuilding>(), Stock.Current);
        Assert.NotEmpty(storage._inventories[0].Containing);
        StandAt(storage.Owner.Position);
        Play(1);

        // The stock may be spread over several crystal types, so their balances are added up.
        Assert.Equal(stock, ResourceTypes.Crystals.Sum(type => Purse.Of(type).Balance));
        Assert.Empty(storage._inventories[0].Containing);
    }

    /// <summary>
    /// Tests a small sphere one unit above the worker's position for solid colliders of the town,
    /// leaving triggers aside, and then looks for ground below. The ray starts one unit up and is 2
    /// long, so it reaches one unit beneath the worker.
    /// </summary>
    private static void AssertOnOpenGround(SceneObject worker)
    {
        List<Collider> found = [];
        Colliders.InSphere(worker.Position + Vector3.UnitY, 0.2f, found, Layers.Default);
        Assert.DoesNotContain(found, solid => !solid.IsTrigger && solid.Owner.FindAbove<Room>() == Town);

        var down = new Ray(worker.Position + Vector3.UnitY, -Vector3.UnitY);
        Assert.NotNull(Colliders.FirstAlongRay(down, 2, GameLayers.Ground));
    }
}
