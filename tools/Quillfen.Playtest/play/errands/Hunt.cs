using System.Collections;

namespace Quillfen.Playtest;

/// <summary>Seeks out the monsters on bought land, and the boss when the hero feels up to it.</summary>
sealed class Hunt(Bot bot) : Errand(bot)
{
    private const float Nearby = 20;
    private const float Rested = 0.8f;

    /// <summary>How much stronger than at its last defeat the hero wants to be.</summary>
    private const float Margin = 1.1f;

    private float _strengthNeeded;

    private static float Strength =>
        Sight.Hero.BaseDamage.Current
        * Sight.MightOf(Sight.One<Weapons>().Equipped!.Attack)
        * Sight.Hero.Health.Maximum;

    /// <summary>Whether the hero lost its last fight with the boss, and has not grown enough since.</summary>
    public bool IsTooWeak => Strength < _strengthNeeded;

    public void NoteDeath()
    {
        if (Sight.Monsters(Nearby).Exists(IsBoss))
            _strengthNeeded = Strength * Margin;
    }

    public static bool IsBoss(MonsterBase monster) => monster._trophy is not null;

    public override Plan? Propose()
    {
        if (
            Sight.Monsters().Find(monster => IsWanted(monster) && Bot.Errand<Fight>().CanReach(monster))
            is not { } quarry
        )
            return null;
        if (Sight.Hero.Health.Percentage >= Rested)
            return Bot.Errand<Fight>().Against(quarry);
        return IsBoss(quarry) ? new("rest before the boss", Pause.For(1)) : null;
    }

    private bool IsWanted(MonsterBase monster) =>
        IsBoss(monster) ? !IsTooWeak : Sight.Quest is KillQuest || Sight.DistanceTo(monster) < Nearby;
}
