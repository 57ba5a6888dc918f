/*
 * Keeps named numbers, each with a fired mark, in a list searched by name. Conditions read them
 * while the layers advance, and ForgetFirings then drops the marks but leaves the values.
 */
using System.Runtime.InteropServices;

namespace Quillfen.Engine;

/// <summary>What an animator has been told. There are only ever a handful, so a list beats hashing.</summary>
internal sealed class AnimatorParameters
{
    private readonly List<(string Name, float Value, bool Fired)> _entries = [];

    public float ValueOf(string name, float unset = 0) => IndexOf(name) is var i and >= 0 ? _entries[i].Value : unset;

    public bool HasFired(string name) => IndexOf(name) is var i and >= 0 && _entries[i].Fired;

    public void Set(string name, float value, bool fired = false)
    {
        // The whole entry is replaced, so a plain Set also cancels a firing of that name that is
        // still unread.
        if (IndexOf(name) is var i and >= 0)
            _entries[i] = (name, value, fired);
        else
            _entries.Add((name, value, fired));
    }

    public void ForgetFirings()
    {
        foreach (ref var entry in CollectionsMarshal.AsSpan(_entries))
            entry.Fired = false;
    }

    private int IndexOf(string name)
    {
        for (int i = 0; i < _entries.Count; i++)
        {
            if (_entries[i].Name == name)
                return i;
        }
        return -1;
    }
}
