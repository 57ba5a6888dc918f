namespace Quillfen;

/// <param name="Amount">How many items the gain that brought this one added.</param>
readonly record struct StackingInventoryData(int Amount, string Name);

sealed record StackingInventorySave(List<StackingInventoryData> Data);

/// <summary>
/// A grid of items that looks the same after a restart. It echoes a balance, and is worth nothing itself.
/// </summary>
abstract class Pile : Component
{
    public const float PITCH_INCREASE = 0.035f;

    /// <summary>The distance between columns, layers and rows, in cells: items overlap, as a heap's would.</summary>
    public static readonly Vector3 Spacing = new(0.35f, 0.3f, 0.6f);

    internal required ResourceType _goldType;
    internal required ITemplate<PlaceableSlot> _slotTemplate;
    internal required Vector3 _worldSize;
    internal required float _radius;
    internal ITemplate<Audio>? _audio;

    /// <summary>A throw pauses this many times at most: a larger pile leaves in batches.</summary>
    internal int _sendExtraEvery = 40;
    internal float _rate = 0.1f;

    private readonly List<PlaceableSlot> _grid = [];
    private RecordPersistence<StackingInventorySave> _persistence = null!;

    /// <summary>The occupied slots, in the order they were filled.</summary>
    public List<PlaceableSlot> Containing { get; } = [];

    protected PlayerResources PlayerResources { get; private set; } = null!;

    protected abstract string SaveName { get; }

    protected override void OnCreate()
    {
        PlayerResources = MonoServices.Get<PlayerResources>();
        _persistence = new(SaveName, new StackingInventorySave([]));
        BuildGrid();
    }

    protected override void OnEnabled()
    {
        // Forgotten first, so that emptying the slots leaves the record alone.
        Containing.Clear();
        ClearSlots();
        foreach (var entry in _persistence.Load().Data)
        {
            if (PlayerResources.Resources.Get(entry.Name) is { } resource && Restores(resource))
                Fill(resource.Get(), 1);
        }
    }

    /// <summary>Whether a saved item of this resource still has something to stand for.</summary>
    protected virtual bool Restores(IResource resource) => true;

    /// <summary>Puts items in the first free slots, as far as there are any.</summary>
    protected virtual void Fill(ResourceType type, int count)
    {
        if (type.Placeable is not { } template)
            return;
        for (int i = 0, added = 0; i < _grid.Count && added < count; i++)
        {
            if (_grid[i].Contains())
                continue;
            _grid[i].Add(type, template, count, type.Name);
            Containing.Add(_grid[i]);
            added++;
        }
    }

    protected void ClearSlots() => _grid.ForEach(static slot => slot.Clear());

    protected void Save() => _persistence.Save(new(Containing.ConvertAll(static slot => slot.Data)));

    /// <summary>Throws the pile from the top down, at a pace that takes about as long for any large pile.</summary>
    /// <param name="throwing">Told of each item before it leaves.</param>
    protected IEnumerator<Wait> Co_Throw(
        SceneObject[] targets,
        ResourceType[] kept,
        Action<ResourceType>? throwing = null
    )
    {
        int every = Maths.RoundUp((float)Containing.Count / _sendExtraEvery);
        int thrown = 0;
        for (int i = Containing.Count - 1; i >= 0 && i < Containing.Count; i--)
        {
            if (Containing[i].Type is not { } type || kept.Contains(type))
                continue;
            throwing?.Invoke(type);
            Throw(Containing[i], targets, thrown++);
            if (i % every == 0)
                yield return Wait.Seconds(_rate);
        }
    }

    /// <param name="thrown">How many items went before it in this throw. Each sounds a little higher.</param>
    protected virtual void Throw(PlaceableSlot slot, SceneObject[] targets, int thrown)
    {
        if (targets.Random() is var target && target.Exists())
            slot.Throw(target);
        else
            slot.Clear();

        if (_audio?.Get() is not { } sound)
            return;
        sound.Source.Pitch = 1 + thrown * PITCH_INCREASE;
        sound.Play();
    }

    private void BuildGrid()
    {
        float diameter = 2 * _radius;
        var size = Vector3.Round(_worldSize / diameter);
        var first = new Vector3(_radius) - _worldSize.Flat() / 2;
        for (int layer = 0; layer < size.Y; layer++)
        {
            for (int row = 0; row < size.Z; row++)
            {
                for (int column = 0; column < size.X; column++)
                    AddSlot(first + new Vector3(column, layer, row) * Spacing * diameter);
            }
        }
    }

    private void AddSlot(Vector3 offset)
    {
        var slot = _slotTemplate.Create(Owner);
        slot.Owner.Position = Owner.Position + Owner.Rotation.Turn(offset);
        slot.OnUnavailable += Forget;
        _grid.Add(slot);
    }

    private void Forget(PlaceableSlot slot)
    {
        if (Containing.Remove(slot))
            Save();
    }
}
