using System.Collections;

namespace Quillfen.Playtest;

/// <summary>Something that the bot has set out to do.</summary>
/// <param name="Steps">Yields null to let a frame pass, or further steps to be taken first.</param>
sealed record Plan(string Purpose, IEnumerable Steps);

/// <summary>
/// One of the bot's concerns. A plan may be dropped at any frame, for a fight or by a restart, so an errand works out
/// what is left to do from the scene alone.
/// </summary>
abstract class Errand(Bot bot)
{
    protected Bot Bot => bot;

    protected Thumb Thumb => bot.Thumb;

    protected Legs Legs => bot.Legs;

    /// <summary>What to do about it now, if anything.</summary>
    public abstract Plan? Propose();

    /// <summary>Walks in at a building's door until its screen is up.</summary>
    protected IEnumerable Visit(PlayerDetection door, SceneObject screen)
    {
        if (door.Player is not null && !screen.Active)
            yield return Legs.BackAwayFrom(door.Owner.Position);
        yield return Legs.Enter(door, () => screen.Active);
    }

    /// <summary>Walks into the zone of a button in the world, and presses it.</summary>
    protected IEnumerable Use(PlayerDetection zone, UI_Button button)
    {
        if (zone.Player is not null && !button.Owner.IsLive)
            yield return Legs.BackAwayFrom(zone.Owner.Position, seconds: 0.6f);
        yield return Legs.Enter(zone);
        yield return Thumb.Tap(button);
    }
}
