/*
 * Holds the quests that count gathering, selling and opening chests. Each one only connects an
 * event to its counter; CountingQuest limits the count to the required number and saves it. Begin
 * subscribes and End must follow, or the event keeps the quest alive and counting.
 */
namespace Quillfen;

/// <summary>Counts what the hero gains of some resources.</summary>
sealed class CollectSpecifiedAmountOfCrystalWallsQuest : CountingQuest
{
    internal required ResourceType[] _types;
    internal bool _onlyCrystals = true;

    /// <summary>
    /// Kept from Begin so that End unsubscribes from the same object; before Begin it is null and
    /// End does nothing.
    /// </summary>
    private Resources? _resources;

    /// <summary>
    /// The text is built once and then reused. Without the crystals wording it names only the first
    /// type, so the list can't be empty.
    /// </summary>
    public override string Description =>
        field ??= _onlyCrystals
            ? $"Collect {_required} crystals"
            : $"Collect {_required} {_types[0].NameForQuest} resources";

    public override void Begin()
    {
        _resources = MonoServices.Get<PlayerResources>().Resources;
        // All the types feed one counter: gaining 3 of one and 4 of another makes 7. A type that
        // has no resource here is skipped.
        foreach (var type in _types)
            _resources.Get(type)?.OnAdded += Count;
    }

    public override void End()
    {
        foreach (var type in _types)
            _resources?.Get(type)?.OnAdded -= Count;
    }
}

/// <summary>Counts the nodes of one resource that the hero uses up.</summary>
sealed class HarvestSpecifiedAmountOfCrystalWallsQuest : CountingQuest
{
    internal required ResourceType _type;

    public override string Description => field ??= $"Mine {_required} {_type.NameForQuest} resources";

    public override void Begin() => Harvest.OnResourceByPlayerHarvested += CountIfWanted;

    public override void End() => Harvest.OnResourceByPlayerHarvested -= CountIfWanted;

    /// <summary>
    /// Each node counts as one, however much it yields.
    /// </summary>
    private void CountIfWanted(ResourceType type)
    {
        if (type == _type)
            CountOne();
    }
}

/// <summary>Counts the crystals that are exchanged.</summary>
sealed class SellSpecifiedAmountOfGemsQuest() : CountingQuest(separator: "/")
{
    public override string Description => field ??= $"Sell {_required} Crystals In The Shop";

    /// <summary>
    /// The event carries a number, which is added whole: one exchange of 5 moves the count by 5.
    /// </summary>
    public override void Begin() => ExchangerState.OnExchangedJustNumber += Count;

    public override void End() => ExchangerState.OnExchangedJustNumber -= Count;
}

/// <summary>Counts the chests that are emptied.</summary>
sealed class OpenChestsQuest : CountingQuest
{
    private ReachedGoal? _reachedGoal;

    public override string Description => field ??= $"Open {Required("chest", "chests")}";

    public override void Begin()
    {
        _reachedGoal = MonoServices.Get<ReachedGoal>();
        _reachedGoal.OnChestOpened += CountChest;
    }

    public override void End() => _reachedGoal?.OnChestOpened -= CountChest;

    /// <summary>
    /// Drops the argument that the event passes, since only the opening itself counts.
    /// </summary>
    private void CountChest(ReachedGoal goal) => CountOne();
}
