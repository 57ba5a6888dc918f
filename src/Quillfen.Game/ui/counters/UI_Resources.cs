/*
 * Keeps one pooled counter, filed by type, for each resource that has a positive balance and is
 * not excluded. Enabling passes the current resources through Single, and later updates take the
 * same path.
 */
namespace Quillfen;

/// <summary>The resources that the bar never shows.</summary>
sealed class DiscludeResources
{
    internal required ResourceType[] _resources;

    public bool Discluded(ResourceType type) => Array.IndexOf(_resources, type) >= 0;
}

/// <summary>The resource bar: a counter for each resource of which the hero has any.</summary>
sealed class UI_Resources : Component
{
    internal required SceneObject _holder;
    internal required DiscludeResources _discludes;
    internal required ITemplate<UI_Resource> _prefab;

    private readonly Dictionary<ResourceType, UI_Resource> _dictionary = [];
    private Resources _resources = null!;

    public UI_Resource? Get(ResourceType type)
    {
        if (!_dictionary.TryGetValue(type, out var counter))
            Debugger.Warn("Such UI_Resource Doesn't Exist In Dictionary. Returning Null. Should Fix.");
        // A failed lookup leaves this null, so callers must allow for it.
        return counter;
    }

    protected override void OnCreate() => _resources = Purse.All;

    protected override void OnEnabled()
    {
        _resources.OnUpdated += Single;
        foreach (var resource in _resources.Current)
            Single(resource);
    }

    protected override void OnDisabled() => _resources.OnUpdated -= Single;

    private void Single(IResource resource)
    {
        var type = resource.Get();
        if (_discludes.Discluded(type))
            return;

        // A balance going from 0 to 5 takes a counter from the pool, and one falling to 0 gives it
        // back. From 5 to 8 nothing happens here, because the counter follows its own balance.
        if (resource.Balance <= 0)
        {
            if (_dictionary.Remove(type, out var counter))
                counter.Return();
        }
        else if (!_dictionary.ContainsKey(type))
        {
            (_dictionary[type] = _prefab.Get(_holder, reset: true, active: true)).Initialize(type);
        }
    }
}
