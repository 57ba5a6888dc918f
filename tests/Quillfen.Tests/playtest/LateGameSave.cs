using System.Text.Json.Nodes;
using Quillfen.Content;
using Quillfen.Playtest;

namespace Quillfen.Tests;

/// <summary>
/// A save that the bot left on reaching the crown, kept as it was written. Every later version must load it.
/// </summary>
static class LateGameSave
{
    public const string File = "preferences.json";

    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "fixtures", "late-game");

    public static readonly string[] Sections = ["ints", "floats", "strings"];

    public static JsonObject Read() =>
        JsonNode.Parse(System.IO.File.ReadAllText(Path.Combine(Folder, File)))!.AsObject();

    /// <summary>Every key of the save, with the section that holds it.</summary>
    public static IEnumerable<(string Section, string Key)> Keys()
    {
        var save = Read();
        return Sections.SelectMany(section => save[section]!.AsObject().Select(entry => (section, entry.Key)));
    }

    /// <summary>Starts the shipped scene on a save in a folder, and plays a second of it untouched.</summary>
    public static GameRun Boot(string folder)
    {
        var run = new GameRun();
        run.Restart(folder);
        run.Stage.Load(GameScene.Build);
        run.Play(1);
        return run;
    }
}
