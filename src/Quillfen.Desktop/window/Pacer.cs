using System.Diagnostics;
using static SDL.SDL3;

namespace Quillfen.Desktop;

/// <summary>Times the frames, and keeps them from coming faster than they can be seen.</summary>
sealed class Pacer
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _begun;
    private TimeSpan _due;

    /// <summary>Gives the seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var last = _begun;
        _begun = _watch.Elapsed;
        return (float)(_begun - last).TotalSeconds;
    }

    /// <summary>Sleeps until the next frame is due. A late frame is not made up for.</summary>
    public void Hold(float framesPerSecond)
    {
        var now = _watch.Elapsed;
        _due += TimeSpan.FromSeconds(1 / framesPerSecond);
        if (_due > now)
            SDL_DelayNS((ulong)(_due - now).TotalNanoseconds);
        else
            _due = now;
    }
}
