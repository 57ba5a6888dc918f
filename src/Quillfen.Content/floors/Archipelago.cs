/*
 * Turns a floor plan into a scene: Build makes the two rooms, lays a land on each cell, and then
 * adds shores, trails and whatever the lots hold. The steps share _lands, which finds a land by
 * its cell, so the town and the wilds must both be laid before anything looks up a neighbour. The
 * floor is counted from zero, and only the object's name shows it from one.
 */
namespace Quillfen.Content;

/// <summary>Builds one floor from its plan, as two rooms: the town, and all that lies north of it.</summary>
sealed class Archipelago(int floor, FloorPlan plan)
{
    private const int PuzzleCells = 16;

    private readonly string _name = $"Floor{floor + 1}";
    private readonly Dictionary<Cell, Land> _lands = [];

    public FloorPrefab Build()
    {
        var top = new SceneObject(_name);
        var corner = Lands.Marker($"{_name}_Corner", NorthWestCorner());
        // Plans are compared by reference, so just the last entry of Maps.ByFloor goes without a
        // toll.
        var town = top.Adopt(TownRoom.Build(corner, hasToll: plan != Maps.ByFloor[^1]));
        var wilds = top.AddChild("Wilds").Add(new Room());
        town.Owner.Adopt(corner);

        LayTown(town.Owner);
        LayWilds(wilds.Owner);
        foreach (var cell in _lands.Keys)
            Landscaping.AddShores(cell, Cell.Town.Contains(cell) ? Themes.Meadow : plan.Theme, _lands);
        MarkTheWay();
        plan.Lots.ForEach(new Settlement(floor, plan, wilds).Fill);
        return top.Add(new FloorPrefab());
    }

    private void LayTown(SceneObject town)
    {
        foreach (var cell in Cell.Town)
        {
            _lands[cell] = town.Adopt(Lands.Built($"Town_Land_{cell.X}_{cell.Z}", cell));
            Landscaping.AddLawn(_lands[cell], cell);
        }
    }

    private void LayWilds(SceneObject wilds)
    {
        foreach (var lot in plan.Lots)
        {
            // Lots come nearest first, so a parent's land is already in the table when LandOf, or
            // the free unlock below, looks it up.
            var land = _lands[lot.Cell] = wilds.Adopt(LandOf(lot));
            Landscaping.AddField(land, lot.Cell, plan.Theme);
            Milestones.AddTo(land, lot, floor);
            if (lot is { ComesFree: true, Parent.Cell: var giver })
                _lands[giver]._landsToUnlock = [.. _lands[giver]._landsToUnlock, land];
        }
    }

    private Land LandOf(Lot lot)
    {
        string id = $"{_name}_Land_{lot.Cell.X}_{lot.Cell.Z}";
        if (lot.Parent is not { } parent)
            return Lands.Built(id, lot.Cell);
        // On the first floor with the boss at depth 5, depth 1 costs 30, depth 3 costs 75 (77.5 to
        // the nearest 5) and depth 5 costs 200.
        int price = FloorPrices.ByFloor[floor].OfLand(lot.Depth, bossDepth: plan.Way[^1].Depth);
        return Lands.ForSale(id, lot.Cell, price, _lands[parent.Cell]);
    }

    /// <summary>A trail from the town's gate to the boss, so that nobody buys a side branch by mistake.</summary>
    private void MarkTheWay()
    {
        Landscaping.AddFringe(_lands[plan.Way[0].Cell]);
        foreach (var lot in plan.Way)
        {
            // Entry is the step from the parent into this land, so the two calls draw the halves
            // that meet at their shared edge. The home land has no parent and gets only its own
            // half.
            Landscaping.AddTrail(_lands[lot.Cell], -lot.Entry, plan.Theme);
            if (lot.Parent is { } parent)
                Landscaping.AddTrail(_lands[parent.Cell], lot.Entry, plan.Theme);
        }
    }

    /// <summary>The corner from which the puzzle's grid has the town and the floor in its middle.</summary>
    private Cell NorthWestCorner()
    {
        Cell[] cells = [.. Cell.Town, .. plan.Lots.Select(lot => lot.Cell)];
        var (west, east) = (cells.Min(cell => cell.X), cells.Max(cell => cell.X));
        var (south, north) = (cells.Min(cell => cell.Z), cells.Max(cell => cell.Z));
        // For cells from -3 to 3 east and up to 8 north from -1, the corner is (-3 - 9 / 2, 8 + 6
        // / 2) = (-7, 11). An odd spare column falls on the east side.
        return new Cell(west - (PuzzleCells - (east - west + 1)) / 2, north + (PuzzleCells - (north - south + 1)) / 2);
    }
}
