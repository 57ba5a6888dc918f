/*
 * Names the points that a game can be played up to, each with a test on the live scene.
 */
namespace Quillfen.Playtest;

/// <summary>A stage of the game to play up to.</summary>
sealed record Goal(string Name, Func<bool> IsReached)
{
    /// <summary>
    /// In game order, since the stage saves are made by playing through them in turn. Range(2, 4)
    /// gives floors 2 to 5.
    /// </summary>
    public static readonly Goal[] All =
    [
        new("exchange", () => Sight.Floor > 1 || Sight.One<HarvestedCrystals>().Harvested > 0),
        new("tutorial", () => Sight.TutorialIsOver),
        .. Enumerable.Range(2, 4).Select(floor => new Goal($"floor-{floor}", () => Sight.Floor >= floor)),
        new("crown", () => Sight.Hero.CrownHolster.Has),
    ];

    public static Goal Named(string name) =>
        Array.Find(All, goal => goal.Name == name)
        ?? throw new UsageException($"The goals are {string.Join(", ", All.Select(goal => goal.Name))}.");
}
