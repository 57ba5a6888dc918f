namespace Quillfen.Content;

/// <summary>The lands whose first visit is reported, so that the pace of a floor can be measured.</summary>
static class Milestones
{
    private static readonly Vector2 Size = new(Turf.Size - 2);

    // The necessary ones are numbered to sort before a floor's last two, the boss's fall and the stairs.
    private static readonly Dictionary<LotKind, (MilestoneType Type, string Name)> ByLot = new()
    {
        [LotKind.Home] = (MilestoneType.Necessary, "01_LeftTown"),
        [LotKind.Boss] = (MilestoneType.Necessary, "97_BossReached"),
        [LotKind.Waygate] = (MilestoneType.Optional, "Waygate"),
        [LotKind.Pole] = (MilestoneType.Optional, "Pole"),
        [LotKind.GoldenChest] = (MilestoneType.Optional, "GoldenChest"),
    };

    public static void AddTo(Land land, Lot lot, int floor)
    {
        if (!ByLot.TryGetValue(lot.Kind, out var milestone))
            return;

        var zone = land._constructed.AddZone("Milestone", Vector3.Zero, Size).Owner;
        zone.Add(new Milestone { _type = milestone.Type, _milestone = $"Mile_Lv{floor + 1:00}_{milestone.Name}" });
    }
}
