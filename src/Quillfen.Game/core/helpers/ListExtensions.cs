namespace Quillfen;

/// <summary>Picks from lists, and switches lists of components.</summary>
static class ListExtensions
{
    public static T First<T>(this List<T> list) => list[0];

    public static T Last<T>(this List<T> list) => list[^1];

    public static T Random<T>(this List<T> list) => list[Dice.Index(list.Count)];

    public static void Shuffle<T>(this IList<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int other = i + Dice.Index(list.Count - i);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>Switches each component that still exists on or off, unless it already is.</summary>
    public static void SetEnabled<T>(this List<T> components, bool enabled)
        where T : Component
    {
        foreach (var component in components)
        {
            if (component.Enabled != enabled && component.Exists())
                component.Enabled = enabled;
        }
    }

    public static Vector3 ShortestDistanceVector(this List<Vector3> points, Vector3 from) =>
        points.Nearest(from, static point => point);

    /// <summary>The item nearest to a point, the later of equals, or the default for an empty list.</summary>
    public static T? Nearest<T>(this IReadOnlyList<T> items, Vector3 from, Func<T, Vector3> positionOf)
    {
        T? nearest = default;
        float best = float.PositiveInfinity;
        for (int i = 0; i < items.Count; i++)
        {
            float distance = Vector3.DistanceSquared(from, positionOf(items[i]));
            if (distance <= best)
                (nearest, best) = (items[i], distance);
        }
        return nearest;
    }
}
