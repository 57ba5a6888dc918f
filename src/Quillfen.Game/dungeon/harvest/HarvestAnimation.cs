/*
 * Turns the number of groups taken into a visible state. Harvest calls Initialize once, which
 * builds the activator and shows the first stage; after that each Animate call picks the stage,
 * moves the wall or the drop pivot, and plays the clip.
 */
namespace Quillfen;

/// <summary>Shows how far a node has been mined: it cracks by stages, and a wall sinks into the ground.</summary>
sealed class HarvestAnimation : Component
{
    private const float StoneDepth = -3.88f;
    private const float WallDepth = -2.4f;
    private const float BiggerCrystalDepth = -2.88f;
    private const float SmallerCrystalDepth = -1.9f;

    internal Animations? _animations;
    internal bool _isTree = false;
    internal bool _isStone = false;
    internal bool _useBreakable = false;
    internal SceneObject[] _breakables = [];

    private IndexBasedGameObjectActivator _objectActivator = null!;
    private Harvest _harvest = null!;
    private Dungeon _dungeon = null!;
    private int _number;

    public bool IsTree => _isTree;

    public bool IsStone => _isStone;

    private bool IsSpecial => _harvest.Harvestable.DamageableSettings.SpecialAttack;

    /// <param name="number">How many groups the node has.</param>
    public void Initialize(int number, Harvest harvest)
    {
        (_number, _harvest) = (number, harvest);
        _dungeon = MonoServices.Get<Dungeon>();
        _objectActivator = new(_breakables, _useBreakable, IsSpecial);
        _objectActivator.Set(0);
    }

    /// <param name="index">How many groups have been taken.</param>
    public void Animate(int index, HarvestType harvestType)
    {
        // With 4 groups, 1 taken and 5 breakables, mined is 0.25 and the stage is 0.25 * 4 = 1. A
        // wall whose offset is -0.4 then stands at -0.9, a quarter of the way to -2.4.
        float mined = Maths.Progress(0, _number, index);
        _objectActivator.Set(Maths.Round(mined * (_breakables.Length - 1)));

        float depth = Maths.Mix(_harvest.Offset, FinalDepth(harvestType), mined);
        if (harvestType == HarvestType.Wall)
            _harvest.Owner.Position = _harvest.Owner.Position with { Y = depth };
        else if (_harvest.Harvestable.DropSettings.DropPivot is { } pivot)
            pivot.Position = pivot.Position with { Y = Vector3.Distance(Owner.Position, pivot.Position) + depth };

        if (!IsSpecial)
            _animations?.Play();
    }

    /// <summary>
    /// The order matters: a stone takes its own depth whatever its type, and the floor's crystal
    /// size counts only for what is neither stone nor wall.
    /// </summary>
    private float FinalDepth(HarvestType harvestType) =>
        _isStone ? StoneDepth
        : harvestType == HarvestType.Wall ? WallDepth
        : _dungeon.Floor.CrystalSize == CrystalSize.Bigger ? BiggerCrystalDepth
        : SmallerCrystalDepth;
}
