/*
 * Stands in for an analytics service within the process. Game code sends reports, which land in a
 * capped log, and reads remote settings from a dictionary. The host drives the other direction:
 * Deliver and Answer raise the two events, whose listeners are kept per scene, while the settings
 * stay with the kit.
 */
namespace Quillfen.Engine;

/// <summary>An analytics service that keeps the latest reports in memory.</summary>
public sealed class LocalAnalyticsKit : IAnalyticsKit
{
    private readonly SceneListeners<Action<TrackingAnswer>> _trackingAnswered = new();
    private readonly SceneListeners<Action> _remoteSettingsChanged = new();
    private readonly Dictionary<string, string> _remoteSettings = [];

    public event Action<TrackingAnswer>? TrackingAnswered
    {
        add => _trackingAnswered.Add(value);
        remove => _trackingAnswered.Remove(value);
    }

    public event Action? RemoteSettingsChanged
    {
        add => _remoteSettingsChanged.Add(value);
        remove => _remoteSettingsChanged.Remove(value);
    }

    public KitLog<PlayReport> Log { get; } = new();

    public bool Started { get; private set; }

    public bool HasRemoteSettings => _remoteSettings.Count > 0;

    public void Start() => Started = true;

    public void Send(PlayReport report) => Log.Add(report);

    /// <summary>
    /// Gives null for a key that has not been delivered.
    /// </summary>
    public string? RemoteSetting(string key) => _remoteSettings.GetValueOrDefault(key);

    /// <summary>Plays the part of the server.</summary>
    public void Deliver(string key, string value)
    {
        // Stored before the event, so listeners already read the new value. Delivering a key again
        // overwrites it and raises the event even if nothing changed.
        _remoteSettings[key] = value;
        _remoteSettingsChanged.Tell(static listener => listener());
    }

    /// <summary>Plays the part of the system's dialogue.</summary>
    public void Answer(TrackingAnswer answer) => _trackingAnswered.Tell(listener => listener(answer));
}
