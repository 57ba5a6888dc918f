/*
 * Turns each lot of a plan into spawn points and places in the room. Fill is called per lot: the
 * lot's attraction claims its places first, crystal clusters get what is left, and monsters stand
 * on places of their own. The running counters span all lots, so the order in which lots are
 * filled decides which monster or home colour comes next. Spawn point ids are made from floor,
 * type and rounded position, so two of one type must not round to the same spot.
 */
namespace Quillfen.Content;

/// <summary>Fills the lands of one floor with what its map says.</summary>
sealed class Settlement(int floor, FloorPlan plan, Room room)
{
    /// <summary>
    /// Indexed by floor, so a further floor with a wall on its map needs an entry here too.
    /// </summary>
    private static readonly RoomSpawnerType[] WallTypes =
    [
        RoomSpawnerType.CrystalWallType01,
        RoomSpawnerType.CrystalWallType02,
        RoomSpawnerType.CrystalWallType03,
        RoomSpawnerType.CrystalWallType04,
        RoomSpawnerType.CrystalWallType05,
    ];

    private int _monsters;
    private int _clusters;

    /// <summary>Two colours on the first floor and one more on each after. Green waits for ground that it shows up on.</summary>
    private ResourceType[] Colours { get; } =
    [.. new[] { ResourceTypes.Blue, ResourceTypes.Pink, ResourceTypes.Green, ResourceTypes.Purple }.Take(floor + 2)];

    public void Fill(Lot lot)
    {
        // One Spots serves the whole lot, because it remembers which places have been claimed; a
        // second one would hand them out again.
        var spots = new Spots(plan, lot);
        AddAttraction(lot, spots);
        // The count is only an upper limit: Take returns fewer when places run out, which is how
        // int.MaxValue gives the home land a cluster on every free place.
        foreach (var spot in spots.Take(ClustersOn(lot)))
        {
            var regrowth = lot.Kind == LotKind.Home ? Regrowth.CrystalsAtHome : Regrowth.Crystals;
            // The colour is asked for per cluster, so a home land after the first floor cycles
            // through its colours. Elsewhere it follows the cell: X + Z of 1 and 2 with two
            // colours gives Pink and Blue, and since neighbours' sums differ by one, their colours
            // differ too.
            Add(spot, RoomSpawnerType.Crystal, Nodes.Cluster(ClusterColour(lot), floor), regrowth);
        }
        foreach (var spot in spots.ForMonsters())
            Add(spot, RoomSpawnerType.Enemy, Monsters.Next(floor, _monsters++));
    }

    private static int ClustersOn(Lot lot) =>
        lot.Kind switch
        {
            LotKind.Home => int.MaxValue,
            LotKind.Crystals => 4,
            LotKind.Boss or LotKind.Arena or LotKind.Princess or LotKind.Waygate => 0,
            _ => 2,
        };

    private void AddAttraction(Lot lot, Spots spots)
    {
        // Home, crystal and arena lands have no case, as they get no attraction.
        switch (lot.Kind)
        {
            case LotKind.Wall:
                // Depth alternates the wall between the floor's last two colours: on the first
                // floor an even depth gives ^1, Pink, and an odd one ^2, Blue. No regrowth is
                // passed, so a broken piece stays gone.
                foreach (var spot in spots.ForWall(Nodes.WallPieces))
                    Add(spot, WallTypes[floor], Nodes.Wall(Colours[^(1 + lot.Depth % 2)], floor));
                break;
            case LotKind.Rocks:
                foreach (var spot in spots.Take(4))
                    Add(spot, RoomSpawnerType.Rock, Nodes.Rock(floor), Regrowth.Rocks);
                break;
            case LotKind.Apples:
                foreach (var spot in spots.TakeNorthmost(3))
                    Add(spot, RoomSpawnerType.AppleTree, Nodes.AppleTree(floor), Regrowth.AppleTrees);
                break;
            case LotKind.Chest:
                // The first floor gives a simple chest however far in it lies. On later floors the
                // chest is epic past 0.6 of the plan's progress, and basic up to and including it.
                var type =
                    plan.ProgressAt(lot) > 0.6f && floor > 0 ? ChestType.Epic
                    : floor > 0 ? ChestType.Basic
                    : ChestType.Simple;
                // TakePrize takes the first free place and throws if there is none, so it has to
                // run before the clusters claim theirs.
                Add(spots.TakePrize(), RoomSpawnerType.Chest, Nodes.Chest(type, floor));
                break;
            case LotKind.Cage:
                Add(spots.TakePrize(), RoomSpawnerType.Chest, Nodes.Chest(ChestType.Legendary, floor, caged: true));
                break;
            case LotKind.Pole:
                room.AddPlace("Pole", spots.TakePrize()).Adopt(Pole.Build(floor));
                break;
            case LotKind.GoldenChest:
                room.AddPlace("Hoard", spots.TakePrize()).Adopt(GoldenHoard.Build());
                break;
            case LotKind.Waygate:
                // The room keeps one waygate and, below, one boss spawner, so a second such land
                // on a map would replace the first.
                room._waygate = room.AddPlace("Waygate", spots.Centre).Adopt(Waygates.OnFloor());
                break;
            case LotKind.Boss:
                // Two units beyond the centre, as seen by a hero walking in.
                room.BossSpawner = Add(spots.At(Vector3.UnitZ * 2), RoomSpawnerType.Boss, Monsters.Bosses[floor]);
                break;
            case LotKind.Princess:
                Captivity.AddTo(room.AddPlace("Captive", spots.Centre), TrophyNames.ByFloor[floor]);
                break;
        }
    }

    /// <summary>A home land has every colour of its floor, except the first, whose blue is what repairs the exchanger.</summary>
    private ResourceType ClusterColour(Lot lot) =>
        lot.Kind != LotKind.Home ? Colours[Math.Abs(lot.Cell.X + lot.Cell.Z) % Colours.Length]
        : floor == 0 ? ResourceTypes.Blue
        : Colours[_clusters++ % Colours.Length];

    // Named by its place, so that a change elsewhere on the map brings no beaten monster back.
    private RoomSpawner Add(
        Vector3 spot,
        RoomSpawnerType type,
        ITemplate<RoomSpawnable>? what,
        Vector2? regrowth = null
    ) =>
        room.AddSpawnPoint(
            $"Floor{floor + 1}_{type}_{Maths.Round(spot.X)}_{Maths.Round(spot.Z)}",
            spot,
            type,
            what,
            regrowth
        );
}
