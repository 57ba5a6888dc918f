/*
 * Cuts one triangle out of a mesh at a click. The base casts a ray from the camera, and the
 * subclass's TryHit must find a collider along it before the triangle is looked for.
 */
namespace Quillfen;

/// <summary>A mesh that loses whichever triangle is clicked.</summary>
abstract class ChippableMesh : Component
{
    protected abstract float Reach { get; }

    protected override void OnFrame()
    {
        if (!Mouse.WentDown || Camera.Main is not { } camera || Owner.Get<MeshView>() is not { Mesh: { } mesh } view)
            return;

        var ray = camera.RayThrough(Mouse.Position);
        if (!TryHit(ray) || mesh.TriangleAlong(ray, Reach, Owner) is not { } triangle)
            return;
        // Each triangle owns three indices in a row: triangle 2 has 6, 7 and 8. Only those are
        // dropped; the vertices stay, so the remaining indices still point to the right ones.
        int first = 3 * triangle;
        view.Mesh = new Mesh(mesh.Vertices, [.. mesh.Indices[..first], .. mesh.Indices[(first + 3)..]]);
    }

    protected abstract bool TryHit(Ray ray);
}

sealed class DestructableMesh : ChippableMesh
{
    protected override float Reach => 100;

    protected override bool TryHit(Ray ray)
    {
        if (Colliders.FirstAlongRay(ray, Reach) is null)
            return false;

        Log.Info("Hit something");
        return true;
    }
}

/// <summary>The first hit also costs it its collider.</summary>
sealed class DestructableMesh2 : ChippableMesh
{
    internal required Layers _layer;

    protected override float Reach => 10000;

    protected override bool TryHit(Ray ray)
    {
        if (Colliders.FirstAlongRay(ray, Reach, _layer) is null)
            return false;

        // Happens before the triangle is sought, so the collider goes even if none is found.
        Owner.Get<Collider>()?.Discard();
        return true;
    }
}
