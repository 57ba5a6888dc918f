namespace Quillfen.Engine;

/// <summary>A recipe for a tree of scene objects, known by a part at the tree's top.</summary>
public interface ITemplate<out T>
    where T : class, IScenePart
{
    /// <summary>A copy that is never woken, to read authored values from.</summary>
    T Prototype { get; }

    /// <summary>Builds a copy, puts it in the scene with the local placement its recipe gave it, and wakes it.</summary>
    T Create(SceneObject? parent = null);

    /// <summary>Builds a copy and leaves it dormant, to be part of a larger recipe.</summary>
    T Build();
}

/// <inheritdoc cref="ITemplate{T}"/>
/// <remarks>It holds nothing of a scene past the unload, so it is safe in a static field.</remarks>
public sealed class Template<T>(Func<T> recipe) : ITemplate<T>
    where T : class, IScenePart
{
    private readonly SceneLocal<T> _prototype = new(recipe);

    public T Prototype => _prototype.Value;

    public T Create(SceneObject? parent = null) => (parent ?? Scene.Current.Root).Adopt(recipe());

    public T Build() => recipe();
}
