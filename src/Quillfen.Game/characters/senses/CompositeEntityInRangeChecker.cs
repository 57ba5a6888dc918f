namespace Quillfen;

readonly record struct EntityInRangeCheckerSettings
{
    /// <summary>The centre of what is sensed.</summary>
    public required SceneObject? Transform { get; init; }
    public required float Radius { get; init; }

    /// <summary>The layers that targets can be on, if known. Naming them spares most of the search.</summary>
    public Layers? Layers { get; init; }
}

/// <summary>Finds everything within range that a monster may hit.</summary>
sealed class CompositeEntityInRangeChecker<T>(EntityInRangeCheckerSettings settings)
    where T : class, IDamageableProvider
{
    private readonly List<Collider> _near = [];

    /// <summary>What the last check found.</summary>
    public List<T> Entities { get; } = [];

    public bool Check(IDamageableProvider? provider, bool isInsideTown)
    {
        Entities.Clear();
        if (provider?.Damageable is not { DamageableTeam: var team })
        {
            Debugger.Trace("Damageable Or Damageable Provider Is Null. Must Fix?");
            return false;
        }
        if (!settings.Transform.Exists())
        {
            Debugger.Warn("Settings.Transform is null");
            return false;
        }
        Colliders.InSphere(settings.Transform.Position, settings.Radius, _near, settings.Layers ?? Layers.All);
        foreach (var collider in _near)
        {
            if (collider.Owner.Get<T>() is not { Damageable: { } target } entity || target.DamageableTeam == team)
                continue;
            if (target.CanDamage(team, isInsideTown) && !Entities.Contains(entity))
                Entities.Add(entity);
        }
        return Entities.Count > 0;
    }

    /// <summary>Only after a check that found something.</summary>
    public T GetClosest(Vector3 position) => Entities.Nearest(position, static entity => entity.transform.Position)!;

    public void Remove(T entity) => Entities.Remove(entity);
}
