namespace Quillfen;

/// <summary>Keeps a walker's feet on built land.</summary>
sealed class StairClimb : Component
{
    /// <summary>Where the ground is sought from: above the feet, and a little ahead.</summary>
    internal required SceneObject stepRayUpper;
    internal required Layers _mask;

    private readonly List<RayHit> _hits = [];

    /// <summary>Steps onto the highest built land under the ray, and says whether there is any.</summary>
    public bool stepClimb(Vector3 velocity)
    {
        var origin = stepRayUpper.Position;
        Colliders.AlongRay(new Ray(origin, -Vector3.UnitY), 2 * (origin.Y - Owner.Position.Y), _hits, _mask);
        foreach (var hit in _hits)
        {
            if (hit.Collider.Owner.Get<LandReferencer>() is not { Land.IsConstructed: true })
                continue;
            Owner.Position = Owner.Position with { Y = hit.Point.Y };
            return true;
        }
        return false;
    }
}
