/*
 * Samples the pointer at intervals and adds each point found on the ocean to a growing list.
 */
namespace Quillfen;

/// <summary>Notes where the pointer passes over the sea.</summary>
sealed class InteractiveRippleController : Component
{
    private const float Interval = 0.1f;
    private const float Reach = 50;

    private readonly List<Vector3> _positions = [];
    private float _timer;

    public IReadOnlyList<Vector3> Positions => _positions;

    protected override void OnFrame()
    {
        _timer += Clock.Delta;
        if (_timer < Interval)
            return;

        // Time beyond the interval is dropped: frames of 0.04 give a sample every 0.12.
        _timer = 0;
        if (Camera.Main?.RayThrough(Mouse.Position) is not { } ray)
            return;
        if (Colliders.FirstAlongRay(ray, Reach) is { Collider.Owner.Name: "Ocean" } hit)
            _positions.Add(hit.Point);
    }
}
