using System.Collections;

namespace Quillfen.Playtest;

/// <summary>Turns on any monster that comes close.</summary>
sealed class Fight(Bot bot) : Errand(bot)
{
    private const float Alarm = 9;
    private const float Melee = 4.5f;
    private const float Footing = 1.5f;

    /// <summary>The seconds for which one foe is kept before looking for a nearer one.</summary>
    private const float Bout = 1;

    private int _lastFloorLost;

    public override Plan? Propose()
    {
        if (
            CloseScreens.Exit is not null
            || Sight.Monsters(Alarm).Find(monster => IsThreat(monster) && CanReach(monster)) is not { } foe
        )
            return null;
        if (Bot.Style == Style.Reckless && _lastFloorLost != Sight.Floor && HasMuchToLose(foe))
            return new("stand still and be killed", Succumb());
        return Against(foe);
    }

    public Plan Against(MonsterBase foe) => new($"fight a {foe.Owner.Name}", Attack(foe));

    /// <summary>One behind a wall is out of reach while the bag is too full to break through.</summary>
    public bool CanReach(MonsterBase monster) => Legs.Scout.RouteTo(monster.Owner.Position, Footing) is not null;

    private static bool IsThreat(MonsterBase monster) =>
        monster.StateMachine.Current is not (null or EnemyIdleState) && (monster._isInsideTown || !Sight.InTown);

    private static bool HasMuchToLose(MonsterBase foe) =>
        Sight.Hero.KeyHolster.Has
        || Sight.Hero.Experience.GetPercentage() > 0.9f
        || foe is { _trophy: not null, Health.Percentage: < 0.2f };

    private IEnumerable Attack(MonsterBase foe)
    {
        var spot = foe.Owner.Position;
        yield return Legs.Approach(
            spot,
            Melee,
            () => Fell() || Sight.DistanceTo(foe) <= Melee || Vector3.Distance(foe.Owner.Position, spot) > Melee
        );
        for (var limit = new Deadline(Bout); !limit.Passed && !Fell(); )
        {
            Legs.Confront(foe.Owner.Require<Collider>());
            yield return null;
        }

        bool Fell() => !foe.Exists() || foe.Health.Current <= 0;
    }

    private IEnumerable Succumb()
    {
        _lastFloorLost = Sight.Floor;
        while (Sight.Hero.Health.Current > 0 && Sight.Monsters(Alarm) is [var foe, ..])
        {
            // With its back to the foe, the hero does not swing.
            if (Sight.Hero.Owner.Forward.DegreesTo(foe.Owner.Position - Sight.Here) < 120)
                yield return Legs.BackAwayFrom(foe.Owner.Position, seconds: 0.05f);
            Thumb.Lift();
            yield return null;
        }
    }
}
