namespace Quillfen;

/// <summary>What every list of cards, rows or chips does with its items.</summary>
static class Rows
{
    /// <summary>Makes a copy that sits exactly on its parent, whatever placement its recipe gave it.</summary>
    public static T CreateReset<T>(this ITemplate<T> template, SceneObject parent)
        where T : class, IScenePart
    {
        var copy = template.Create(parent);
        copy.Owner.LocalPosition = copy.Owner.LocalAngles = Vector3.Zero;
        copy.Owner.LocalScale = Vector3.One;
        return copy;
    }

    public static void DestroyAndClear<T>(this List<T> rows)
        where T : Component
    {
        foreach (var row in rows)
            row.Owner.Destroy();
        rows.Clear();
    }

    public static void ReturnAndClear<T>(this List<T> rows)
        where T : Poolable
    {
        foreach (var row in rows)
            row.Return();
        rows.Clear();
    }
}
