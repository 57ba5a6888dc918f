/*
 * Sets what a crystal, rock, tree or chest gives, how much damage it takes and what experience it
 * brings. The tables are indexed by a floor counted from zero, and the chest methods work theirs
 * out from ChestGold. ToSettings passes on only yield and toughness, so experience has to be read
 * from the record itself.
 */
namespace Quillfen.Content;

/// <summary>What one node is worth.</summary>
/// <param name="Toughness">The damage that uses it up.</param>
readonly record struct NodeStats(int Yield, int Toughness, int Experience = 0)
{
    // Each table has a row for each floor.
    public static readonly NodeStats[] Clusters =
    [
        new(5, 11, 1),
        new(8, 16, 1),
        new(22, 45, 2),
        new(56, 110, 3),
        new(100, 260, 4),
    ];

    public static readonly NodeStats[] Walls =
    [
        new(6, 9, 1),
        new(9, 30, 1),
        new(26, 85, 2),
        new(65, 210, 3),
        new(118, 500, 4),
    ];

    public static readonly NodeStats[] Rocks = [new(6, 6), new(8, 24), new(12, 65), new(18, 160), new(24, 380)];

    public static readonly NodeStats[] AppleTrees = [new(4, 4), new(4, 4), new(8, 4), new(8, 4), new(12, 4)];

    /// <summary>The gold in a simple chest.</summary>
    private static readonly int[] ChestGold = [30, 22, 56, 136, 260];

    public static NodeStats OfChest(ChestType type, int floor)
    {
        var (worth, hits) = type switch
        {
            ChestType.Simple => (1, 3),
            ChestType.Basic => (2, 3),
            ChestType.Epic => (4, 4),
            _ => (6, 5),
        };
        // Worth scales both gold and experience: an Epic chest at floor index 2 holds 4 * 56 = 224
        // gold and gives 4 * 3 = 12 experience.
        return new(worth * ChestGold[floor], hits, Experience: worth * (floor + 1));
    }

    public static NodeStats OfBossChest(int floor) => new(8 * ChestGold[floor], Toughness: 6);

    public HarvestSettings ToSettings() => new() { Balance = Yield, Health = Toughness };
}
