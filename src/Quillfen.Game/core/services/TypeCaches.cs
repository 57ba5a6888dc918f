namespace Quillfen;

/// <summary>Makes an object from its type alone.</summary>
static class ObjectFactory
{
    public static T Create<T>()
        where T : new() => new();
}

/// <summary>Keeps one instance of each class, made when it is first asked for.</summary>
class DictionaryTypeCacheWithFactory<TBase>
    where TBase : class
{
    private readonly Dictionary<Type, TBase> _dictionary = [];

    public TChild Get<TChild>()
        where TChild : TBase, new()
    {
        if (!Contains(typeof(TChild)))
            Create<TChild>(typeof(TChild));
        return (TChild)_dictionary[typeof(TChild)];
    }

    public bool Contains(Type type) => _dictionary.ContainsKey(type);

    protected virtual TBase Create<TChild>(Type key)
        where TChild : TBase, new() => _dictionary[key] = ObjectFactory.Create<TChild>();
}

/// <summary>A type cache that also lists its instances, oldest first.</summary>
sealed class ListAndDictionaryTypeCacheWithFactory<TBase> : DictionaryTypeCacheWithFactory<TBase>
    where TBase : class
{
    public List<TBase> List { get; } = [];

    protected override TBase Create<TChild>(Type key)
    {
        var instance = base.Create<TChild>(key);
        List.Add(instance);
        return instance;
    }
}
