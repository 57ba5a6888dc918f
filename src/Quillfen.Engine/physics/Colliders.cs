namespace Quillfen.Engine;

/// <summary>Where a ray or a flying ball touched a collider, and how far it had come by then.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>
/// Asks the scene what is where, as it stands this very moment and triggers included. Each question empties the list
/// it is given and fills it: colliders oldest first, hits nearest first.
/// </summary>
public static class Colliders
{
    private static ColliderTree Tree => Scene.Current.Physics.Tree;

    public static void InSphere(Vector3 center, float radius, List<Collider> found, Layers layers = Layers.All) =>
        Overlapping(Hull.Sphere(center, radius), found, layers);

    /// <summary>The box lies along the world's axes.</summary>
    public static void InBox(Vector3 center, Vector3 halfSize, List<Collider> found, Layers layers = Layers.All) =>
        Overlapping(Hull.Box(center, halfSize, Quaternion.Identity), found, layers);

    /// <summary>A ray ignores a collider that it starts in.</summary>
    public static void AlongRay(Ray ray, float length, List<RayHit> hits, Layers layers = Layers.All) =>
        AlongSweep(ray, 0, length, hits, layers);

    public static RayHit? FirstAlongRay(Ray ray, float length, Layers layers = Layers.All)
    {
        var hits = Scene.Current.Physics.SpareHits;
        AlongRay(ray, length, hits, layers);
        return hits is [var first, ..] ? first : null;
    }

    /// <summary>What a ball would touch on its way along a ray, but for what it touches from the start.</summary>
    public static void AlongSweep(Ray ray, float radius, float length, List<RayHit> hits, Layers layers = Layers.All)
    {
        // A level ray from someone's feet has to skim the floor and still meet the walls that stand on it.
        if (MathF.Abs(ray.Direction.Y) < Hull.Graze)
            ray = ray with { Origin = ray.Origin + Vector3.UnitY * Hull.Graze };

        hits.Clear();
        var reach = new Bounds(ray.Origin, ray.Origin).Including(ray.At(length)).Padded(radius);
        foreach (var leaf in Tree.Near(reach, layers))
        {
            if (!leaf.Hull.Cast(ray, radius, length, out float distance, out var point))
                continue;
            int place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > distance)
                place--;
            hits.Insert(place, new RayHit(leaf.Collider, point, distance));
        }
    }

    private static void Overlapping(in Hull hull, List<Collider> found, Layers layers)
    {
        found.Clear();
        foreach (var leaf in Tree.Near(hull.Bounds, layers))
        {
            if (hull.Overlaps(leaf.Hull))
                found.Add(leaf.Collider);
        }
    }
}
