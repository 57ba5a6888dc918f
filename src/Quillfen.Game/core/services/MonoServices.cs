namespace Quillfen;

/// <summary>Finds the scene's services by their exact class.</summary>
static class MonoServices
{
    private static readonly SceneLocal<Dictionary<Type, IService>> _dictionary = new(() => []);

    /// <summary>A service that the scene is expected to have. Should it not, this warns and gives null.</summary>
    public static T Get<T>()
        where T : MonoService => GetOptional<T>()!;

    /// <summary>As <see cref="Get{T}"/>, for callers that can do without.</summary>
    public static T? GetOptional<T>()
        where T : MonoService
    {
        if (_dictionary.Value.TryGetValue(typeof(T), out var registered))
            return (T)registered;

        if (Scene.Find<T>() is not { } found)
        {
            Debugger.Warn($"Service Doesn't Exist :: {typeof(T).FullName}.Must Fix.");
            return null;
        }

        // A service that is asked for in the middle of its own set-up is handed out as it is.
        if (found.Initialized)
            Register(found);
        else
            found.Initialize();
        return found;
    }

    public static void Register(IService? service)
    {
        if (service is null)
            Debugger.Warn("Registering Null. Exiting. Must Fix");
        else if (!_dictionary.Value.TryAdd(service.GetType(), service))
            Debugger.Warn($"Service Already Registered :: {service.GetType().FullName}");
    }

    public static void Unregister(IService? service)
    {
        if (service is not null && !_dictionary.Value.Remove(service.GetType()))
            Debugger.Warn($"Service Can't Unregister :: {service.GetType().FullName}");
    }

    public static void Clear() => _dictionary.Value.Clear();

    public static void Restart() => Clear();
}
