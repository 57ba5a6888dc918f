/*
 * Imitates one kind of ad without a network: requests only go into the log it was given, and
 * Report alone makes an ad count as loaded.
 */
namespace Quillfen.Engine;

/// <summary>One kind of ad in the <see cref="LocalAdKit"/>.</summary>
public sealed class LocalAdChannel(string kind, KitLog<string> log) : IAdChannel
{
    private readonly SceneListeners<Action<AdNews>> _reported = new();
    private bool _loaded;

    public event Action<AdNews>? Reported
    {
        add => _reported.Add(value);
        remove => _reported.Remove(value);
    }

    public void Load(string unit) => log.Add($"load {kind} {unit}");

    public bool IsLoaded(string unit) => _loaded;

    public void Show(string unit)
    {
        _loaded = false;
        log.Add($"show {kind} {unit}");
    }

    /// <summary>Plays the part of the network.</summary>
    public void Report(AdNews news)
    {
        // Set before the listeners run, so one that asks IsLoaded on hearing Loaded gets true.
        // Other news leaves the flag alone; Show clears it.
        _loaded |= news == AdNews.Loaded;
        _reported.Tell(listener => listener(news));
    }
}
