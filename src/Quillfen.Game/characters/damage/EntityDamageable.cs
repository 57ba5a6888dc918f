/*
 * Decides whether a hit counts and carries it out. A hitter asks CanDamage, which applies the
 * rules on team and place, and then calls Damage, which raises the events, lowers health, plays
 * the feedback and may push the character into its knock-back state. The hero is told from a
 * monster by CheckJoystickState alone.
 */
namespace Quillfen;

/// <summary>How the hero and the monsters take a hit.</summary>
sealed class EntityDamageable(
    IStateMachine stateMachine,
    IHealth health,
    EntityKnockbackState? knockback,
    DamageableSettings settings,
    Type deathType,
    bool canDamage,
    Action<float>? invokeDamaged = null
) : IDamageable
{
    /// <summary>The damage that the hero took, and where to show it.</summary>
    public static event Action<float, SceneObject?>? OnPlayerDamaged;

    public event Action? OnDamaged;

    public DamageableTeam DamageableTeam { get; set; } = settings.Team;
    public bool IsSpecial => false;

    private bool IsHero => settings.CheckJoystickState;

    public bool CanDamage(DamageableTeam damagerTeam, bool isInsideTown)
    {
        if (!canDamage || damagerTeam == DamageableTeam || health.Current <= float.Epsilon)
            return false;
        if (!IsHero)
            return true;
        if (stateMachine.Current is EntityIdleState)
            return false;
        // In town the hero can be hurt only by a blow that belongs to the town; elsewhere by any
        // other team's, but only in the joystick state.
        return MonoServices.Get<IsPlayerInTown>().InsideTown
            ? isInsideTown
            : stateMachine.Current is MovableByJoystickState;
    }

    public void Damage(SceneObject? entity, float damage, KnockbackSettings knockbackSettings)
    {
        // Stands apart from CanDamage, so several hits in one frame cannot hurt a character that
        // the first has killed.
        if (stateMachine.Current?.GetType() == deathType || health.Current <= 0)
            return;
        // Both callbacks run before health drops, so their listeners still read the old value.
        OnDamaged?.Invoke();
        invokeDamaged?.Invoke(damage);
        health.Current -= damage;
        if (IsHero)
            OnPlayerDamaged?.Invoke(damage, settings.Pivot);
        settings.PlayFeedback();
        // A killing hit gives no push, so the knock-back state is not entered with no health left.
        if (health.Current > 0)
            KnockBack(entity, knockbackSettings);
    }

    private void KnockBack(SceneObject? hitter, KnockbackSettings push)
    {
        var pivot = settings.Pivot;
        if (knockback is null || !settings.ShouldKnockback || !pivot.Exists() || !hitter.Exists())
            return;
        // The push is flat and leads from hitter to pivot. A distance of 3 against a weight of 2
        // moves the target 1.5.
        knockback.Aim(push, (pivot.Position - hitter.Position).Flat().Unit(), settings.Weight);
        // The knock-back divides by its duration on each tick, so a push without one must not
        // start it.
        if (push.Duration > 0)
            stateMachine.Set<EntityKnockbackState>();
    }
}
