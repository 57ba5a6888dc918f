namespace Quillfen;

/// <summary>
/// A pile beside a building. It shows what has been exchanged on this floor, or how full a storage is.
/// </summary>
sealed class ExchangerStackingInventory : Pile
{
    public const int MostStoredItems = 96;

    /// <summary>The stored amount at which the pile stands at its tallest.</summary>
    private const float FullLookingAmount = 15;
    private const int BurstItemsPerFrame = 24;

    /// <summary>Whether it belongs to a storage, not to the exchanger.</summary>
    internal bool _storage = false;
    internal string _saveName = "Exchanger_Stacking_Inventory_Data";

    private SpawnedPlayer _spawnedPlayer = null!;
    private Dungeon _dungeon = null!;

    protected override string SaveName => _saveName;

    public void AddToData(IResource resource) => AddAndSave(resource.Get(), 1);

    /// <summary>Copies the hero's pile, once for each colour that was exchanged.</summary>
    public void AddToData(List<ResourceTypeAmountGroup> groups)
    {
        if (_spawnedPlayer.Player is not { } hero)
            return;
        foreach (var group in groups)
        {
            if (group.Type.Get() == _goldType)
                continue;
            foreach (var slot in hero.StackingInventory.Containing)
                Fill(slot.Type!, 1);
            Save();
        }
    }

    public void AddStorageToData(CompositeResourceStorage storage, IResource resource, int amount)
    {
        int target = Maths.Round(MostStoredItems * Maths.Progress(0, FullLookingAmount, storage.Current));
        if (amount > 0 && Containing.Count < target)
            AddAndSave(resource.Get(), amount);
    }

    public bool ReachedStorageMaximum(CompositeResourceStorage storage) => Containing.Count >= MostStoredItems;

    /// <param name="insta">Within a few frames, instead of item by item.</param>
    public void ThrowAll(SceneObject[] flyToObjects, bool insta) =>
        Run(insta ? Co_Burst(flyToObjects) : Co_Throw(flyToObjects, []));

    protected override void OnCreate()
    {
        _dungeon = MonoServices.Get<Dungeon>();
        _spawnedPlayer = MonoServices.Get<SpawnedPlayer>();
        base.OnCreate();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (_storage)
            return;
        _dungeon.OnIndexChanged += ClearSlots;
        ExchangerState.OnExchangedSpecific += AddToData;
    }

    protected override void OnDisabled()
    {
        _dungeon.OnIndexChanged -= ClearSlots;
        ExchangerState.OnExchangedSpecific -= AddToData;
    }

    protected override void Fill(ResourceType type, int count)
    {
        if (type.Placeable is null)
            Debugger.Warn("Placeable Not Found Returning");
        else
            base.Fill(type, count);
    }

    private void AddAndSave(ResourceType type, int count)
    {
        if (type == _goldType)
            return;
        Fill(type, count);
        Save();
    }

    private IEnumerator<Wait> Co_Burst(SceneObject[] targets)
    {
        PlaceableSlot[] slots = [.. Containing];
        for (int i = 0; i < slots.Length; i++)
        {
            Throw(slots[i], targets, i);
            if (i % BurstItemsPerFrame == 0)
                yield return Wait.Frame;
        }
    }
}
