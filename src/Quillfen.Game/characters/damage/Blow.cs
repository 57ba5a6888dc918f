namespace Quillfen;

/// <summary>A hit that has yet to find its targets.</summary>
readonly record struct Blow(
    SceneObject Hitter,
    DamageableTeam Team,
    float Damage,
    KnockbackSettings Knockback,
    bool IsInsideTown = false
)
{
    /// <summary>Hurts what the collider belongs to, if it may, and says whether it did.</summary>
    public bool LandOn(Collider collider)
    {
        if (
            collider.Owner.Get<IDamageableProvider>()?.Damageable is not { } target
            || !target.CanDamage(Team, IsInsideTown)
        )
            return false;
        target.Damage(Hitter, Damage, Knockback);
        return true;
    }

    /// <summary>Lands on every collider within a radius of the hitter.</summary>
    public void Blast(float radius)
    {
        List<Collider> caught = [];
        Colliders.InSphere(Hitter.Position, radius, caught);
        foreach (var collider in caught)
            LandOn(collider);
    }
}
