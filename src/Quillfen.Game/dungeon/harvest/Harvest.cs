/*
 * Ties one mineable node together: its yield and hit target live in Harvestable, its look in
 * HarvestAnimation, and the consequences of using it up are handled here. Creation lists the node
 * for workers, then initializes the animation and the Harvestable and subscribes to the latter's
 * two events. When those fire, Check announces the loss, pays experience and destroys the object,
 * while CheckByPlayer handles the extra drop. Static events carry the news to listeners such as
 * HarvestedCrystals, which need no reference to the node.
 */
namespace Quillfen;

/// <summary>
/// Something to mine: a crystal, a wall, a rock, a tree or a chest. It is destroyed when it is used up.
/// </summary>
sealed class Harvest : RoomSpawnable
{
    private const float DeepestWallOffset = -0.6f;

    private static readonly Vector3 StandOffset = new(-0.5f, 0, -0.5f);

    internal HarvestType _type = HarvestType.Default;
    internal ChestType _chestType = ChestType.Basic;
    internal required Harvestable _harvestable;
    internal required HarvestAnimation _animation;
    internal required ResourceType _resource;
    internal required HarvestSettings _data;
    internal Collider? _unpassableCollider;
    internal bool _makeUnpassable = false;
    internal int _experienceGain = 0;
    internal DropTableSettings? _dropTableSettings;
    internal CageSettings _cageSettings = default;

    private HarvestableCrystals _harvestableCrystals = null!;

    public static event Action<ResourceType>? OnCrystalWallHarvested;
    public static event Action<ResourceType>? OnResourceHarvested;
    public static event Action<ResourceType>? OnResourceByPlayerHarvested;

    public HarvestSettings HarvestSettings => _data;

    public Harvestable Harvestable => _harvestable;

    public ResourceType ResourceType => _resource;

    /// <summary>How deep a wall starts out, so that a row of them looks grown, not built.</summary>
    public float Offset { get; private set; }

    /// <summary>The point round which workers stand.</summary>
    public Vector3 GetPosition() => _animation.IsStone ? Owner.Position : Owner.Position + StandOffset;

    /// <summary>How far from that point they stand.</summary>
    public float GetAmount() => _animation.IsStone ? 1 : 0.5f;

    /// <summary>
    /// Turns the trigger into a solid collider that blocks movement. A node without a collider
    /// stays as it is.
    /// </summary>
    public void MakeUnpassable() => _unpassableCollider?.IsTrigger = false;

    /// <summary>Whether this node, grown to its largest at a spot, would overlap a character where it stands.</summary>
    public bool WouldCover(Vector3 spot, SceneObject character)
    {
        // Without a collider of its own, or a non-trigger one on the character, there is nothing
        // to overlap, so the answer is false.
        if (
            _unpassableCollider is null
            || character.AllBelow<Collider>().Find(static part => !part.IsTrigger) is not { } solid
        )
            return false;
        // Both shapes are treated as circles on the ground, using the wider of X and Z. A node 2
        // wide with a largest scale of 1.5 and a character 1 wide give 1 * 1.5 + 0.5 = 2, so a
        // character 1.9 away is covered and one exactly 2 away is not.
        float reach = HalfWidth(_unpassableCollider) * _harvestable._scaleMinMax.Y + HalfWidth(solid);
        return (character.Position - spot).Flat().Length() < reach;

        static float HalfWidth(Collider collider) => MathF.Max(collider.Bounds.Size.X, collider.Bounds.Size.Z) / 2;
    }

    protected override void OnCreate()
    {
        _harvestableCrystals = MonoServices.Get<HarvestableCrystals>();
        // Chests stay out of the list, so the searches for the nearest node cannot return them.
        if (_type != HarvestType.Chest)
            _harvestableCrystals.Add(this);
        if (_makeUnpassable)
            MakeUnpassable();
        Initialize();
    }

    protected override void OnSpawnedLogic()
    {
        if (_type != HarvestType.Wall)
            return;
        // The offset is kept as well as applied, because HarvestAnimation starts sinking the wall
        // from it. That class writes Y outright, so the two agree for a wall spawned at height
        // zero.
        Offset = Dice.Between(DeepestWallOffset, 0);
        Owner.Position += Vector3.UnitY * Offset;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Removing a chest, which was not added, does nothing.
        _harvestableCrystals.Remove(this);
        _harvestable.OnHarvested -= Check;
        _harvestable.OnHarvestedByPlayer -= CheckByPlayer;
    }

    private void Initialize()
    {
        // The animation comes first because the Harvestable passes it on to the damage target it
        // builds. Available is set last, when the target and both handlers are in place.
        _animation.Initialize(_data.Health, this);
        _harvestable.Initialize(_resource, _animation, _data, _type, _cageSettings, _chestType);
        _harvestable.OnHarvested += Check;
        _harvestable.OnHarvestedByPlayer += CheckByPlayer;
        _harvestable.Available = true;
    }

    private void Check()
    {
        if (_type == HarvestType.Chest)
        {
            MonoServices.Get<ReachedGoal>().Increment((_harvestable.DamageableSettings.Pivot ?? Owner).Position);
            string level = MonoServices.Get<Dungeon>().GetLevelName();
            MonoServices.Get<AnalyticsEvents>().CreateDesignEvent($"{_chestType}_Chest_Destroyed:{level}");
        }
        else
        {
            // A wall raises both events: its own, which HarvestedCrystals counts as progress, and
            // the general one.
            if (_type == HarvestType.Wall)
                OnCrystalWallHarvested?.Invoke(_resource);
            OnResourceHarvested?.Invoke(_resource);
        }

        if (_experienceGain > 0)
            MonoServices.Get<ExperienceDropper>().Drop(Owner.Position, _experienceGain);
        ForceInvoke();
        // Destruction comes last because the steps above still read the owner's position.
        Owner.Destroy();
    }

    private void CheckByPlayer()
    {
        MonoServices.Get<DropTable>().DropIfCan(_dropTableSettings, Owner);
        OnResourceByPlayerHarvested?.Invoke(_resource);
    }
}
