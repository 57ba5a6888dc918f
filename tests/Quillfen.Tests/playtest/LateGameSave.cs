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

    /// <summary>What the loaded game holds under each other key of the save, read as the kind that the save gives it.</summary>
    public static Dictionary<string, JsonNode?> Values(string but) =>
        Keys()
            .Where(entry => entry.Key != but)
            .ToDictionary(entry => entry.Key, entry => Read(entry.Section, entry.Key));

    /// <summary>Whether the monkey's rescue gets the hero walking again, however he was left.</summary>
    public static bool CanBeGotMoving(GameRun run)
    {
        bool moved = false;
        var steps = new Steps();
        steps.Begin(new Rescue(run).Attempt(verdict => moved = verdict));
        while (steps.Proceed())
            run.Frames();
        return moved;
    }

    private static JsonNode? Read(string section, string key) =>
        !Preferences.Has(key) ? null
        : section == "ints" ? Preferences.Read(key, 0)
        : section == "floats" ? Preferences.Read(key, 0f)
        : JsonNode.Parse(Preferences.Read(key, "")) ?? Preferences.Read(key, "");
}
