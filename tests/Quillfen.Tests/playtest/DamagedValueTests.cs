using System.Text.Json.Nodes;
using Quillfen.Playtest;

namespace Quillfen.Tests;

/// <summary>A late save in which one value has been replaced by text that can't be read, or by one of another kind.</summary>
public class DamagedValueTests
{
    private const float PlayingTime = 5;
    private const string WeaponRecord = "_PocoWeaponData";

    private static readonly Lazy<Dictionary<string, JsonNode?>> Untouched = new(() =>
    {
        using var run = LateGameSave.Boot(LateGameSave.Folder);
        return Values(damaged: "");
    });

    public static TheoryData<string, string> Damages()
    {
        TheoryData<string, string> damages = [];
        foreach (var (section, key) in LateGameSave.Keys())
            damages.Add(section, key);
        return damages;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_game_starts_plays_and_keeps_every_other_value(string section, string key)
    {
        string expected = Describe(Untouched.Value, key);
        using var folder = new ScratchFolder();
        var save = LateGameSave.Read();
        // Text where a number belongs, or a record cut short.
        save[section]![key] = section == "strings" ? """{"Balance":[1,""" : "many";
        File.WriteAllText(folder[LateGameSave.File], save.ToJsonString());

        using var run = LateGameSave.Boot(folder.Path);
        Assert.Equal(expected, Describe(Values(damaged: key), key));

        var game = new Playthrough(run, TextWriter.Null);
        for (float time = 0; time < PlayingTime; time += GameRun.FrameTime)
            game.Frame();
        Assert.True(LateGameSave.CanBeGotMoving(run), $"The hero is stuck: {Rescue.Describe()}.");
        Assert.Null(run.Stage.FirstFault);
    }

    private static Dictionary<string, JsonNode?> Values(string damaged) => LateGameSave.Values(but: damaged);

    /// <summary>
    /// The values but the damaged one, a line each, so that a failure names what was lost. Which weapon is in hand is
    /// kept across the weapons' records: when the record of the one in hand is lost, another takes its place.
    /// </summary>
    private static string Describe(Dictionary<string, JsonNode?> values, string damaged) =>
        string.Join(
            '\n',
            values
                .Where(entry => entry.Key != damaged)
                .Select(entry =>
                {
                    var value = entry.Value?.DeepClone();
                    if (damaged.EndsWith(WeaponRecord) && entry.Key.EndsWith(WeaponRecord))
                        value!.AsObject().Remove("Equipped");
                    return $"{entry.Key}: {value?.ToJsonString() ?? "missing"}";
                })
        );
}
