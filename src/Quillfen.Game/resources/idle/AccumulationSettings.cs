namespace Quillfen;

/// <summary>One resource that a building produces. Upgrades raise its <see cref="Max"/> in place.</summary>
sealed class AccumulationResourceSettings
{
    public bool AutoCollect { get; init; }

    public required ResourceType Resource { get; init; }

    /// <summary>What one step produces.</summary>
    public required int Amount { get; init; }

    public int OfflineAmount { get; init; }

    public required int Max { get; set; }
}

/// <summary>What a building produces, and how often.</summary>
sealed class AccumulationSettings
{
    internal required float _rate;
    internal required AccumulationResourceSettings[] _settings;

    public AccumulationResourceSettings[] ResourceSettings => _settings;

    /// <summary>The seconds between steps, as upgraded.</summary>
    public float Rate { get; set; }

    public void SetRate() => Rate = _rate;
}
