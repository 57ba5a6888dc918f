namespace Quillfen.Engine;

public enum AdAction
{
    Clicked,
    Show,
    RewardReceived,
}

public enum AdKind
{
    RewardedVideo,
    Interstitial,
}

public enum ProgressStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>What the player said when the system asked for leave to track.</summary>
public enum TrackingAnswer
{
    NotDetermined,
    Restricted,
    Denied,
    Authorised,
}

/// <summary>Something that the player did.</summary>
public abstract record PlayReport(string Name);

public sealed record DesignReport(string Name, float? Value = null) : PlayReport(Name);

public sealed record ProgressReport(string Name, ProgressStatus Status, int? Score = null) : PlayReport(Name);

public sealed record AdReport(string Name, AdAction Action, AdKind Kind, string Network) : PlayReport(Name);

/// <summary>A service that collects what players do, and hands out settings from afar.</summary>
public interface IAnalyticsKit
{
    event Action<TrackingAnswer>? TrackingAnswered;

    event Action? RemoteSettingsChanged;

    bool HasRemoteSettings { get; }

    void Start();

    void Send(PlayReport report);

    string? RemoteSetting(string key);
}
