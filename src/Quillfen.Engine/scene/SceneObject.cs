namespace Quillfen.Engine;

/// <summary>
/// A node of the scene: a name, a placement, components and children. A new object is dormant, and nothing on it
/// runs until its tree joins the scene.
/// </summary>
public sealed partial class SceneObject(string name) : IScenePart
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private SceneObject? _parent;

    public string Name { get; set; } = name;

    public SceneObject? Parent => _parent is { IsSceneRoot: false } ? _parent : null;

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    SceneObject IScenePart.Owner => this;

    private bool IsSceneRoot { get; init; }

    /// <summary>Adds a component and hands it back. On a live object it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Bind(this);
        _components.Add(component);
        component.OnParentChanged(keptWorldPlacement: false);
        component.SyncAttachment();
        component.SyncCallbacks();
        return component;
    }

    /// <summary>Makes an empty child.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        Adopt(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Takes a tree as the last child, keeping its local placement, and hands it back.</summary>
    public T Adopt<T>(T child)
        where T : IScenePart
    {
        child.Owner.MoveUnder(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Takes a tree as the last child, at a local position, and hands it back.</summary>
    public T Adopt<T>(T child, Vector3 localPosition)
        where T : IScenePart
    {
        child.Owner.LocalPosition = localPosition;
        return Adopt(child);
    }

    /// <summary>Becomes the last child of another object, or with none a top object of the scene it is in.</summary>
    public void MoveUnder(SceneObject? parent, bool keepWorldPlacement = true)
    {
        parent ??= _scene?.Root;
        if (parent == _parent || IsDestroyed)
            return;

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        foreach (var component in _components)
            component.OnLeavingParent();
        _parent?._children.Remove(this);
        _parent = parent;
        parent?._children.Add(this);
        MarkMoved();
        if (keepWorldPlacement)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        foreach (var component in _components)
            component.OnParentChanged(keepWorldPlacement);
        Refresh();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
