namespace Quillfen;

/// <summary>The storages that are working now, in the order in which they began.</summary>
sealed class StorageBuildings : MonoService
{
    public List<StorageBuilding> Storages { get; } = [];

    public void Add(StorageBuilding building)
    {
        if (!Storages.Contains(building))
            Storages.Add(building);
    }

    public void Remove(StorageBuilding building) => Storages.Remove(building);

    /// <summary>The first with room to spare, or else simply the first.</summary>
    public StorageBuilding? GetAny() =>
        Storages.Find(static building => !building.StorageState.Storage.IsFull) ?? Storages.FirstOrDefault();
}
