/*
 * Picks a node to mine and breaks it. Propose sorts the reachable nodes by walk, takes the nearest
 * that is needed, or useful and close by, and failing that the crystal node with the shortest
 * estimated trip. Node makes the plan and also serves errands that have chosen a node themselves.
 * The plan presses the hero against the node until it can't be mined, lies too far off or has gone
 * too long without a hit.
 */
using System.Collections;

namespace Quillfen.Playtest;

/// <summary>Mines what a quest, the toll or the hospital asks for, and otherwise what fills the bag soonest.</summary>
sealed class Mine(Bot bot) : Errand(bot)
{
    private const float Reach = 3.2f;
    private const float SwingTime = 0.45f;
    private const float StepToTheNextNode = 0.8f;
    private const float InPassing = 14;
    private const float BossRange = 18;

    /// <summary>The seconds without a hit after which the hero steps back and comes at the node afresh.</summary>
    private const float Patience = 2.5f;

    public override Plan? Propose()
    {
        Legs.Scout.Survey();
        var boss = Sight.Monsters().Find(Hunt.IsBoss);
        var nodes = Sight
            .Nodes()
            .Where(node => node._type != HarvestType.Chest && Sight.CanMine(node))
            .Where(node => boss is null || Vector3.Distance(node.Owner.Position, boss.Owner.Position) > BossRange)
            .Select(node => (Node: node, Walk: Legs.Scout.WalkTo(node.Owner.Position, Reach)))
            .Where(find => find.Walk < Chart.Barred)
            .OrderBy(find => find.Walk)
            .ToList();
        // Find gives a default tuple when nothing matches, so its Node is null and the search
        // falls through to the crystals.
        var best =
            nodes
                .Find(find =>
                    IsNeeded(find.Node.ResourceType) || (find.Walk < InPassing && IsUseful(find.Node.ResourceType))
                )
                .Node
            ?? nodes
                .Where(find => Sight.IsCrystal(find.Node.ResourceType))
                .OrderBy(find => TripTime(find.Node, find.Walk))
                .FirstOrDefault()
                .Node;
        return best is null ? null : Node(best);
    }

    public Plan Node(Harvest node) => new($"mine a {node.Owner.Name}", Break(node));

    /// <summary>
    /// The toll is needed only once the boss is beaten; before that it is merely useful. The
    /// completed case has to stay first, or a finished quest would go on asking for its type.
    /// </summary>
    private static bool IsNeeded(ResourceType type) =>
        (type == LeaveTheFloor.Toll.Type && LeaveTheFloor.LacksToll && Sight.BossIsBeaten)
        || Sight.Quest switch
        {
            { Completed: true } => false,
            HarvestSpecifiedAmountOfCrystalWallsQuest quest => quest._type == type,
            CollectSpecifiedAmountOfCrystalWallsQuest { _types: [var only] } => only == type,
            _ => false,
        };

    private static bool IsUseful(ResourceType type) =>
        (type == LeaveTheFloor.Toll.Type && LeaveTheFloor.LacksToll)
        || (Sight.One<Hospital>().Upgrade is { ReachedMax: false } cure && type == cure.Type && !cure.CanUpgrade());

    /// <summary>The seconds until the bag is full and sold, were all nodes like this one and near it.</summary>
    private static float TripTime(Harvest node, float walk)
    {
        var weapon = Sight.One<Weapons>().Equipped!.Attack;
        float damage = node.Harvestable.DamageableSettings.DamageAlways1 ? 1 : MathF.Ceiling(weapon.GetTotalDamage());
        float swings = MathF.Ceiling(node.HarvestSettings.Health / damage);
        // At least one node is counted, so a bag with hardly any room left still costs a whole
        // node's work.
        float nodes = MathF.Max(1, (float)Purse.All.SpaceLeft / node.HarvestSettings.Balance);
        float homeward = Vector3.Distance(node.Owner.Position, Sight.One<Exchanger>().Owner.Position);
        // With 10 health and 4 damage a node takes 3 swings, so 3 * 0.45 + 0.8 = 2.15 seconds. If
        // 50 spaces are left and a node gives 20, that is 2.5 nodes or about 5.4 seconds, to which
        // the walking is added.
        return (walk + homeward) / Sight.Hero.Speed.Current + nodes * (swings * SwingTime + StepToTheNextNode);
    }

    private IEnumerable Break(Harvest node)
    {
        yield return Legs.Approach(node.Owner.Position, Reach, () => !Sight.CanMine(node));
        var (taken, nextHit) = (node.Harvestable.Index, new Deadline(Patience));
        while (Sight.CanMine(node) && Sight.DistanceTo(node) < 2 * Reach)
        {
            // A changed index is the sign that a hit has landed, and it starts the patience
            // afresh.
            if (node.Harvestable.Index != taken)
                (taken, nextHit) = (node.Harvestable.Index, new Deadline(Patience));
            if (nextHit.Passed)
            {
                yield return Legs.BackAwayFrom(node.Owner.Position);
                yield break;
            }
            Legs.Confront(node.Owner.FindBelow<Collider>()!);
            yield return null;
        }
    }
}
