/*
 * Describes one sort of mined thing as data and builds nodes from it. The node itself carries the
 * collider, Harvestable and Harvest; below it, Growth sprouts, and Body within Growth holds the
 * visible stages and takes the punch. Harvestable is made first, as both NodeFeedback and Harvest
 * refer to it. ToTemplate binds the template to this very record, so variants made using "with"
 * must be finished before it is called.
 */
namespace Quillfen.Content;

/// <summary>Puts together anything that is mined.</summary>
sealed record NodeRecipe(string Name, NodeLook Look, ResourceType Type, NodeStats Stats, Sound Sound)
{
    private const float Peak = 1.15f;

    /// <summary>
    /// Overshoots and settles. Build scales Growth from 0 to Peak along this curve: at 60% of the
    /// time the size is 1 × 1.15 = 1.15, and at the end 1/1.15 × 1.15 = 1, the true size.
    /// </summary>
    private static readonly Curve Sprout = Curve.Through((0, 0), (0.6f, 1), (1, 1 / Peak));

    public HarvestType Kind { get; init; } = HarvestType.Default;
    public ChestType Chest { get; init; }
    /// <summary>
    /// Sets the capsule's radius and the spread of the glitter. A wall's box ignores it.
    /// </summary>
    public float Radius { get; init; } = 1;
    public DropTableSettings? Loot { get; init; }
    public bool Caged { get; init; }

    /// <summary>It takes the same number of blows, however strong they are.</summary>
    public bool CountsBlows { get; init; }

    private bool IsCrystal => ResourceTypes.Crystals.Contains(Type);

    private bool HasPieces => Look.PieceSpots.Length > 0;

    public Template<Harvest> ToTemplate() => new(Build);

    private Harvest Build()
    {
        var node = new SceneObject(Name);
        // Growth and Body are separate so that the sprouting and the punch each scale an object of
        // their own; on a single one they would overwrite each other. The collider sits on the
        // node, outside both.
        var grown = node.AddChild("Growth");
        var body = grown.AddChild("Body");
        var stages = Array.ConvertAll(Look.Stages, mesh => body.AddPart("Stage", mesh));
        // With pieces, the first stage stays and the others break off: four stages and three spots
        // give breakables 1 to 3, placed at spots 0 to 2. Without pieces every stage is breakable
        // and the loop below does nothing. Look.Stages needs at least one mesh, since NodeFeedback
        // reads the first.
        var breakables = Array.ConvertAll(HasPieces ? stages[1..] : stages, stage => stage.Owner);
        foreach (var (piece, spot) in breakables.Zip(Look.PieceSpots))
            piece.LocalPosition = spot;
        Animations.Scale(grown, 0, Peak, new(0.4f, Sprout)).Automatic();
        if (Look.Glitters)
            grown.Adopt(Sparks.Sparkle(Look.Color.Lighter(0.6f), Radius, rate: 1.5f), Vector3.UnitY * 1.6f);
        grown.Add(new SendRenderersToAll());
        if (IsCrystal)
            body.Add(new PowerupMaterialChanger { _goldenMaterial = Coats.Gold });

        var collider = node.Add(Solid());
        collider.Layer = GameLayers.Nodes;
        var harvestable = node.Add(
            new Harvestable
            {
                // With no pivot of their own, pieces leave from the node, and not from ever deeper below it.
                _dropSettings = Drop() with
                {
                    ParticleYOffset = Look.Middle + 0.6f,
                },
                _damageableSettings = new()
                {
                    Team = DamageableTeam.Crystal,
                    Pivot = node,
                    DamageAlways1 = CountsBlows,
                    SpecialAttack = HasPieces,
                    Sfx = Sfx.Near(Sound),
                },
            }
        );
        // Gets all the stages, and not just the breakables, so that the flash also covers a stage
        // that stays. The punch makes Body wider (1.2) and flatter (0.8), then returns it to 1.
        body.Add(
            new NodeFeedback
            {
                _node = harvestable,
                _look = Look,
                _stages = stages,
                _punch = Animations.Scale(body, Vector3.One, new(1.2f, 0.8f, 1.2f), new(0.2f, Curve.ThereAndBack)),
            }
        );
        return node.Add(
            new Harvest
            {
                _invokeOnDisable = false,
                _type = Kind,
                _chestType = Chest,
                _harvestable = harvestable,
                _animation = node.Add(
                    new HarvestAnimation
                    {
                        // The rules let a hero with a full bag hit only what is stone, or a chest.
                        _isStone = Type == ResourceTypes.Stone || Type == ResourceTypes.Apple,
                        _isTree = Type == ResourceTypes.Apple,
                        _useBreakable = true,
                        _breakables = breakables,
                    }
                ),
                _resource = Type,
                _data = Stats.ToSettings(),
                _unpassableCollider = collider,
                _experienceGain = Stats.Experience,
                _dropTableSettings = Loot,
                _cageSettings = new(Caged, Cages.Template),
            }
        );
    }

    /// <summary>
    /// A chest pays in a shower of gold whatever Type says; everything else drops its own Type.
    /// </summary>
    private ResourceDropSettings Drop() => Kind == HarvestType.Chest ? Drops.Shower(null) : Drops.Of(Type, null);

    /// <summary>
    /// Raising the wall's box by half its height rests it on the ground. The capsule, 4 high around
    /// 1.5, starts half a unit below the node's foot.
    /// </summary>
    private Collider Solid() =>
        Kind == HarvestType.Wall
            ? new CollisionBox
            {
                Size = new(CrystalGrowth.WallWidth, CrystalGrowth.WallHeight, CrystalGrowth.WallWidth),
                Center = Vector3.UnitY * CrystalGrowth.WallHeight / 2,
            }
            : new CollisionCapsule
            {
                Radius = Radius,
                Height = 4,
                Center = Vector3.UnitY * 1.5f,
            };
}
