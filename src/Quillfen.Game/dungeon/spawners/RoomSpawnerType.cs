/*
 * Names what a spawn point can place and singles out the crystal barriers. The spawners branch on
 * both, so a new wall type must also join IsBarrier, or it will be turned at random and left out
 * of the floor's totals.
 */
namespace Quillfen;

enum RoomSpawnerType
{
    Enemy,
    Player,
    Crystal,
    NextLevel,
    NecessaryCrystals,
    CrystalWallType01,
    CrystalWallType02,
    CrystalWallType03,
    RVChest,
    Boss,
    CrystalWallType04,
    CrystalWallType05,
    Chest,
    Rock,
    AppleTree,
}

static class RoomSpawnerTypeExtensions
{
    /// <summary>Crystals that bar the way, as against a free-standing cluster.</summary>
    public static bool IsBarrier(this RoomSpawnerType type) =>
        type
            is RoomSpawnerType.NecessaryCrystals
                or RoomSpawnerType.CrystalWallType01
                or RoomSpawnerType.CrystalWallType02
                or RoomSpawnerType.CrystalWallType03
                or RoomSpawnerType.CrystalWallType04
                or RoomSpawnerType.CrystalWallType05;
}
