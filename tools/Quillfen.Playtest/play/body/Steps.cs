using System.Collections;

namespace Quillfen.Playtest;

/// <summary>
/// Takes steps a frame at a time. A step yields null to let a frame pass, or further steps to be taken first.
/// </summary>
sealed class Steps
{
    private readonly Stack<IEnumerator> _pending = [];

    public bool Busy => _pending.Count > 0;

    /// <summary>Drops whatever was under way, and sets out on something else.</summary>
    public void Begin(IEnumerable steps)
    {
        _pending.Clear();
        _pending.Push(steps.GetEnumerator());
    }

    public void Drop() => _pending.Clear();

    /// <summary>Goes on up to the next frame. False once everything is done.</summary>
    public bool Proceed()
    {
        while (_pending.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                _pending.Pop();
            else if (steps.Current is IEnumerable first)
                _pending.Push(first.GetEnumerator());
            else
                return true;
        }
        return false;
    }
}
