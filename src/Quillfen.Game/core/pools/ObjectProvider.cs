namespace Quillfen;

readonly record struct ObjectGroup<TKey, TValue>(TKey Key, TValue Value);

/// <summary>An authored table. The first row with a key answers for it.</summary>
abstract class ObjectProvider<TKey, TValue>
    where TKey : class
{
    internal required ObjectGroup<TKey, TValue>[] _groups;

    public TValue? Get(TKey key)
    {
        foreach (var group in _groups)
        {
            if (group.Key == key)
                return group.Value;
        }
        return default;
    }
}
