/*
 * Owns the ad objects from the kit's start to disposal. Initialization starts the kit, and its
 * Ready event runs Setup, which picks the full or the null pair by FullAds. Callers then use Offer
 * for rewarded ads and TryShowInterstitials for timed ones, while OnFrame measures the gap between
 * them.
 */
namespace Quillfen;

/// <summary>The ad service: it starts the kit, holds the two ad objects and times the gap between interstitials.</summary>
sealed class MediationAds : MonoService, IDisposable
{
    internal bool _interstitialAfterDuration = false;
    internal float _interstitialDuration = 45;
    internal KitSettings _kitSettings = new();

    private Dungeon _dungeon = null!;

    /// <summary>Null until the kit is ready.</summary>
    public IMediationRewardedAds? Rewarded { get; private set; }

    /// <inheritdoc cref="Rewarded"/>
    public IMediationInterstitialAds? Interstitial { get; private set; }

    public float DurationSinceLast { get; private set; }

    public bool Showing => Rewarded is { Showing: true } || Interstitial is { Showing: true };

    /// <summary>A placement's button was pressed. Before the kit is ready, that does nothing.</summary>
    public void Offer(AdResponses response)
    {
        if (Rewarded is null)
            return;
        response.Clicked();
        Rewarded.Show(response);
    }

    public void TryShowInterstitials()
    {
        // With the flag on and a duration of 45, a call at 44 seconds does nothing and one at 45
        // goes on to ask the floor.
        bool due = _interstitialAfterDuration && DurationSinceLast >= _interstitialDuration;
        if (due && _dungeon.Floor.InterstitialAfterDuration)
            Interstitial?.Show();
    }

    public void Restart() => DurationSinceLast = 0;

    public void Dispose()
    {
        Kits.Ads.Ready -= Setup;
        Rewarded?.OnShowed -= Restart;
        Interstitial?.OnShowed -= Restart;
    }

    protected override void Initialization()
    {
        // Subscribed before Start, so a kit that is ready at once is not missed.
        Kits.Ads.Ready += Setup;
        Kits.Ads.Start(_kitSettings.AdKitKey);
        _dungeon = MonoServices.Get<Dungeon>();
    }

    protected override void OnFrame()
    {
        // The gap starts counting once the kit is ready, and stands still while an ad is on
        // screen.
        if (Rewarded is not null && !Showing)
            DurationSinceLast += Clock.Delta;
    }

    private void Setup()
    {
        if (_kitSettings.FullAds)
        {
            Rewarded = new MediationRewardedAds(this, _kitSettings.RewardedUnit);
            Interstitial = new MediationInterstitialAds(this, _kitSettings.InterstitialUnit);
        }
        else
        {
            Rewarded = new NullMediationRewardedAds();
            Interstitial = new NullMediationInterstitialAds();
        }
        // Both kinds restart the gap, so a rewarded ad also puts off the next interstitial.
        Rewarded.OnShowed += Restart;
        Interstitial.OnShowed += Restart;
    }
}
