namespace Quillfen.Engine;

/// <summary>The listeners of an event whose source outlives the scene. They are forgotten when the scene unloads.</summary>
internal sealed class SceneListeners<T>
    where T : Delegate
{
    private readonly SceneLocal<List<T>> _listeners = new(() => []);

    public void Add(T? listener)
    {
        if (listener is not null)
            _listeners.Value.Add(listener);
    }

    public void Remove(T? listener) => _listeners.Value.Remove(listener!);

    public void Tell(Action<T> call)
    {
        foreach (var listener in _listeners.Value.ToArray())
            call(listener);
    }
}
