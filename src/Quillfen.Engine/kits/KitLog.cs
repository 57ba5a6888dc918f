/*
 * Holds a bounded record in memory, which code inside the engine writes and outside callers can
 * only read.
 */
namespace Quillfen.Engine;

/// <summary>The latest entries of a stand-in's diary, oldest first.</summary>
public sealed class KitLog<T> : IReadOnlyCollection<T>
{
    public const int Capacity = 1000;

    private readonly Queue<T> _entries = [];

    public int Count => _entries.Count;

    public IEnumerator<T> GetEnumerator() => _entries.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(T entry)
    {
        // Makes room before adding, so entry 1001 pushes out entry 1.
        if (_entries.Count == Capacity)
            _entries.Dequeue();
        _entries.Enqueue(entry);
    }
}
