using System.Buffers;

namespace Quillfen.Engine;

/// <summary>The save on disk, with its backup. Whenever a write fails or is cut short, one of the two still loads.</summary>
internal sealed class SaveFile(string folder, IDisk disk, TextWriter log)
{
    private readonly string _current = Path.Combine(folder, "preferences.json");
    private readonly string _backup = Path.Combine(folder, "preferences.backup.json");
    private readonly string _draft = Path.Combine(folder, "preferences.draft.json");
    private readonly ArrayBufferWriter<byte> _bytes = new();

    // Damaged files that are still in the way. Nothing is written until they are safely aside.
    private readonly Queue<string> _damaged = [];
    private bool _failing;

    public Dictionary<string, Preference>? Load()
    {
        var values = Read(_current) ?? Read(_backup);
        Attempt(SetDamagedAside);
        return values;
    }

    public bool TryWrite(List<KeyValuePair<string, Preference>> values) =>
        Attempt(() =>
        {
            SetDamagedAside();
            _bytes.ResetWrittenCount();
            SaveFormat.Encode(values, _bytes);
            disk.Write(_draft, _bytes.WrittenSpan);
            if (disk.Exists(_current))
                disk.Replace(_draft, _current, _backup);
            else
                disk.Rename(_draft, _current);
        });

    private static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private Dictionary<string, Preference>? Read(string path)
    {
        try
        {
            if (disk.Read(path) is not { } bytes)
                return null;
            if (SaveFormat.Decode(bytes) is { } values)
                return values;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // A file that cannot be read today may hold everything the player has: it is kept like a damaged one.
        }
        log.WriteLine($"warning: {path} cannot be read and is set aside.");
        _damaged.Enqueue(path);
        return null;
    }

    private void SetDamagedAside()
    {
        for (; _damaged.TryPeek(out string? path); _damaged.Dequeue())
        {
            int number = 1;
            while (disk.Exists(AsidePath(number)))
                number++;
            disk.Rename(path, AsidePath(number));
        }

        string AsidePath(int number) => Path.Combine(folder, $"preferences.damaged-{number}.json");
    }

    private bool Attempt(Action work)
    {
        try
        {
            work();
            _failing = false;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            if (!_failing)
                log.WriteLine($"warning: progress cannot be saved for now: {exception.Message}");
            _failing = true;
        }
        return !_failing;
    }
}
