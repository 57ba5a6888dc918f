namespace Quillfen.Engine;

/// <summary>The engine's log. Lines go to the writer that the host gave the stage.</summary>
public static class Log
{
    // A component that throws usually throws on every frame: the first few tell the story.
    private const int MostFaultsWritten = 20;

    public static void Info(string message, object? context = null) => Write("info", message, context);

    public static void Warning(string message, object? context = null) => Write("warning", message, context);

    internal static void Fault(Exception exception, object context)
    {
        var stage = Stage.Current;
        stage.FirstFault ??= exception;
        if (++stage.FaultCount <= MostFaultsWritten)
            Write("error", exception.ToString(), context);
    }

    private static void Write(string level, string message, object? context) =>
        Stage.Current.Options.Log.WriteLine(context is null ? $"{level}: {message}" : $"{level}: {context}: {message}");
}
