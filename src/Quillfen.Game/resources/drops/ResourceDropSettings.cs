namespace Quillfen;

/// <summary>What a dropper pays, and how that is shown.</summary>
readonly record struct ResourceDropSettings
{
    public required ResourceType Type { get; init; }

    /// <summary>What is paid in place of crystals while a golden bag runs.</summary>
    public required ResourceType GoldType { get; init; }

    public ITemplate<Particle>? OverrideParticle { get; init; }

    public ITemplate<Particle>? OverrideParticleB { get; init; }

    /// <summary>Leaves a pick-up burst's shape as authored, instead of turning it upward.</summary>
    public bool UneffectParticleRotation { get; init; }

    public required SceneObject? DropPivot { get; init; }

    /// <summary>The seconds that pieces hang before they seek anyone.</summary>
    public float FlyDelay { get; init; }

    public int Amount { get; init; }

    public float ParticleYOffset { get; init; }

    /// <summary>The seconds before a worker's pieces appear, and before the icons of a drop into a full bag.</summary>
    public float Delay { get; init; }

    /// <summary>Credits as variant "A" does, whichever variant is being played.</summary>
    public bool DontUseAB { get; init; }

    /// <summary>Pieces in the world. Without it, icons fly to the counter.</summary>
    public bool Use3DParticles { get; init; }

    public int ExperienceGain { get; init; }

    public ITemplate<Audio>? AudioFirstFrame { get; init; }

    public bool DropKey { get; init; }

    /// <summary>The chest that a boss leaves on a floor that names none.</summary>
    public ITemplate<Harvest>? Harvest { get; init; }
}
