/*
 * Checks what the kits keep: their logs outlive Stage.Unload, and a full log makes room by
 * dropping its oldest entry.
 */
namespace Quillfen.Tests;

public class KitTests : StageTest
{
    [Fact]
    public void A_kit_keeps_its_log_across_a_load_but_not_its_listeners()
    {
        int calls = 0;
        Kits.Ads.Ready += () => calls++;
        Kits.Ads.Rewarded.Reported += _ => calls++;
        Kits.Analytics.RemoteSettingsChanged += () => calls++;
        Kits.Ads.Start("key");

        Stage.Unload();
        Stage.Ads.ReportReady();
        Stage.Ads.Rewarded.Report(AdNews.Loaded);
        Stage.Analytics.Deliver("key", "value");

        // The three handlers share one counter, so this checks the total and not which of them was
        // called.
        Assert.Equal(1, calls);
        Assert.Equal(["start"], Stage.Ads.Log);
    }

    [Fact]
    public void A_full_log_drops_its_oldest_entry()
    {
        // The bound is inclusive, so one report more than the capacity is sent and "0" falls out.
        for (int i = 0; i <= KitLog<PlayReport>.Capacity; i++)
            Kits.Analytics.Send(new DesignReport($"{i}"));

        Assert.Equal(KitLog<PlayReport>.Capacity, Stage.Analytics.Log.Count);
        Assert.Equal("1", Stage.Analytics.Log.First().Name);
    }
}
