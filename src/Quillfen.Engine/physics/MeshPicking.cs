namespace Quillfen.Engine;

/// <summary>Finds the triangle under a ray, for the rare case in which a collider is too coarse.</summary>
public static class MeshPicking
{
    /// <summary>The number of the nearest triangle on a ray through the world, with the mesh placed as an object is.</summary>
    public static int? TriangleAlong(this Mesh mesh, Ray ray, float length, SceneObject placement)
    {
        int? nearest = null;
        for (int first = 0; first + 2 < mesh.Indices.Length; first += 3)
        {
            if (DistanceTo(ray, Corner(first), Corner(first + 1), Corner(first + 2)) is { } hit && hit <= length)
                (nearest, length) = (first / 3, hit);
        }
        return nearest;

        Vector3 Corner(int index) => placement.ToWorld(mesh.Vertices[mesh.Indices[index]].Position);
    }

    private static float? DistanceTo(Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        float distance = Vector3.Dot(a - ray.Origin, normal) / Vector3.Dot(ray.Direction, normal);
        var point = ray.At(distance);
        return distance >= 0 && Inside(a, b) && Inside(b, c) && Inside(c, a) ? distance : null;

        bool Inside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;
    }
}
