namespace Quillfen;

/// <summary>The scene's pools, one for each template that has been asked for a copy.</summary>
static class ObjectPools
{
    private static readonly SceneLocal<Dictionary<int, ObjectPool>> _dictionary = new(() => []);

    public static ObjectPool Get(ITemplate<Poolable> template) =>
        Of(template.Prototype) ?? (_dictionary.Value[template.Prototype.Identity] = new ObjectPool(template));

    /// <summary>The pool that made a copy, if any did.</summary>
    public static ObjectPool? Of(Poolable poolable) => _dictionary.Value.GetValueOrDefault(poolable.Identity);
}
