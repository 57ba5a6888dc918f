using System.Diagnostics.CodeAnalysis;

namespace Quillfen.Engine;

/// <summary>A scene object, or something that lives and dies with one.</summary>
public interface IScenePart
{
    SceneObject Owner { get; }
}

public static class ScenePartExtensions
{
    /// <summary>False for null and for anything destroyed. Ask this of every reference that can outlive its target.</summary>
    public static bool Exists([NotNullWhen(true)] this IScenePart? part) =>
        part is not (null or Component { IsDestroyed: true }) && !part.Owner.IsDestroyed;
}
