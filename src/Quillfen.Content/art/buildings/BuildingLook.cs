namespace Quillfen.Content;

/// <summary>One kind of building at every stage of its life. It is centred on the origin, with its front to the south.</summary>
/// <param name="Footprint">The width and depth of the ground it takes up.</param>
sealed record BuildingLook(Vector2 Footprint, Mesh Body, Mesh Ruin)
{
    /// <summary>What it gains, one after another, as its levels are bought.</summary>
    public Mesh[] Additions { get; init; } = [];

    public MovingPart[] MovingParts { get; init; } = [];

    /// <summary>Where its smoke comes out.</summary>
    public Vector3? Chimney { get; init; }

    public Mesh Scaffold => field ??= Ruins.Scaffold(Footprint).ToMesh();
}
