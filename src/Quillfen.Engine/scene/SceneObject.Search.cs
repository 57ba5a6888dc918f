namespace Quillfen.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of this very object that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, for a component whose absence is a mistake in the content.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            if ((includeInactive || child.Active) && child.FindBelow<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every match on this object and below it, depth first.</summary>
    public List<T> AllBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? _parent?.FindAbove<T>();

    /// <summary>The first object of that name below this one, active or not.</summary>
    public SceneObject? FindNamed(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.FindNamed(name)) is { } found)
                return found;
        }
        return null;
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }
}
