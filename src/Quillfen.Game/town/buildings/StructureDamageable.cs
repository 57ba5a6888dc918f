/*
 * Passes a hit on to a building's health, and ignores it once the health is gone or the machine is
 * in an EntityDeathState.
 */
namespace Quillfen;

/// <summary>How a building takes hits: from anybody, and without being knocked back.</summary>
class StructureDamageable(IStateMachine machine, IHealth health, DamageableSettings settings) : IDamageable
{
    public event Action? OnDamaged;

    public DamageableTeam DamageableTeam => settings.Team;

    public bool IsSpecial => false;

    public virtual bool CanDamage(DamageableTeam damagerTeam, bool isInsideTown) => health.Current > 0;

    public void Damage(SceneObject? entity, float damage, KnockbackSettings knockbackSettings)
    {
        if (machine.Current is EntityDeathState || health.Current <= 0)
            return;
        // Raised before the health drops, so listeners still see the value from before the hit.
        OnDamaged?.Invoke();
        health.Current -= damage;
        settings.PlayFeedback();
    }
}
