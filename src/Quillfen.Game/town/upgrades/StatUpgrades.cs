namespace Quillfen;

/// <summary>Raises what some storages hold; without any, what the hero carries.</summary>
sealed class CapacityUpgrade(
    string name,
    ResourceType type,
    UpgradeRequirementSettings[] settings,
    params IHaveMaximumStorage[] storages
) : Upgrade(name, type, settings)
{
    private IHaveMaximumStorage[] Targets => field ??= storages.Length > 0 ? storages : [HeroResources];

    public override float GetCurrent() => Targets[0].Maximum;

    public override string GetUpgradeName() => "Capacity_Upgraded";

    protected override void Apply(float increase)
    {
        foreach (var target in Targets)
            target.IncreaseMaximum(Maths.Round(increase));
    }
}

/// <summary>Raises a damage; without one, the hero's.</summary>
sealed class DamageUpgrade(
    string name,
    ResourceType type,
    UpgradeRequirementSettings[] settings,
    IEntityDamage? damage = null
) : Upgrade(name, type, settings)
{
    private IEntityDamage? Target => damage ?? Hero?.BaseDamage;

    public override float GetCurrent() => Hero is { } hero ? (damage ?? hero.BaseDamage).Current : 1;

    public override string GetUpgradeName() => "Damage_Upgraded";

    protected override void Apply(float increase) => Target?.Current += increase;
}

/// <summary>Raises the hero's maximum health, and heals.</summary>
sealed class HealthUpgrade(string name, ResourceType type, UpgradeRequirementSettings[] settings)
    : Upgrade(name, type, settings)
{
    public override float GetCurrent() => Hero?.Health.Maximum ?? 0;

    public override string GetUpgradeName() => "Health_Upgraded";

    protected override void Apply(float increase)
    {
        if (Hero?.Health is not { } health)
            return;

        // The maximum reads with the weapon's bonus in it, and that must not be written back.
        health.Maximum = health.BaseMaximum + increase;
        health.Current = health.Maximum;
    }
}

/// <summary>Raises a speed; without one, the hero's.</summary>
sealed class SpeedUpgrade(string name, ResourceType type, UpgradeRequirementSettings[] settings, ISpeed? speed = null)
    : Upgrade(name, type, settings)
{
    private ISpeed? Target => speed ?? Hero?.Speed;

    public override float GetCurrent() => Target?.Current ?? 0;

    public override string GetUpgradeName() => "Speed_Upgraded";

    protected override void Apply(float increase) => Target?.Current += increase;
}
