namespace Quillfen.Engine;

/// <summary>
/// A value that is made on first use and forgotten when the scene unloads. Static state goes in one of these, so that
/// a scene loaded again starts as a new process would.
/// </summary>
public sealed class SceneLocal<T>(Func<T> make)
    where T : class
{
    private T? _value;

    public T Value => _value ?? Make();

    private T Make()
    {
        Scene.Current.ReleaseAtUnload(() => _value = null);
        return _value = make();
    }
}
