namespace Quillfen.Content;

/// <summary>The five floors as the rules know them. Each has two rooms: the town, and all that lies north of it.</summary>
static class Floors
{
    private const int PuzzleCells = 16;

    public static DungeonData[] All() => [.. Maps.ByFloor.Select((plan, floor) => Settings(floor, plan))];

    private static DungeonData Settings(int floor, FloorPlan plan) =>
        new()
        {
            FloorPrefab = new Template<FloorPrefab>(() => Build(floor, plan)),
            UseFloorPrefabInstead = true,
            BossChest = Nodes.BossChest(floor),
            Theme = plan.Theme.Key,
            UnlockSettings = new(ResourceTypes.Stone, FloorPrices.ByFloor[floor].Toll),
        };

    private static FloorPrefab Build(int floor, FloorPlan plan)
    {
        var top = new SceneObject($"Floor {floor + 1}");
        var corner = Lands.Marker($"Floor{floor + 1}_Corner", NorthWestOf(plan));
        var town = top.Adopt(TownRoom.Build(corner, hasToll: plan != Maps.ByFloor[^1]));
        var wilds = top.AddChild("Wilds").Add(new Room());
        town.Owner.Adopt(corner);

        Dictionary<Cell, Land> map = [];
        foreach (var cell in Cell.Town)
            Landscaping.AddLawn(map[cell] = town.Owner.Adopt(Lands.Built($"Town_Land_{cell.X}_{cell.Z}", cell)), cell);
        foreach (var lot in plan.Lots)
            Landscaping.AddField(map[lot.Cell] = wilds.Owner.Adopt(LandOf(lot)), lot.Cell, plan.Theme);

        foreach (var cell in Cell.Town)
            Landscaping.AddShores(cell, Themes.Meadow, map);
        foreach (var lot in plan.Lots)
        {
            Landscaping.AddShores(lot.Cell, plan.Theme, map);
            Milestones.AddTo(map[lot.Cell], lot, floor);
            map[lot.Cell]._landsToUnlock =
            [
                .. from free in plan.Lots where free.ComesFree && free.Parent == lot select map[free.Cell],
            ];
        }
        foreach (var lot in plan.Way)
        {
            Landscaping.AddTrail(map[lot.Cell], default(Cell) - lot.Entry, plan.Theme);
            if (lot.Parent is { } parent)
                Landscaping.AddTrail(map[parent.Cell], lot.Entry, plan.Theme);
        }
        Landscaping.AddFringe(map[plan.Way[0].Cell]);
        plan.Lots.ForEach(new Settlement(floor, plan, wilds).Fill);
        return top.Add(new FloorPrefab());

        Land LandOf(Lot lot)
        {
            string id = $"Floor{floor + 1}_Land_{lot.Cell.X}_{lot.Cell.Z}";
            int price = FloorPrices.ByFloor[floor].OfLand(lot.Depth, plan.Way[^1].Depth);
            return lot.Parent is { } parent
                ? Lands.ForSale(id, lot.Cell, price, map[parent.Cell])
                : Lands.Built(id, lot.Cell);
        }
    }

    /// <summary>The corner from which the puzzle's grid has the town and the floor in its middle.</summary>
    private static Cell NorthWestOf(FloorPlan plan)
    {
        Cell[] cells = [.. Cell.Town, .. plan.Lots.Select(lot => lot.Cell)];
        var (west, east) = (cells.Min(cell => cell.X), cells.Max(cell => cell.X));
        var (south, north) = (cells.Min(cell => cell.Z), cells.Max(cell => cell.Z));
        return new Cell(west - (PuzzleCells - (east - west + 1)) / 2, north + (PuzzleCells - (north - south + 1)) / 2);
    }
}
