namespace Quillfen;

/// <summary>One level of an upgrade: the price of leaving it for the next, and what that adds.</summary>
readonly record struct UpgradeRequirementSettings(int Cost, float Increase);

/// <summary>The level tables of the simple upgrade building.</summary>
readonly record struct MultipleUpgradeRequirementSettings
{
    public required UpgradeRequirementSettings[] CapacityRequirements { get; init; }

    public required UpgradeRequirementSettings[] DamageRequirements { get; init; }

    public required UpgradeRequirementSettings[] HealthRequirements { get; init; }

    public required UpgradeRequirementSettings[] SpeedRequirements { get; init; }
}

/// <summary>The level tables of a building with tabs.</summary>
readonly record struct MultipleTabsUpgradeRequirementSettings()
{
    public required UpgradeRequirementSettings[] BladeRequirements { get; init; }

    public required UpgradeRequirementSettings[] HiltRequirements { get; init; }

    public required UpgradeRequirementSettings[] SkillRequirements { get; init; }

    public required UpgradeRequirementSettings[] StrengthRequirements { get; init; }

    public required UpgradeRequirementSettings[] BagRequirements { get; init; }

    public required UpgradeRequirementSettings[] StaminaRequirements { get; init; }

    public required UpgradeRequirementSettings[] SpeedRequirements { get; init; }

    /// <summary>For the hero only.</summary>
    public UpgradeRequirementSettings[] HealthRequirements { get; init; } = [];

    /// <summary>For the hero only: the length of the combo.</summary>
    public UpgradeRequirementSettings[] RopeLengthRequirements { get; init; } = [];

    /// <summary>For the workers only.</summary>
    public UpgradeRequirementSettings[] StorageRequirements { get; init; } = [];

    /// <summary>For the workers only.</summary>
    public UpgradeRequirementSettings[] TeleporterRequirements { get; init; } = [];
}
