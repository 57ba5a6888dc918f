namespace Quillfen.Engine;

/// <summary>An ad service with no ads: it notes what it is asked, and reports whatever the host tells it to.</summary>
public sealed class LocalAdKit : IAdKit
{
    private readonly SceneListeners<Action> _ready = new();

    internal LocalAdKit()
    {
        Interstitial = new LocalAdChannel("interstitial", Log);
        Rewarded = new LocalAdChannel("rewarded", Log);
    }

    public event Action? Ready
    {
        add => _ready.Add(value);
        remove => _ready.Remove(value);
    }

    public KitLog<string> Log { get; } = new();

    /// <summary>Switched off, a started kit is not ready until <see cref="ReportReady"/>.</summary>
    public bool ReadyAtOnce { get; set; } = true;

    public LocalAdChannel Interstitial { get; }

    public LocalAdChannel Rewarded { get; }

    IAdChannel IAdKit.Interstitial => Interstitial;

    IAdChannel IAdKit.Rewarded => Rewarded;

    public void Start(string key)
    {
        Log.Add("start");
        if (ReadyAtOnce)
            ReportReady();
    }

    public void OpenDiagnostics() => Log.Add("diagnostics");

    public void ReportReady() => _ready.Tell(static listener => listener());
}
