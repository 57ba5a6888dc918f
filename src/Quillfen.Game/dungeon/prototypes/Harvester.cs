namespace Quillfen;

/// <summary>A tool's holder. It finds what is in reach, and leaves the harvesting to the tool's own hit.</summary>
sealed class Harvester(SceneObject transform, Body body, float distance, float radius, SceneObject drop) : IHarvester
{
    private readonly List<Collider> _inReach = [];

    public SceneObject Transform => transform;

    public SceneObject Drop => drop;

    public float TimeNotMoving => 0;

    public bool IsMoving => body.Velocity != Vector3.Zero;

    public bool Available { get; private set; } = true;

    /// <summary>The first harvestable thing ahead, as of the last step.</summary>
    public IHarvestable? Found { get; private set; }

    public void FixedTick()
    {
        Colliders.InSphere(transform.Position + transform.Forward * distance, radius, _inReach);
        Found = _inReach
            .Find(static collider => collider.Owner.Get<IHarvestable>() is { Harvestable: true })
            ?.Owner.Get<IHarvestable>();
    }

    public void Harvest() { }

    public void Stop() { }

    public void SetAvailableTrue() => Available = true;

    public void SetAvailableFalse() => Available = false;
}
