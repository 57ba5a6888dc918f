using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillfen.Playtest;

namespace Quillfen.Tests;

/// <summary>
/// A late save in which one number, of the right kind, lies far outside anything play could make of it: first far
/// below, then far above. In a list of items the number is set in every item.
/// </summary>
public class OutOfRangeValueTests
{
    private const float PlayingTime = 5;

    private static readonly double[] WholeExtremes = [int.MinValue, int.MaxValue];
    private static readonly double[] FractionExtremes = [-3e38, 3e38];

    // A hang check, not a timing test: a sound frame takes milliseconds, so only a loop without end comes near this.
    private static readonly TimeSpan Moment = TimeSpan.FromSeconds(2);

    /// <summary>The records whose numbers matter only while a power-up runs, and how the hero takes it.</summary>
    private static readonly Dictionary<string, Action<Player>> PowerUps = new()
    {
        ["Player_Golden_Bag_Effect_Data"] = static hero => hero.GiveGoldenBagEffect(),
        ["Player_Golden_Sword_Effect_Data"] = static hero => hero.GiveGoldenSwordEffect(),
        ["Player_Mega_Bomb_Effect_Data"] = static hero => hero.GiveMegaBombEffect(hero.Owner.Position),
    };

    private static readonly Lazy<Dictionary<string, JsonNode?>> Untouched = new(() =>
    {
        using var run = LateGameSave.Boot(LateGameSave.Folder);
        return LateGameSave.Values(but: "");
    });

    public static TheoryData<string, string, string, double> Extremes()
    {
        var save = LateGameSave.Read();
        TheoryData<string, string, string, double> extremes = [];
        foreach (var (section, key) in LateGameSave.Keys())
        {
            var value = save[section]![key]!;
            var numbers =
                section == "strings"
                    ? Numbers(JsonNode.Parse(value.GetValue<string>()), field: "")
                    : [("", section == "ints")];
            foreach (var (field, whole) in numbers)
            {
                foreach (double extreme in whole ? WholeExtremes : FractionExtremes)
                    extremes.Add(section, key, field, extreme);
            }
        }
        return extremes;
    }

    [Theory]
    [MemberData(nameof(Extremes))]
    public void The_game_starts_plays_and_keeps_every_other_value(
        string section,
        string key,
        string field,
        double value
    )
    {
        var expected = Untouched.Value.Where(entry => entry.Key != key).Select(Describe).ToList();
        using var folder = new ScratchFolder();
        var save = LateGameSave.Read();
        save[section]![key] =
            section == "strings" ? Set(JsonNode.Parse(save[section]![key]!.GetValue<string>())!, field, value)
            : section == "ints" ? (int)value
            : (float)value;
        File.WriteAllText(folder[LateGameSave.File], save.ToJsonString());

        WithinMoments(() =>
        {
            using var run = LateGameSave.Boot(folder.Path);
            Assert.Equal(expected, LateGameSave.Values(but: key).Select(Describe).ToList());

            if (PowerUps.GetValueOrDefault(key) is { } take)
                take(MonoServices.Get<SpawnedPlayer>().Player!);
            var game = new Playthrough(run, TextWriter.Null);
            for (float time = 0; time < PlayingTime; time += GameRun.FrameTime)
                game.Frame();
            Assert.True(LateGameSave.CanBeGotMoving(run), $"The hero is stuck: {Rescue.Describe()}.");
            Assert.Null(run.Stage.FirstFault);
        });
    }

    /// <summary>
    /// Plays on a thread of its own, and fails once a frame has gone on for more than a moment. A frame that never
    /// ends keeps its stage, so the cases after it fail for want of one: look at the first failure.
    /// </summary>
    private static void WithinMoments(Action play)
    {
        var playing = Task.Factory.StartNew(play, TaskCreationOptions.LongRunning);
        var since = Stopwatch.StartNew();
        for (int frame = -1; !((IAsyncResult)playing).AsyncWaitHandle.WaitOne(50); )
        {
            if (Clock.Frame != frame)
                (frame, since) = (Clock.Frame, Stopwatch.StartNew());
            else if (since.Elapsed > Moment)
                Assert.Fail($"Frame {frame} is still running after {Moment.TotalSeconds} s.");
        }
        playing.GetAwaiter().GetResult();
    }

    /// <summary>The path of every number in a record, and whether it is written as a whole number.</summary>
    private static IEnumerable<(string Field, bool Whole)> Numbers(JsonNode? node, string field) =>
        node switch
        {
            JsonObject record => record.SelectMany(member =>
                Numbers(member.Value, field.Length == 0 ? member.Key : $"{field}.{member.Key}")
            ),
            JsonArray { Count: > 0 } items => Numbers(items[0], field + "[]"),
            JsonValue number when number.GetValueKind() == JsonValueKind.Number =>
            [
                (field, number.TryGetValue(out int _)),
            ],
            _ => [],
        };

    /// <summary>The record's text with the number at a path set to a value: "Data[].Amount" is Amount in each item of Data.</summary>
    private static string Set(JsonNode record, string field, double value)
    {
        void Into(JsonNode node, string[] names)
        {
            string name = names[0].TrimEnd('[', ']');
            if (!names[0].EndsWith("[]"))
            {
                if (names.Length == 1)
                    node[name] = value;
                else
                    Into(node[name]!, names[1..]);
                return;
            }
            var items = node[name]!.AsArray();
            for (int i = 0; i < items.Count; i++)
            {
                if (names.Length == 1)
                    items[i] = value;
                else
                    Into(items[i]!, names[1..]);
            }
        }

        Into(record, field.Split('.'));
        return record.ToJsonString();
    }

    private static string Describe(KeyValuePair<string, JsonNode?> entry) =>
        $"{entry.Key}: {entry.Value?.ToJsonString() ?? "missing"}";
}
