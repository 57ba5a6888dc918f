namespace Quillfen.Content;

/// <summary>
/// What every building of the town has: its ruin, its finished look and the yard before its door. The building's own
/// position is the middle of that yard, which is where the guide arrow and the camera should lead the hero.
/// </summary>
sealed class Plot
{
    // So shallow that only a hero who walks right up to the door is let in, and not one who is still paying for it.
    private static readonly Vector2 Doorway = new(1.4f, 0.5f);

    private static readonly Curve Spring = Curve.Through((0, 0), (0.4f, 1.3f), (0.7f, 0.9f), (1, 1));

    private readonly BuildingLook _look;

    public Plot(SceneObject town, string id, Vector3 door, BuildingLook look)
    {
        _look = look;
        Owner = town.AddChild(id, door - Vector3.UnitZ * TownPlan.Yard);
        Owner.Add(new UniqueID { uniqueId = id });
        Door = Owner.AddChild("Door", Vector3.UnitZ * TownPlan.Yard);
        Center = Door.LocalPosition + Vector3.UnitZ * look.Footprint.Y / 2;

        Ruin = Owner.AddPart("Ruin", look.Ruin, Center).Owner;
        Scaffold = Ruin.AddPart("Scaffold", look.Scaffold).Owner;
        Finished = Owner.AddChild("Finished");
        Model = Finished.AddPart("Model", look.Body, Center).Owner;
        foreach (var part in look.MovingParts)
            part.AddTo(Model);
        if (look.Chimney is { } chimney)
            Model.Adopt(TownSparks.Smoke(), chimney);
    }

    public static HealthSettings Health => new() { Starting = 1_000_000, Maximum = 1_000_000 };

    public static DamageableSettings Damageable => new() { Team = DamageableTeam.Player, ShouldScreenShake = true };

    public SceneObject Owner { get; }

    public SceneObject Door { get; }

    /// <summary>The middle of the building, from the middle of the yard.</summary>
    public Vector3 Center { get; }

    public SceneObject Ruin { get; }

    /// <summary>Stands round the ruin, and goes with it.</summary>
    public SceneObject Scaffold { get; }

    /// <summary>Holds all that a ruin must not have: the model, and the zones that sell things.</summary>
    public SceneObject Finished { get; }

    public SceneObject Model { get; }

    /// <summary>Makes the whole footprint solid, whatever stands on it.</summary>
    public Plot Solid()
    {
        Owner.AddObstacle(Center, _look.Footprint);
        return this;
    }

    /// <summary>Takes the model out of what is finished, for a building that stands in the opening but sells nothing yet.</summary>
    public SceneObject SeparateModel() => Owner.Adopt(Model);

    /// <param name="growsAt">The level at which each of the look's additions appears.</param>
    public ConstructionSettings Site(ResourceType type, int price, params int[] growsAt) =>
        new()
        {
            Type = type,
            Amount = price,
            ConstructionObject = Ruin,
            Particle = Owner.Adopt(Sparks.Confetti(), Center + Vector3.UnitY * 2),
            AudioSource = Owner.AddSpeaker(Sounds.Build),
            Animations = Animations.Scale(Model, 0.65f, 1, new(0.55f, Spring)),
            Steps = Steps(growsAt),
        };

    public Emitter AddWreckDust() => Owner.Adopt(TownSparks.Collapse(_look.Footprint), Center + Vector3.UnitY);

    /// <summary>A doormat whose zone opens the building's screen, and the spot on it where the hero is posed.</summary>
    public (PlayerDetection Zone, SceneObject Stand) AddEntrance()
    {
        AddMat(Mats.Door, Door.LocalPosition);
        var zone = Finished.AddZone("Entrance", Door.LocalPosition - Vector3.UnitZ * Doorway.Y / 2, Doorway);
        return (zone, Door.AddChild("Stand", -Vector3.UnitZ * 0.95f));
    }

    /// <summary>A mat in the yard, with a zone over it.</summary>
    public PlayerDetection AddCounter(Mesh mat)
    {
        AddMat(mat, Vector3.Zero);
        return Finished.AddZone("Counter", Vector3.Zero, new Vector2(mat.Bounds.Size.X, mat.Bounds.Size.Z));
    }

    public void AddMat(Mesh mat, Vector3 position) => Finished.AddPart("Mat", mat, position).CastsShadow = false;

    /// <summary>A shop shows one step for each level, so the levels that add nothing get an empty one.</summary>
    private SceneObject[] Steps(int[] growsAt)
    {
        var steps = new SceneObject[growsAt is [.., var last] ? last + 1 : 0];
        for (int level = 0; level < steps.Length; level++)
            steps[level] = Model.AddChild($"Level {level}");
        foreach (var (level, addition) in growsAt.Zip(_look.Additions))
            steps[level].PoppingIn().Add(new MeshView { Mesh = addition });
        return steps;
    }
}
