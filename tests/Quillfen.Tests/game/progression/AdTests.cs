/*
 * Drives MediationAds through a simulated ad kit: the tests queue an offer, feed the kit news such
 * as Loaded or Rewarded, and read back the kit's log, the reported events and the payment count.
 * Press makes the offer and its callback raises _paid, so _paid shows whether a reward was given.
 * Time moves just when a test plays it, which makes retry delays and the interstitial clock
 * measurable.
 */
namespace Quillfen.Tests;

public class AdTests : TownTest
{
    private static readonly KitSettings Live = new()
    {
        FullAds = true,
        RewardedUnit = "gift",
        InterstitialUnit = "break",
    };

    private int _paid;

    [Theory]
    [InlineData(false, true, 0, new[] { "Cage_Clicked" })]
    [InlineData(true, true, 1, new[] { "Cage_Clicked", "Cage_Watched" })]
    [InlineData(true, false, 0, new string[0])]
    public void Without_a_unit_only_the_full_objects_pay_and_only_once_the_kit_is_ready(
        bool full,
        bool ready,
        int paid,
        string[] events
    )
    {
        Stage.Ads.ReadyAtOnce = ready;

        Press(Place(new MediationAds { _kitSettings = new() { FullAds = full } }));

        Assert.Equal(paid, _paid);
        Assert.Equal(events, Reported);
    }

    [Fact]
    public void A_rewarded_ad_is_shown_once_loaded_and_pays_when_the_kit_says_so()
    {
        var ads = Place(new MediationAds { _kitSettings = Live });
        Press(ads);
        // Nothing has loaded yet, so this first press must not reach the kit as a show request.
        Assert.DoesNotContain("show rewarded gift", Stage.Ads.Log);

        Stage.Ads.Rewarded.Report(AdNews.Loaded);
        Press(ads);
        Stage.Ads.Rewarded.Report(AdNews.Displayed);
        Play(1);
        // A second has passed with the ad on screen, yet the clock since the last ad stays at 0.
        Assert.Equal((true, 0, 0f), (ads.Showing, _paid, ads.DurationSinceLast));

        Stage.Ads.Rewarded.Report(AdNews.Rewarded);
        Stage.Ads.Rewarded.Report(AdNews.Hidden);
        Assert.Equal((false, 1), (ads.Showing, _paid));
        Assert.Equal(["show rewarded gift", "load rewarded gift"], Stage.Ads.Log.TakeLast(2));
    }

    [Fact]
    public void Failed_loads_are_tried_again_ever_later_up_to_a_limit()
    {
        Place(new MediationAds { _kitSettings = Live });

        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToRetry()));
        Stage.Ads.Interstitial.Report(AdNews.Loaded);
        Assert.Equal(2, SecondsToRetry());
    }

    [Theory]
    [InlineData(44, 44)]
    [InlineData(46, 0)]
    public void An_interstitial_waits_for_enough_play(int played, int clockAfterwards)
    {
        var ads = Place(new MediationAds { _interstitialAfterDuration = true });
        Play(played);

        ads.TryShowInterstitials();

        Assert.Equal(clockAfterwards, Maths.Round(ads.DurationSinceLast));
    }

    private void Press(MediationAds ads) => ads.Offer(new AdResponses("Cage", () => _paid++));

    /// <summary>
    /// Waits for the next log entry after a failed load; the limit of 100 leaves room for the
    /// longest delay, 64.
    /// </summary>
    private int SecondsToRetry()
    {
        int entries = Stage.Ads.Log.Count;
        Stage.Ads.Interstitial.Report(AdNews.LoadFailed);
        return Maths.Round(PlayUntil(() => Stage.Ads.Log.Count > entries, limit: 100));
    }
}
