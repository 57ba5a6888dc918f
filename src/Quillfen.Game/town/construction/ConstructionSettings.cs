namespace Quillfen;

/// <summary>The price and the looks of one construction site.</summary>
readonly record struct ConstructionSettings()
{
    public required ResourceType Type { get; init; }

    public Emitter? Particle { get; init; }

    public Speaker? AudioSource { get; init; }

    public Animations? Animations { get; init; }

    public required int Amount { get; init; }

    /// <summary>Lends the zone its local position.</summary>
    public SceneObject? ConstructionZonePivot { get; init; }

    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>The scaffold that stands while the site is open.</summary>
    public SceneObject? ConstructionObject { get; init; }

    /// <summary>Pieces of the finished building. A shop shows them one by one as its levels are bought.</summary>
    public SceneObject[] Steps { get; init; } = [];
}
