namespace Quillfen;

/// <summary>How lands find their neighbours and what stands on them: by feeling for colliders.</summary>
static class LandProbe
{
    /// <summary>How far from a land's centre its neighbours are looked for.</summary>
    public const float Reach = 14;

    public const float HalfHeight = 35;

    /// <summary>From a land's centre to where its four neighbours would be.</summary>
    public static readonly Vector3[] Sides = [new(Reach, 0, 0), new(-Reach, 0, 0), new(0, 0, Reach), new(0, 0, -Reach)];

    private static readonly SceneLocal<List<Collider>> Found = new(() => []);

    /// <summary>The colliders in a box. The list is reused by the next call.</summary>
    public static List<Collider> Overlap(Vector3 centre, Vector3 halfSize)
    {
        Colliders.InBox(centre, halfSize, Found.Value);
        return Found.Value;
    }

    /// <summary>The first component of a kind that a collider in a box carries.</summary>
    public static T? First<T>(Vector3 centre, Vector3 halfSize, T? except = null)
        where T : class
    {
        foreach (var collider in Overlap(centre, halfSize))
        {
            if (collider.Owner.Get<T>() is { } found && found != except)
                return found;
        }
        return null;
    }
}
