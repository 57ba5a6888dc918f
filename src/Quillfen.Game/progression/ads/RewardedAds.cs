/*
 * Shows rewarded ads and pays their AdResponses. The full version remembers the response when it
 * displays an ad, and pays it when the channel reports the reward.
 */
namespace Quillfen;

interface IMediationRewardedAds
{
    bool Showing { get; }

    event Action? OnShowed;

    void Show(AdResponses response);
}

/// <summary>Shows nothing and pays nothing.</summary>
sealed class NullMediationRewardedAds : IMediationRewardedAds
{
    public event Action? OnShowed;

    public bool Showing => false;

    public void Show(AdResponses response) => OnShowed?.Invoke();
}

/// <summary>The kit's rewarded ads. Without a unit it pays at once.</summary>
sealed class MediationRewardedAds(Component host, string unitID = "")
    : MediationUnit(host, Kits.Ads.Rewarded, unitID),
        IMediationRewardedAds
{
    private AdResponses? _response;

    public void Show(AdResponses response)
    {
        if (Unproceed)
        {
            // Pays without raising OnShowed, so the interstitial gap runs on.
            response.Receive();
            Debugger.Trace("Viewing Rewarded :: Key Not Declared Though.");
        }
        else if (IsLoaded)
        {
            // Kept because the reward is reported later, in news that does not say which placement
            // asked.
            _response = response;
            Display();
        }
    }

    protected override void Handle(AdNews news)
    {
        base.Handle(news);
        if (news == AdNews.Rewarded)
            _response?.Receive();
    }
}
