/*
 * Sweeps a thin ball from the monster's eye towards the target, and reports a block when it meets
 * a solid collider that belongs to land.
 */
namespace Quillfen;

/// <summary>Tells whether land stands in a monster's line of sight.</summary>
sealed class InbetweenChecker(IDamageableProvider from)
{
    private const string AlwaysInSight = "Worker_Building";
    private const float EyeHeight = 1.3f;
    private const float GazeRadius = 0.2f;
    private const float TooCloseToBlock = 0.1f;

    private readonly List<RayHit> _hits = [];

    public IDamageableProvider From { get; } = from;

    public bool Blocking(IDamageableProvider target)
    {
        if (target.transform.Name == AlwaysInSight)
            return false;
        var eye = From.transform.Position + Vector3.UnitY * EyeHeight;
        // Flattened to keep the sweep level at eye height; its length then ends the sweep at the
        // target, so land behind it does not count.
        var way = (target.transform.Position - eye).Flat();
        Colliders.AlongSweep(new Ray(eye, way.Unit()), GazeRadius, way.Length(), _hits);
        return _hits.Exists(static hit =>
            hit is { Collider.IsTrigger: false, Distance: > TooCloseToBlock }
            && hit.Collider.Owner.Get<LandReferencer>() is not null
        );
    }
}
