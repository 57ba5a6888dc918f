/*
 * Gives messages a common way out, to the engine's log as warnings or information, or to nowhere.
 */
namespace Quillfen;

/// <summary>Somewhere for a message to go.</summary>
interface ILogger
{
    void Log(string message, IScenePart? context = null);
}

sealed class WarningLogger : ILogger
{
    public void Log(string message, IScenePart? context = null) => Engine.Log.Warning(message, context);
}

sealed class DebugLogger : ILogger
{
    public void Log(string message, IScenePart? context = null) => Engine.Log.Info(message, context);
}

/// <summary>
/// Debugger gets this one for every kind, so its callers need no null check.
/// </summary>
sealed class NullLogger : ILogger
{
    public void Log(string message, IScenePart? context = null) { }
}
