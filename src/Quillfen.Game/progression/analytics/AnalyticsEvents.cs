/*
 * Turns each kind of game event into a report and passes it to the analytics kit through Send,
 * which also counts it. Initialization starts the kit and the attribution service, then creates
 * the remote config, so the A/B variant can't be read before that.
 */
namespace Quillfen;

/// <summary>The one way by which the game reports what the player does, and the holder of the A/B variant.</summary>
sealed class AnalyticsEvents : MonoService
{
    internal string _ab_testing_default = "A";
    internal KitSettings _kitSettings = new();

    public AnalyticsRemoteConfig RemoteConfig { get; private set; } = null!;

    public int EventSent { get; private set; }

    public string? AB_Testing_Default => RemoteConfig.Config.Value;

    public void CreateDesignEvent(string name) => Send(new DesignReport(name));

    public void CreateDesignEvent(string name, float value) => Send(new DesignReport(name, value));

    public void CreateAdEvent(AdAction action, AdKind type, string name) =>
        Send(new AdReport(name, action, type, _kitSettings.AdNetworkName));

    public void CreateProgressionEvent(ProgressStatus status, string name, int? score = null) =>
        Send(new ProgressReport(name, status, score));

    protected override void Initialization()
    {
        // On iOS the kit starts only after the player has answered the tracking question, whatever
        // the answer; elsewhere it starts at once.
        if (OperatingSystem.IsIOS())
            Kits.Analytics.TrackingAnswered += static _ => Kits.Analytics.Start();
        else
            Kits.Analytics.Start();
        // The constructor does all the work, so the instance isn't kept.
        _ = new AttributionInitialization(_kitSettings.AttributionToken);
        RemoteConfig = new AnalyticsRemoteConfig(_ab_testing_default);
    }

    private void Send(PlayReport report)
    {
        Kits.Analytics.Send(report);
        EventSent++;
    }
}
