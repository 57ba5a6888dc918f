/*
 * Checks storages that hold several resources, the accumulator that fills over time and the
 * measuring of time away. Transfers are judged by what both sides hold afterwards, and saved state
 * by restarting or by reading the preferences.
 */
namespace Quillfen.Tests;

public class StorageTests : MineTest
{
    [Theory]
    [InlineData(0, 7, 0)]
    [InlineData(18, 20, 0)]
    [InlineData(20, 20, 7)]
    public void A_worker_is_emptied_by_any_storage_that_is_not_full(int held, int heldAfterwards, int stillCarried)
    {
        var store = new CompositeResourceStorage(20, [new(Blue, held), new(Pink)], "Storage_Building");
        var worker = new CompositeResourceStorage(10, [new(Blue, 4), new(Pink, 3)], "Worker_0");
        int announced = 0;
        store.OnAdded += (_, amount) => announced += amount;

        store.TransferFrom(worker);

        Assert.Equal((heldAfterwards, stillCarried, heldAfterwards - held), (store.Current, worker.Current, announced));
    }

    [Fact]
    public void The_hero_is_given_what_fits_and_the_rest_stays_saved()
    {
        Give(Pink, 45);

        // The bag has room for 5 of its 50, so 12.5 goes down to 7.5 and the fraction is kept.
        new CompositeResourceStorage(20, [new(Blue, 12.5f)], "Store").GiveToPlayer();

        Assert.Equal(5, BalanceOf(Blue));
        Assert.Equal("""{"Current":7.5}""", Preferences.Read("Store_Blue (Quillfen.ResourceType)_ResourceStorage", ""));
    }

    [Fact]
    public void An_accumulator_fills_to_its_maximum_and_keeps_its_record()
    {
        var mill = Mill();
        // 50 percent more turns the maximum of 10 into 15, and 25 percent more speed cuts the rate
        // from 2 to 1.5. Five rounds of 4 would make 20, so the fill stops at 15.
        mill.IncreaseCapacity(50);
        mill.IncreaseSpeed(25);
        for (int i = 0; i < 5; i++)
            mill.Accumulations[0].Accumulate();

        Restart();

        var again = Mill();
        Assert.True(again.IsFull());
        Assert.Equal((15, 1.5f), (again.Accumulations[0].Current, again.Accumulations[0].TimerSettings.Rate));
    }

    [Fact]
    public void Time_away_is_measured_from_the_stored_date_unless_that_cannot_be_read()
    {
        Preferences.Write(OfflineTime.TIME_NAME, "the day before yesterday");
        var offline = Place(new OfflineTime());
        Assert.Equal(TimeSpan.Zero, offline.TimeSpan);

        Preferences.Write(OfflineTime.TIME_NAME, Clock.LocalTime.AddMinutes(-10).ToString());
        // Regaining focus measures the time again without a restart.
        Stage.SetFocus(true);

        Assert.InRange(offline.TimeSpan.TotalMinutes, 10, 10.5);
    }

    private ResourceAccumulator Mill()
    {
        var settings = new AccumulationSettings
        {
            _rate = 2,
            _settings =
            [
                new()
                {
                    Resource = Blue,
                    Amount = 4,
                    Max = 10,
                },
            ],
        };
        var zone = Place(new PlayerDetection());
        return new ResourceAccumulator(settings, zone, new() { _groups = [] }, "Mill", zone.Owner);
    }
}
