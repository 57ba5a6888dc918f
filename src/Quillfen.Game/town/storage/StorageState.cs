/*
 * Runs a storage building at work: resources added to Storage appear as piles, and a hero who
 * enters the detection zone receives them. Begin lists the building in StorageBuildings, where
 * workers look for a goal, and End takes it off. The event handlers are attached in the
 * constructor, not in Begin, so they stay until Dispose. Tick decides which holders are active,
 * and Stack and HandOver use only the piles on those.
 */
namespace Quillfen;

/// <summary>The storage at work: it stacks up what comes in, and hands it to a hero who walks by.</summary>
sealed class StorageState : StateBase, IDisposable
{
    private const int LevelsPerStage = 9;
    private const int LargeHolders = 3;

    private readonly StorageBuildings _buildings = MonoServices.Get<StorageBuildings>();
    private readonly StorageBuilding _building;

    public StorageState(StorageBuilding building)
    {
        _building = building;
        var (maximum, members) = building._storageSettings;
        Storage = new CompositeResourceStorage(maximum, members, "Storage_Building");
        Storage.OnAdded += Stack;
        building._detection.OnEntered += HandOver;
    }

    public CompositeResourceStorage Storage { get; }

    private static Resources HeroResources => MonoServices.Get<PlayerResources>().Resources;

    public override void Begin(bool starting)
    {
        _building.ConstructionState.Construct();
        _buildings.Add(_building);
    }

    public override void Tick()
    {
        var upgrades = _building._workerBuilding.BuildingState;
        int levels = Upgrade.LevelsOf(upgrades.ContainerA, upgrades.ContainerB, upgrades.Basement);
        for (int i = 0; i < _building._inventories.Length; i++)
        {
            var holder = HolderOf(_building._inventories[i]);
            // Holder i needs i levels, so the first shows from level 0, and at level 3 holders 0
            // to 3 are active.
            holder.Active = levels >= i;
            // A holder grows 9 levels after it appears, and again 9 later: holder 2 gets _stage2
            // at 11 and _stage3 at 20, holder 3 the smaller meshes at 12 and 21.
            if (levels >= i + LevelsPerStage)
                holder.Get<MeshView>()?.Mesh = GrownMesh(large: i < LargeHolders, levels >= i + 2 * LevelsPerStage);
        }
    }

    public override void End()
    {
        _building.ConstructionState.Reset();
        _buildings.Remove(_building);
    }

    public void Dispose()
    {
        Storage.OnAdded -= Stack;
        _building._detection.OnEntered -= HandOver;
    }

    private static SceneObject HolderOf(ExchangerStackingInventory pile) => pile.Owner.Parent!;

    private Mesh GrownMesh(bool large, bool fully) =>
        (large, fully) switch
        {
            (true, false) => _building._stage2,
            (false, false) => _building._stage2Smaller,
            (true, true) => _building._stage3,
            (false, true) => _building._stage3Smaller,
        };

    private void Stack(ResourceType type, int amount)
    {
        // The first active pile below its maximum takes the whole amount; if there is none,
        // nothing is stacked.
        var pile = Array.Find(
            _building._inventories,
            pile => HolderOf(pile).Active && !pile.ReachedStorageMaximum(Storage)
        );
        if (HeroResources.Get(type) is { } resource)
            pile?.AddStorageToData(Storage, resource, amount);
    }

    private void HandOver()
    {
        if (Storage.Current <= 1)
            return;
        // A hero who can carry no more gets no thrown piles, but GiveToPlayer below still runs.
        if (!HeroResources.GetHasReachedMaximum() && _building._detection.Player is { } hero)
        {
            foreach (var pile in _building._inventories.Where(pile => HolderOf(pile).Active))
                pile.ThrowAll([hero.Owner], insta: true);
        }
        Storage.GiveToPlayer();
    }
}
