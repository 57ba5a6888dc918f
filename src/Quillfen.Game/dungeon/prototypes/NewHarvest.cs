namespace Quillfen;

/// <summary>A trial of a crystal that is a single mesh. It takes any hit, and none leaves a mark.</summary>
sealed class NewHarvest : Component, IDamageableProvider
{
    internal required SceneObject _meshTransform;
    internal required MeshView _meshFilter;

    public SceneObject transform => Owner;

    public IDamageable Damageable { get; private set; } = null!;

    public void Animate() { }

    protected override void OnCreate() => Damageable = new NewHarvestDamageable(_meshTransform, _meshFilter);
}

/// <summary>Works out where a mesh's corners stand when it is hit.</summary>
sealed class NewHarvestDamageable(SceneObject meshTransform, MeshView meshFilter) : IDamageable
{
    /// <summary>Never raised, since a hit changes nothing.</summary>
    public event Action? OnDamaged
    {
        add { }
        remove { }
    }

    public DamageableTeam DamageableTeam => DamageableTeam.Crystal;

    public bool IsSpecial => false;

    /// <summary>In the world, as of the last hit.</summary>
    public Vector3[] Corners { get; private set; } = [];

    public bool CanDamage(DamageableTeam damagerTeam, bool isInsideTown) => true;

    public void Damage(SceneObject? entity, float damage, KnockbackSettings knockbackSettings) =>
        Corners = Array.ConvertAll(meshFilter.Mesh?.Vertices ?? [], vertex => meshTransform.ToWorld(vertex.Position));
}
