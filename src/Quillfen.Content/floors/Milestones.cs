namespace Quillfen.Content;

/// <summary>The lands whose first visit is reported, so that the pace of a floor can be measured.</summary>
static class Milestones
{
    private static readonly Vector2 Size = new(Turf.Size - 2);

    public static void AddTo(Land land, Lot lot, int floor)
    {
        MilestoneType? kind = lot.Kind switch
        {
            LotKind.Home or LotKind.Boss => MilestoneType.Necessary,
            LotKind.Waygate or LotKind.Pole or LotKind.GoldenChest => MilestoneType.Optional,
            _ => null,
        };
        if (kind is not { } type)
            return;

        // Named so that a floor's milestones sort in the order in which they are reached.
        string name = $"Mile_Lv{floor + 1:00}_{lot.Depth:00}_{lot.Kind}";
        land._constructed.AddZone("Milestone", Vector3.Zero, Size)
            .Owner.Add(new Milestone { _type = type, _milestone = name });
    }
}
