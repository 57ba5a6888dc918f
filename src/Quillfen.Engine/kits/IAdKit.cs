namespace Quillfen.Engine;

/// <summary>What can become of an ad.</summary>
public enum AdNews
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RevenuePaid,
    Rewarded,
    Hidden,
}

/// <summary>A service that fetches ads and shows them.</summary>
public interface IAdKit
{
    event Action? Ready;

    IAdChannel Interstitial { get; }

    IAdChannel Rewarded { get; }

    void Start(string key);

    void OpenDiagnostics();
}

/// <summary>The ads of one kind. Each is asked for by the name of its unit.</summary>
public interface IAdChannel
{
    event Action<AdNews>? Reported;

    void Load(string unit);

    bool IsLoaded(string unit);

    void Show(string unit);
}
