namespace Quillfen.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait Frame => default;

    /// <summary>A wait in game time, which a pause holds up.</summary>
    public static Wait Seconds(float seconds) => new(seconds);
}

/// <summary>A piece of work that is spread over frames; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly Component _host;
    private readonly IEnumerator<Wait> _steps;
    private readonly int _hostLapses;
    private bool _ended;
    private int _lastFrame;
    private double _dueAt;

    internal Routine(Component host, IEnumerator<Wait> steps) =>
        (_host, _steps, _hostLapses, _ended) = (host, steps, host.Owner.Lapses, !host.Owner.IsLive);

    public bool IsRunning => !_ended && _host.Owner.Lapses == _hostLapses && !_host.IsDestroyed;

    internal bool IsDue => Clock.Frame > _lastFrame && Clock.Elapsed >= _dueAt;

    /// <summary>Ends the routine at its current wait. Stopping one that has ended does no harm.</summary>
    public void Stop() => _ended = true;

    internal void Resume()
    {
        try
        {
            if (!_steps.MoveNext())
                _ended = true;
            _lastFrame = Clock.Frame;
            _dueAt = Clock.Elapsed + _steps.Current.Duration;
        }
        catch (Exception exception)
        {
            _ended = true;
            Log.Fault(exception, _host);
        }
    }
}
