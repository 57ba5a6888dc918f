namespace Quillfen;

/// <summary>One place where an ad is offered: its name, its analytics events and its reward.</summary>
sealed class AdResponses(string ad, Action? onReceive, AdKind type = AdKind.RewardedVideo)
{
    private readonly AnalyticsEvents _events = MonoServices.Get<AnalyticsEvents>();

    public string Name => ad;

    public void Show() => _events.CreateAdEvent(AdAction.Show, type, Name + "_Show");

    public void Clicked() => _events.CreateAdEvent(AdAction.Clicked, type, Name + "_Clicked");

    public void Receive()
    {
        _events.CreateAdEvent(AdAction.RewardReceived, type, Name + "_Watched");
        onReceive?.Invoke();
    }
}
