namespace Quillfen;

/// <summary>The copies of one template. The last one given back is the first handed out.</summary>
sealed class ObjectPool(ITemplate<Poolable> template)
{
    private readonly List<Poolable> _available = [];
    private readonly List<Poolable> _unavailable = [];

    public T Get<T>()
        where T : Poolable
    {
        if (_available.Count == 0)
            Create();
        var copy = _available[^1];
        _available.RemoveAt(_available.Count - 1);
        _unavailable.Add(copy);
        return (T)copy;
    }

    /// <summary>Only a copy that is out comes back: listed twice, it would be handed to two users.</summary>
    public void Return(Poolable poolable)
    {
        if (_unavailable.Remove(poolable))
            _available.Add(poolable);
    }

    public void ReturnAll()
    {
        if (!template.Prototype.AllReturnable)
            return;
        for (int i = _unavailable.Count - 1; i >= 0; i--)
            _unavailable[i].Return(active: true, unparent: false);
    }

    public void Remove(Poolable poolable)
    {
        _available.Remove(poolable);
        _unavailable.Remove(poolable);
    }

    private void Create()
    {
        var prototype = template.Prototype;
        if (prototype.ShouldLimit && _unavailable.Count >= prototype.Limit)
        {
            _unavailable[^1].Return(active: false, unparent: false);
            return;
        }

        var copy = template.Create();
        copy.Identity = prototype.Identity;
        copy.Owner.Active = false;
        _available.Add(copy);
    }
}
