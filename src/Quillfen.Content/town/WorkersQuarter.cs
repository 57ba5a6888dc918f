namespace Quillfen.Content;

/// <summary>The west of the town: three huts, the storage that their workers fill, and the guild that improves both.</summary>
static class WorkersQuarter
{
    private const int BinsInARow = 3;

    public static (StorageBuilding Storage, WorkerUpgradeBuilding Guild) AddTo(SceneObject town)
    {
        var storage = AddStorage(town);
        var huts = new WorkerBuilding[TownPlan.Huts.Length];
        for (int i = 0; i < huts.Length; i++)
            huts[i] = AddHut(town, i, i > 0 ? huts[i - 1] : null);

        var guild = AddGuild(town, storage, huts);
        storage._workerBuilding = guild;
        foreach (var hut in huts)
            hut._workerUpgradeBuilding = guild;
        return (storage, guild);
    }

    private static CompositeResourceStorageSettings CrystalStore(int maximum) =>
        new(maximum, [.. ResourceTypes.Crystals.Select(type => new ResourceStorageSettings(type))]);

    private static WorkerBuilding AddHut(SceneObject town, int index, WorkerBuilding? before)
    {
        var plot = new Plot(town, $"Hut_{index + 1}", TownPlan.Huts[index], HutModel.Looks[index]).Solid();
        return plot.Owner.Add(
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
                _count = index + 1,
                _storageSettings = CrystalStore(WorkerUpgrades.Load),
                _workerBuildingSettings = new(plot.Owner, Folk.Workers[index]),
            }
        );
    }

    private static StorageBuilding AddStorage(SceneObject town)
    {
        var plot = new Plot(town, "Storage", TownPlan.Storage, StorageModel.Look).Solid();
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
        var (mesh, size, z) =
            index < BinsInARow
                ? (StorageModel.LargeBins[0], StorageModel.LargeBin, -0.2f)
                : (StorageModel.SmallBins[0], StorageModel.SmallBin, -1.45f);
        float x = ((index + 1) % BinsInARow - 1) * (size.X + 0.15f);
        var bin = plot.Finished.AddPart("Bin", mesh, plot.Center + new Vector3(x, 0.35f, z)).Owner;
        return bin.Adopt(Piles.Stored(size, index));
    }

    private static WorkerUpgradeBuilding AddGuild(SceneObject town, StorageBuilding storage, WorkerBuilding[] huts)
    {
        var plot = new Plot(town, "Guild", TownPlan.Guild, GuildModel.Look).Solid();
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
                _storages = [storage],
                _workerBuildings = huts,
                _type = ResourceTypes.Gold,
                _entityDamageSettings = new() { Damage = WorkerUpgrades.Damage },
                _speedSettings = new() { Current = WorkerUpgrades.Speed },
                _settings = WorkerUpgrades.Guild,
            }
        );
        var sparks = plot.Owner.Adopt(Sparks.Confetti(), plot.Center + Vector3.UnitY * 3);
        sparks.Owner.Add(new PlayParticleOnWorkerBuildingUpgraded { _building = guild });
        return guild;
    }
}
