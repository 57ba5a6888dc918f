namespace Quillfen.Engine;

/// <summary>
/// The player's stored values. Writing is cheap: the stage puts them on disk in its own time. A key holds one value
/// of one kind, and reading it as another kind gives the fallback.
/// </summary>
public static class Preferences
{
    /// <summary>The folder for the game's own files, ending in a separator.</summary>
    public static string Folder =>
        Path.TrimEndingDirectorySeparator(
            Stage.Current.Options.SaveFolder ?? throw new InvalidOperationException("The stage has no save folder.")
        ) + Path.DirectorySeparatorChar;

    private static PreferenceStore Store => Stage.Current.Store;

    public static int Read(string key, int fallback) => Store[key]?.Integer ?? fallback;

    public static float Read(string key, float fallback) => Store[key]?.Number ?? fallback;

    public static string Read(string key, string fallback) => Store[key]?.Text ?? fallback;

    public static void Write(string key, int value) => Store[key] = new Preference(Integer: value);

    public static void Write(string key, float value) => Store[key] = new Preference(Number: value);

    public static void Write(string key, string value) => Store[key] = new Preference(Text: value);

    public static bool Has(string key) => Store[key] is not null;

    public static void Delete(string key) => Store[key] = null;

    public static void Wipe() => Store.Wipe();
}
