namespace Quillfen;

/// <summary>The length of the hero's combo, which the swing reads from the level.</summary>
sealed class RopeLengthUpgrade(string name, ResourceType type, UpgradeRequirementSettings[] settings)
    : Upgrade(name, type, settings, startingIndex: 1)
{
    public override float GetCurrent() => 5;

    public override string GetUpgradeName() => "Saber_Combo_Upgraded";
}

/// <summary>The workers' use of the waygates, which they read from the level.</summary>
sealed class WorkerTeleportUpgrade(string name, ResourceType type, UpgradeRequirementSettings[] settings)
    : Upgrade(name, type, settings)
{
    public override float GetCurrent() => Index > 0 ? 1 : 0;

    public override string GetUpgradeName() => "Worker_Teleport_Upgraded";
}
