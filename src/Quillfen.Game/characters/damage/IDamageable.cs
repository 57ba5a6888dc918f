namespace Quillfen;

enum DamageableTeam
{
    Player,
    Enemy,
    Crystal,
}

/// <summary>Something that can be hit. A hitter asks <see cref="CanDamage"/> first.</summary>
interface IDamageable
{
    event Action? OnDamaged;

    DamageableTeam DamageableTeam { get; }

    /// <summary>Whether it calls for the hero's special swing.</summary>
    bool IsSpecial { get; }

    /// <param name="isInsideTown">Whether the hitter belongs to the town.</param>
    bool CanDamage(DamageableTeam damagerTeam, bool isInsideTown);

    /// <param name="entity">The hitter, which a knock-back leads away from.</param>
    void Damage(SceneObject? entity, float damage, KnockbackSettings knockbackSettings);
}

/// <summary>The component by which a hitter finds a damageable. It sits on the same object as the collider.</summary>
interface IDamageableProvider
{
    SceneObject transform { get; }
    IDamageable Damageable { get; }

    /// <summary>Shows that the hero's swing has landed.</summary>
    void Animate();
}
