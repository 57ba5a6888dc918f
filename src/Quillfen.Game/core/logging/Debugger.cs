namespace Quillfen;

/// <summary>The game's way to its loggers.</summary>
static class Debugger
{
    private static readonly DictionaryTypeCacheWithFactory<ILogger> _cache = new();

    /// <summary>The shipped game is quiet: whatever kind is asked for, the silent logger answers.</summary>
    public static ILogger Logger<T>()
        where T : ILogger, new() => _cache.Get<NullLogger>();

    public static void Warn(string message, IScenePart? context = null) =>
        Logger<WarningLogger>().Log(message, context);

    public static void Trace(string message, IScenePart? context = null) => Logger<DebugLogger>().Log(message, context);
}
