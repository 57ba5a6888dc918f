namespace Quillfen.Playtest;

/// <summary>
/// Keeps the hero in a fight at the busiest place. The bot plays it, so that a level-up or a reward is answered as a
/// player would; whenever the foes round the hero have fallen, the hero is taken to the next, nearest the town first.
/// </summary>
sealed class Brawl(GameRun run)
{
    // Near enough to a foe for the hero's swings to land.
    private const float CloseBy = 2.5f;
    private const float InTheFight = 8;

    private readonly Bot _bot = new(run, Style.Sensible);

    /// <summary>Makes the touches for the coming frame.</summary>
    public void Act()
    {
        if (Sight.HeroIsFree && Foes(InTheFight).Count == 0)
            TakeToNextFoe();
        _bot.Act();
    }

    private static void TakeToNextFoe()
    {
        var foe = Foes().OrderBy(monster => monster.Owner.Position.LengthSquared()).First();
        var towardTown = Vector3.Normalize(-foe.Owner.Position.Flat());
        Sight.Hero.Owner.Position = foe.Owner.Position + towardTown * CloseBy;
        MonoServices.Get<DefaultCamera>().FixTeleportPosition();
    }

    // A boss has a fight of its own, at the far end of the floor.
    private static List<MonsterBase> Foes(float radius = 1000) =>
        Sight.Monsters(radius).FindAll(static monster => monster._trophy is null);
}
