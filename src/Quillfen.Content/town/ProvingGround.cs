namespace Quillfen.Content;

/// <summary>One of each crystal and a rock, packed in a crate on the south shore until a tester asks for it.</summary>
static class ProvingGround
{
    private const float Spacing = 2.6f;

    private static readonly Vector3 CratePlace = new(12.3f, 0, -17);

    private static Mesh Crate => field ??= Carpentry.Crate().ToMesh();

    public static SceneObject Build()
    {
        var ground = new SceneObject("Proving ground");
        var samples = ground.AddChild("Samples", new Vector3(TownPlan.AvenueWidth, 0, TownPlan.Streets[^1]));
        samples.Active = false;
        Template<Harvest>[] kinds =
        [
            .. ResourceTypes.Crystals.Select(type => Nodes.Cluster(type, floor: 0)),
            Nodes.Rock(floor: 0),
        ];
        foreach (var (index, kind) in kinds.Index())
            samples.Adopt(kind.Build(), Vector3.UnitX * Spacing * index);
        return ground
            .Add(new TestingArea { _visuals = samples, _block = ground.AddPart("Crate", Crate, CratePlace).Owner })
            .Owner;
    }
}
