/*
 * Checks that saved preferences survive restarts, damaged files and failing disks. Open makes a
 * fresh store over the same folder, disk and log, which stands for starting the game again.
 * SaveGold writes and flushes amounts one by one, so the last is in the current file and the one
 * before it in the backup. FailingDisk does real file work in a scratch folder, counts the changes
 * and breaks down from a chosen one onwards.
 */
namespace Quillfen.Tests;

public sealed class SaveTests : IDisposable
{
    private const string Current = "preferences.json";

    private readonly ScratchFolder _folder = new();
    private readonly StringWriter _log = new();
    private readonly FailingDisk _disk = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_of_each_kind_outlive_the_stage()
    {
        var options = new StageOptions { SaveFolder = _folder.Path };
        // Leaving this block disposes of the stage, which must bring the values to disk, as
        // nothing here flushes them.
        using (new Stage(options))
        {
            Preferences.Write("a", 7);
            Preferences.Write("b", 0.1f);
            Preferences.Write("c", """{"é":"\n"}""");
        }

        using var stage = new Stage(options);
        Assert.Equal(
            (7, 0.1f, """{"é":"\n"}"""),
            (Preferences.Read("a", 0), Preferences.Read("b", 0f), Preferences.Read("c", ""))
        );
        // "a" holds an integer, so reading it as text yields the fallback.
        Assert.Equal("other", Preferences.Read("a", "other"));
    }

    [Fact]
    public void Changes_reach_the_disk_after_two_seconds_without_being_flushed()
    {
        var store = Open();
        store["gold"] = new(Integer: 1);
        store.EndFrame(1.9f);
        Assert.Equal(0, _disk.Operations);

        // 1.9 + 0.2 = 2.1 s passes the two seconds. The test then polls for the file instead of
        // expecting it at once, so the write may finish in the background.
        store.EndFrame(0.2f);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(_folder[Current]), TimeSpan.FromMinutes(1)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"ints":{"gold":2""")]
    [InlineData("\0\0garbage")]
    [InlineData("[]")]
    [InlineData("{}")]
    public void A_damaged_file_is_set_aside_and_the_backup_loaded(string damaged)
    {
        // The second save pushes the first into the backup, so 1 is what must come back once the
        // current file is damaged. Even "{}", which is valid JSON, counts as damage.
        SaveGold(Open(), 1, 2);
        File.WriteAllText(_folder[Current], damaged);

        var store = Open();
        Assert.Equal(1, store["gold"]?.Integer);

        // Two further saves replace both the current file and the backup, and still must not touch
        // the file set aside.
        SaveGold(store, 3, 4);
        Assert.Equal(damaged, File.ReadAllText(_folder["preferences.damaged-1.json"]));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_costs_only_itself()
    {
        File.WriteAllText(
            _folder[Current],
            """{"ints":{"a":"x","b":1.5,"c":3},"floats":{"d":1e99},"strings":{"e":null}}"""
        );

        var store = Open();

        Assert.Equal(["c"], "a b c d e".Split(' ').Where(key => store[key] is not null));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_write_that_fails_at_any_step_keeps_the_old_save_is_reported_once_and_is_tried_again(int step)
    {
        var store = Open();
        SaveGold(store, 1);

        // Step 1 breaks the next change made to the disk, step 2 the one after it. The limit stays
        // in force, so the saves of 2 and 3 both fail, yet the log may hold one line.
        _disk.FailFrom = _disk.Operations + step;
        SaveGold(store, 2, 3);
        Assert.Equal(1, Open()["gold"]?.Integer);
        Assert.Single(_log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));

        _disk.FailFrom = int.MaxValue;
        // Nothing has been changed since the failure, so the store must remember that 3 is still
        // unsaved.
        store.Flush();
        Assert.Equal(3, Open()["gold"]?.Integer);
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_moved_is_never_written_over()
    {
        File.WriteAllText(_folder[Current], "damaged");
        // Every change fails from here, so opening cannot move the damaged file away. The move has
        // to be made up for later, before the first save.
        _disk.FailFrom = 0;
        var store = Open();
        _disk.FailFrom = int.MaxValue;

        SaveGold(store, 1, 2);

        Assert.Equal("damaged", File.ReadAllText(_folder["preferences.damaged-1.json"]));
    }

    private static void SaveGold(PreferenceStore store, params int[] amounts)
    {
        foreach (int amount in amounts)
        {
            store["gold"] = new(Integer: amount);
            store.Flush();
        }
    }

    private PreferenceStore Open() => new(new SaveFile(_folder.Path, _disk, _log));

    /// <summary>A real disk that breaks down at some change, leaving a write half done.</summary>
    private sealed class FailingDisk : IDisk
    {
        private readonly Disk _real = new();

        public int Operations { get; private set; }

        public int FailFrom { get; set; } = int.MaxValue;

        public byte[]? Read(string path) => _real.Read(path);

        public bool Exists(string path) => _real.Exists(path);

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            // Half the bytes go out before the count may throw, so a failure leaves a truncated
            // file behind, as a full disk would.
            _real.Write(path, bytes[..(bytes.Length / 2)]);
            Count();
            _real.Write(path, bytes);
        }

        public void Rename(string from, string to)
        {
            Count();
            _real.Rename(from, to);
        }

        public void Replace(string from, string to, string backup)
        {
            Count();
            _real.Replace(from, to, backup);
        }

        private void Count()
        {
            // Failed attempts count as well, and all later ones fail until FailFrom is raised.
            if (++Operations >= FailFrom)
                throw new IOException("The disk is full.");
        }
    }
}
