/*
 * Builds the storage, the huts and the guild on their plots and ties them to one another. AddTo
 * makes the plots, then the guild around two arrays that are still empty, then the storage and the
 * huts, which fill those arrays and are each handed the guild. The huts also form a chain, in
 * which each one after the first is given its predecessor to wait for. CrystalStore gives huts and
 * storage the same crystal types under different maximums.
 */
namespace Quillfen.Content;

/// <summary>The west of the town: three huts, the storage that their workers fill, and the guild that improves both.</summary>
static class WorkersQuarter
{
    private const int BinsInARow = 3;

    public static (StorageBuilding Storage, WorkerUpgradeBuilding Guild) AddTo(SceneObject town)
    {
        var storagePlot = new Plot(town, "Storage", TownPlan.Storage, StorageModel.Look).Solid();
        // A hut takes its look, price and worker by its place in TownPlan.Huts, so HutModel.Looks,
        // BuildingPrices.Huts and Folk.Workers need an entry for every door there.
        Plot[] hutPlots =
        [
            .. TownPlan.Huts.Select((door, i) => new Plot(town, $"Hut_{i + 1}", door, HutModel.Looks[i]).Solid()),
        ];
        var guildPlot = new Plot(town, "Guild", TownPlan.Guild, GuildModel.Look).Solid();

        // The guild lists the storage and the huts, and each of them names the guild: so the guild comes first, with
        // its lists filled in as the others are made.
        var storages = new StorageBuilding[1];
        // Both arrays hold nulls until the lines below fill them, so AddGuild may pass them on but
        // must not rely on their elements.
        var huts = new WorkerBuilding[hutPlots.Length];
        var guild = AddGuild(guildPlot, storages, huts);
        storages[0] = AddStorage(storagePlot, guild);
        // Ascending order is needed: huts[i - 1] must exist when hut i is made. A null there would
        // set _quest on that hut too and leave it nothing to wait for.
        for (int i = 0; i < huts.Length; i++)
            huts[i] = AddHut(hutPlots[i], i, i > 0 ? huts[i - 1] : null, guild);
        return (storages[0], guild);
    }

    private static CompositeResourceStorageSettings CrystalStore(int maximum) =>
        new(maximum, [.. ResourceTypes.Crystals.Select(type => new ResourceStorageSettings(type))]);

    private static WorkerBuilding AddHut(Plot plot, int index, WorkerBuilding? before, WorkerUpgradeBuilding guild) =>
        plot.Owner.Add(
            new WorkerBuilding
            {
                _zoneTemplate = PayZone.Template,
                _constructionSettings = plot.Site(ResourceTypes.Gold, BuildingPrices.Huts[index]),
                _healthSettings = Plot.Health,
                _damageableSettings = Plot.Damageable,
                _particle = plot.AddWreckDust(),
                _constructed = plot.Finished,
                _construction = plot.Scaffold,
                _pivot = plot.Door,
                _quest = before is null,
                _waitForBuilding = before,
                _workerUpgradeBuilding = guild,
                _count = index + 1,
                _storageSettings = CrystalStore(WorkerUpgrades.Load),
                _workerBuildingSettings = new(plot.Owner, Folk.Workers[index]),
            }
        );

    /// <summary>
    /// The _workerBuilding field receives the guild here, not a hut. AddBin starts the bins with
    /// the meshes at index 0 of LargeBins and SmallBins, and the building gets those at 1 and 2 for
    /// its stages, so both lists need at least three entries.
    /// </summary>
    private static StorageBuilding AddStorage(Plot plot, WorkerUpgradeBuilding guild)
    {
        var storage = plot.Owner.Add(
            new StorageBuilding
            {
                _constructionType = ConstructionType.Completed,
                _zoneTemplate = PayZone.Template,
                _constructionSettings = plot.Site(ResourceTypes.Gold, price: 0),
                _healthSettings = Plot.Health,
                _damageableSettings = Plot.Damageable,
                _particle = plot.AddWreckDust(),
                _constructed = plot.Finished,
                _construction = plot.SeparateModel(),
                _workerBuilding = guild,
                _pivot = plot.Owner,
                _detection = plot.AddCounter(Mats.Collection),
                _storageSettings = CrystalStore(WorkerUpgrades.Storage),
                _inventories = [.. Enumerable.Range(0, 2 * BinsInARow).Select(i => AddBin(plot, i))],
                _stage2 = StorageModel.LargeBins[1],
                _stage3 = StorageModel.LargeBins[2],
                _stage2Smaller = StorageModel.SmallBins[1],
                _stage3Smaller = StorageModel.SmallBins[2],
            }
        );
        WorldPanels.AddStorageLabel(plot.Finished, plot.Center + new Vector3(0, 2.5f, 3.7f), storage);
        return storage;
    }

    /// <summary>The large bins stand at the back and the small ones in front, and each row fills from its middle.</summary>
    private static ExchangerStackingInventory AddBin(Plot plot, int index)
    {
        // Indices 0 to 2 are large bins and 3 to 5 small ones. The lower z lies further south,
        // which is the front.
        var (mesh, size, z) =
            index < BinsInARow
                ? (StorageModel.LargeBins[0], StorageModel.LargeBin, -0.2f)
                : (StorageModel.SmallBins[0], StorageModel.SmallBin, -1.45f);
        // Along a row the remainder runs 1, 2, 0, which less one gives 0, 1, -1: middle, east,
        // west. At index 4, 5 % 3 - 1 = 1, so the second small bin stands one bin's width and a
        // 0.15 gap east of the middle.
        float x = ((index + 1) % BinsInARow - 1) * (size.X + 0.15f);
        var bin = plot.Finished.AddPart("Bin", mesh, plot.Center + new Vector3(x, 0.35f, z)).Owner;
        return bin.Adopt(Piles.Stored(size, index));
    }

    private static WorkerUpgradeBuilding AddGuild(Plot plot, StorageBuilding[] storages, WorkerBuilding[] huts)
    {
        var (entrance, stand) = plot.AddEntrance();
        var guild = plot.Owner.Add(
            new WorkerUpgradeBuilding
            {
                _constructionType = ConstructionType.Completed,
                _zoneTemplate = PayZone.Template,
                _constructionSettings = plot.Site(ResourceTypes.Gold, BuildingPrices.Guild, 1, 5, 12),
                _healthSettings = Plot.Health,
                _damageableSettings = Plot.Damageable,
                _particle = plot.AddWreckDust(),
                _constructed = plot.Finished,
                _construction = plot.SeparateModel(),
                _pivot = plot.Door,
                _standPivot = stand,
                _detection = entrance,
                _storages = storages,
                _workerBuildings = huts,
                _type = ResourceTypes.Gold,
                _entityDamageSettings = new() { Damage = WorkerUpgrades.Damage },
                _speedSettings = new() { Current = WorkerUpgrades.Speed },
                _settings = WorkerUpgrades.Guild,
            }
        );
        // The confetti has to come after the guild, which its component takes as _building.
        var sparks = plot.Owner.Adopt(Sparks.Confetti(), plot.Center + Vector3.UnitY * 3);
        sparks.Owner.Add(new PlayParticleOnWorkerBuildingUpgraded { _building = guild });
        return guild;
    }
}
