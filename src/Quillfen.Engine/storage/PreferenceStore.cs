namespace Quillfen.Engine;

/// <summary>One stored value: exactly one member is set.</summary>
internal readonly record struct Preference(int? Integer = null, float? Number = null, string? Text = null);

/// <summary>
/// Holds the preferences in memory and saves snapshots of them. Snapshots are only taken between frames, so a save is
/// never half of one change, and they are written on another thread, so the disk never holds up a frame.
/// </summary>
internal sealed class PreferenceStore(SaveFile? file)
{
    private const float SecondsBetweenSaves = 2;

    private readonly Dictionary<string, Preference> _values = file?.Load() ?? [];

    // Filled afresh for each save, once the last one is written, so that saving makes no garbage in the frame.
    private readonly List<KeyValuePair<string, Preference>> _snapshot = [];
    private Task<bool> _writing = Task.FromResult(true);
    private bool _changed;
    private float _sinceSave;

    public Preference? this[string key]
    {
        get => _values.TryGetValue(key, out var value) ? value : null;
        set
        {
            _changed |= this[key] != value;
            if (value is { } given)
                _values[key] = given;
            else
                _values.Remove(key);
        }
    }

    public void Wipe()
    {
        _values.Clear();
        _changed = true;
    }

    public void EndFrame(float seconds)
    {
        _sinceSave += seconds;
        if (_sinceSave >= SecondsBetweenSaves && _writing.IsCompleted)
            BeginSave();
    }

    /// <summary>Saves now, and waits until the disk has it.</summary>
    public void Flush()
    {
        BeginSave();
        _writing.Wait();
    }

    private void BeginSave()
    {
        bool lastSaveFailed = !_writing.Result;
        if (file is null || !(_changed || lastSaveFailed))
            return;
        _snapshot.Clear();
        _snapshot.AddRange(_values);
        _writing = Task.Run(() => file.TryWrite(_snapshot));
        (_changed, _sinceSave) = (false, 0);
    }
}
