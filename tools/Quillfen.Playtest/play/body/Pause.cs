using System.Collections;

namespace Quillfen.Playtest;

/// <summary>Steps in which the bot only lets frames pass.</summary>
static class Pause
{
    public static IEnumerable For(float seconds) => Until(static () => false, seconds);

    public static IEnumerable Until(Func<bool> done, float limit)
    {
        for (float waited = 0; waited < limit && !done(); waited += Clock.RealDelta)
            yield return null;
    }
}

/// <summary>A moment on the loaded scene's clock, so many seconds from now. The default one has always passed.</summary>
readonly struct Deadline(float seconds)
{
    private readonly double _moment = Clock.Elapsed + seconds;

    public bool Passed => Clock.Elapsed >= _moment;
}
