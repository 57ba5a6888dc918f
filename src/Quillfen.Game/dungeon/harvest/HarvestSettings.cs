namespace Quillfen;

enum HarvestType
{
    /// <summary>A crystal cluster, a rock or a tree.</summary>
    Default,
    Wall,
    Chest,
}

/// <summary>These names begin the chests' analytics events.</summary>
enum ChestType
{
    Basic,
    Epic,
    Legendary,
    Simple,
}

/// <summary>A cage refuses every hit until it has been opened.</summary>
readonly record struct CageSettings(bool UseCage, ITemplate<Cage>? CagePrefab);

/// <summary>What a node yields.</summary>
sealed class HarvestSettings
{
    public required int Balance { get; init; }

    /// <summary>The number of groups that the yield is cut into. Each point of damage takes one.</summary>
    public int Health { get; init; } = 4;

    /// <summary>Half the time that a generated crystal takes to grow back.</summary>
    public float Duration { get; init; }
}
