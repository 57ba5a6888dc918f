namespace Quillfen;

enum BuildingType
{
    Helper_Upgrade = 0,
    Weapon = 1,
    Helper = 2,
    Exchanger = 3,
}

/// <summary>Knows which kinds of building are working now.</summary>
sealed class UnlockedBuildings : MonoService
{
    public List<BuildingType> BuildingTypes { get; } = [];

    /// <summary>The hut that the quest chain asks for.</summary>
    public WorkerBuilding? WorkerQuest { get; set; }

    public WeaponBuilding? WeaponQuest { get; set; }

    public bool IsUnlocked(BuildingType type) => BuildingTypes.Contains(type);

    public void Unlock(BuildingType type)
    {
        if (!IsUnlocked(type))
            BuildingTypes.Add(type);
    }

    public void Lock(BuildingType type) => BuildingTypes.Remove(type);
}
