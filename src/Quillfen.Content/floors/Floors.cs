/*
 * Pairs each map with its index, counted from zero, to make the settings of that floor.
 */
namespace Quillfen.Content;

/// <summary>The five floors as the rules know them.</summary>
static class Floors
{
    public static DungeonData[] All() => [.. Maps.ByFloor.Select((plan, floor) => Settings(floor, plan))];

    /// <summary>
    /// The prefab is passed as a function, so making these settings doesn't itself build the
    /// floor's scene.
    /// </summary>
    private static DungeonData Settings(int floor, FloorPlan plan) =>
        new()
        {
            FloorPrefab = new Template<FloorPrefab>(() => new Archipelago(floor, plan).Build()),
            UseFloorPrefabInstead = true,
            BossChest = Nodes.BossChest(floor),
            Theme = plan.Theme.Key,
            UnlockSettings = new(ResourceTypes.Stone, FloorPrices.ByFloor[floor].Toll),
        };
}
