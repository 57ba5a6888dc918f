namespace Quillfen.Engine;

/// <summary>Everything that is loaded now. It is thrown away whole when the stage unloads.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _condemned = [];
    private readonly List<Action> _releases = [];
    private readonly Stack<List<Component>> _spareLists = [];

    internal Scene() => Root = SceneObject.RootOf(this);

    internal static Scene Current => Stage.Current.Scene;

    internal SceneObject Root { get; }

    internal Schedule Schedule { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal bool ReloadRequested { get; private set; }

    /// <summary>Brings a dormant tree into the scene, as a top object, and wakes it.</summary>
    public static T Add<T>(T tree)
        where T : IScenePart => Current.Root.Adopt(tree);

    /// <summary>The first match on a live object, whether or not it has been created yet.</summary>
    public static T? Find<T>()
        where T : class => Current.Root.FindBelow<T>();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => Current.Root.AllBelow<T>(includeInactive);

    /// <summary>After this frame, unloads the scene and builds it again from its recipe.</summary>
    public static void Reload() => Current.ReloadRequested = true;

    internal void Condemn(SceneObject doomed) => _condemned.Add(doomed);

    internal void ReleaseAtUnload(Action release) => _releases.Add(release);

    internal void FinishDestructions()
    {
        // Destruction callbacks may condemn more.
        for (int i = 0; i < _condemned.Count; i++)
            _condemned[i].FinishDestruction();
        _condemned.Clear();
    }

    internal void Unload()
    {
        foreach (var component in Root.AllBelow<Component>(includeInactive: true))
            component.ReportQuit();

        // Switched off as one, so that nothing a callback moves or makes on the way out stays behind.
        Root.FinishDestruction();
        foreach (var release in _releases)
            release();
    }

    // Activation nests, so each level borrows a list of its own.
    internal List<Component> BorrowList() => _spareLists.TryPop(out var list) ? list : [];

    internal void GiveBack(List<Component> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }
}
