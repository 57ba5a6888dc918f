/*
 * Offers one method for each sort of mined thing, which fills in a NodeRecipe and turns it into a
 * template. The floor picks the stats, and for boss chests the look and loot too, so it must lie
 * within those tables. Both sorts of chest start from ChestOf and add their loot to a copy. Each
 * call makes a new template.
 */
namespace Quillfen.Content;

/// <summary>Everything that is mined, for each floor from 0 up.</summary>
static class Nodes
{
    /// <summary>So many pieces of wall close a land from shore to shore.</summary>
    public const int WallPieces = 5;

    public static Template<Harvest> Cluster(ResourceType crystal, int floor) =>
        new NodeRecipe("Cluster", GrowthOf(crystal).Cluster, crystal, NodeStats.Clusters[floor], Sounds.Crystal)
        {
            Loot = Loot.OfCrystals,
        }.ToTemplate();

    /// <summary>
    /// The kind gives it a box for a collider in place of a capsule. Loot is left null, unlike a
    /// cluster's.
    /// </summary>
    public static Template<Harvest> Wall(ResourceType crystal, int floor) =>
        new NodeRecipe("Wall", GrowthOf(crystal).Wall, crystal, NodeStats.Walls[floor], Sounds.Crystal)
        {
            Kind = HarvestType.Wall,
        }.ToTemplate();

    public static Template<Harvest> Rock(int floor) =>
        new NodeRecipe(
            "Rock",
            NatureLooks.Rock,
            ResourceTypes.Stone,
            NodeStats.Rocks[floor],
            Sounds.Stone
        ).ToTemplate();

    /// <summary>
    /// Counting blows makes each hit take 1, so the health in the stats is the number of blows,
    /// whatever the hero's power.
    /// </summary>
    public static Template<Harvest> AppleTree(int floor) =>
        new NodeRecipe(
            "Apple tree",
            NatureLooks.AppleTree,
            ResourceTypes.Apple,
            NodeStats.AppleTrees[floor],
            Sounds.Wood
        )
        {
            Radius = 0.7f,
            CountsBlows = true,
        }.ToTemplate();

    /// <summary>
    /// The brackets matter: cage and loot must be in the copied recipe before ToTemplate binds to
    /// it.
    /// </summary>
    public static Template<Harvest> Chest(ChestType type, int floor, bool caged = false) =>
        (
            ChestOf(type, LookOf(type), NodeStats.OfChest(type, floor)) with
            {
                Caged = caged,
                Loot = Loot.OfChests,
            }
        ).ToTemplate();

    /// <summary>It holds no key: a chest left unopened is gone after a restart, and its boss does not come back.</summary>
    public static Template<Harvest> BossChest(int floor) =>
        (
            ChestOf(ChestType.Legendary, ChestLook.OfBosses[floor], NodeStats.OfBossChest(floor)) with
            {
                Loot = Loot.OfBossChest(floor),
            }
        ).ToTemplate();

    /// <summary>
    /// What all chests share. The look's size doubles as the collider's radius, so a bigger chest
    /// also keeps the hero further off.
    /// </summary>
    private static NodeRecipe ChestOf(ChestType type, ChestLook look, NodeStats stats) =>
        new("Chest", look.Node, ResourceTypes.Gold, stats, Sounds.Chest)
        {
            Kind = HarvestType.Chest,
            Chest = type,
            Radius = look.Size,
            CountsBlows = true,
        };

    /// <summary>
    /// Legendary is also the answer for any type not named above it.
    /// </summary>
    private static ChestLook LookOf(ChestType type) =>
        type switch
        {
            ChestType.Simple => ChestLook.Simple,
            ChestType.Basic => ChestLook.Basic,
            ChestType.Epic => ChestLook.Epic,
            _ => ChestLook.Legendary,
        };

    /// <summary>
    /// Anything but blue, green or purple comes out pink, even a resource that is no crystal, so
    /// callers must pass a crystal. A new colour needs a branch before the last.
    /// </summary>
    private static CrystalGrowth GrowthOf(ResourceType crystal) =>
        crystal == ResourceTypes.Blue ? CrystalGrowth.Blue
        : crystal == ResourceTypes.Green ? CrystalGrowth.Green
        : crystal == ResourceTypes.Purple ? CrystalGrowth.Purple
        : CrystalGrowth.Pink;
}
