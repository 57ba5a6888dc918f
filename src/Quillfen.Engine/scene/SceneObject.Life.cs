namespace Quillfen.Engine;

public sealed partial class SceneObject
{
    private Scene? _scene;
    private bool _condemned;

    /// <summary>This object's own switch. An inactive object takes everything below it out of play.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>In the scene and active, as is everything above it.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Will be destroyed at the end of this frame, by itself or with something above it.</summary>
    public bool IsDoomed { get; private set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>Counts the times this object left play, so that a routine can tell that its host did.</summary>
    internal int Lapses { get; private set; }

    /// <summary>Destroys this object and everything below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (_condemned || IsDestroyed)
            return;
        _condemned = true;
        Scene.Current.Condemn(this);
        Refresh();
    }

    internal static SceneObject RootOf(Scene scene) =>
        new("Scene")
        {
            IsSceneRoot = true,
            IsLive = true,
            _scene = scene,
        };

    internal void FinishDestruction()
    {
        if (IsDestroyed)
            return;

        // Whatever a disable callback moves out of the tree is spared, so the tree is only listed afterwards.
        Active = false;
        foreach (var component in AllBelow<Component>(includeInactive: true))
            component.Finish();
        _parent?._children.Remove(this);
        MarkDestroyed();
    }

    internal void Remove(Component component) => _components.Remove(component);

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    /// <summary>Brings this tree in line with its switches, and tells the components that came or went.</summary>
    private void Refresh()
    {
        if ((_scene ?? _parent?._scene) is not { } scene)
            return;

        // Two passes: all of a tree's colliders stand before the first callback can ask about them.
        var changed = scene.BorrowList();
        Inherit(changed);
        foreach (var component in changed)
            component.SyncAttachment();
        foreach (var component in changed)
            component.SyncCallbacks();
        scene.GiveBack(changed);
    }

    private void Inherit(List<Component> changed)
    {
        bool live = Active && !IsDestroyed && (IsSceneRoot || _parent is { IsLive: true });
        bool doomed = _condemned || _parent is { IsDoomed: true };
        var scene = _parent?._scene ?? _scene;
        if (live == IsLive && doomed == IsDoomed && scene == _scene)
            return;

        if (live != IsLive)
            changed.AddRange(_components);
        if (IsLive && !live)
            Lapses++;
        (IsLive, IsDoomed, _scene) = (live, doomed, scene);
        foreach (var child in _children)
            child.Inherit(changed);
    }
}
