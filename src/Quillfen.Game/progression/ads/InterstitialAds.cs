/*
 * Gives MediationAds one way to show interstitials, whether through a real ad unit or an object
 * that only raises the event.
 */
namespace Quillfen;

interface IMediationInterstitialAds
{
    bool Showing { get; }

    event Action? OnShowed;

    void Show();
}

/// <summary>Shows nothing.</summary>
sealed class NullMediationInterstitialAds : IMediationInterstitialAds
{
    public event Action? OnShowed;

    public bool Showing => false;

    /// <summary>
    /// Raised with no ad on screen, so the gap between interstitials still restarts.
    /// </summary>
    public void Show() => OnShowed?.Invoke();
}

/// <summary>The kit's interstitial ads.</summary>
sealed class MediationInterstitialAds(Component host, string unitID = "")
    : MediationUnit(host, Kits.Ads.Interstitial, unitID),
        IMediationInterstitialAds
{
    public void Show()
    {
        if (Unproceed)
            Debugger.Trace("Viewing Interstitial :: Key Not Declared Though.");
        else if (IsLoaded)
            Display();
    }
}
