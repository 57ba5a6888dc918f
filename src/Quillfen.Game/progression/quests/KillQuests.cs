/*
 * Connects the death events to the counter in CountingQuest, one step for each death, from Begin
 * until End.
 */
namespace Quillfen;

/// <summary>Counts fallen monsters.</summary>
sealed class KillQuest : CountingQuest
{
    /// <summary>
    /// Required picks the noun's form: "Defeat 1 enemy", but "Defeat 5 enemies".
    /// </summary>
    public override string Description => field ??= $"Defeat {Required("enemy", "enemies")}";

    public override void Begin() => EntityDeathState.OnDeath += CountOne;

    public override void End() => EntityDeathState.OnDeath -= CountOne;
}

/// <summary>Counts fallen bosses.</summary>
sealed class KillAnyBossQuest : CountingQuest
{
    public override string Description => field ??= $"Defeat {Required("boss", "bosses")}";

    public override void Begin() => EntityDeathState.OnBossDeath += CountBoss;

    public override void End() => EntityDeathState.OnBossDeath -= CountBoss;

    /// <summary>
    /// Ignores the trophy, so any boss counts.
    /// </summary>
    private void CountBoss(TrophyName trophy) => CountOne();
}
