namespace Quillfen;

/// <summary>Looks for a <typeparamref name="T"/> along a ray from above an object.</summary>
sealed class Checker<T>(SceneObject transform, float distance, Layers layers)
    where T : class
{
    private const float EyeHeight = 2;

    private readonly List<RayHit> _hits = [];

    /// <summary>What the latest look found.</summary>
    public T? Found { get; private set; }

    public bool CheckForward() => Check(transform.Forward);

    public bool CheckDown() => Check(-Vector3.UnitY);

    private bool Check(Vector3 direction)
    {
        Colliders.AlongRay(new Ray(transform.Position + Vector3.UnitY * EyeHeight, direction), distance, _hits, layers);
        Found = _hits.Select(hit => hit.Collider.Owner.Get<T>()).FirstOrDefault(found => found is not null);
        return Found is not null;
    }
}
