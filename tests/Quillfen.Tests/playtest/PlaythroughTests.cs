/*
 * Plays the game headlessly through Playthrough and checks three things about whole runs: tutorial
 * reports across restarts, giving up on a stalled game, and repeatability by seed. Each run owns
 * its stage and temporary save folder.
 */
using Quillfen.Content;
using Quillfen.Playtest;

namespace Quillfen.Tests;

public class PlaythroughTests
{
    [Fact]
    public void Following_the_arrow_reports_the_tutorials_steps_in_order_and_once_each_across_restarts()
    {
        using var run = new GameRun();
        using var audit = new CrystalAudit();
        var game = new Playthrough(run, TextWriter.Null);
        List<string> reported = [];

        // Each pass restarts from the save the previous one left, so a step reported again after a
        // reload would show up as a duplicate.
        foreach (int step in (int[])[2, 5, 8, Tutorial.LastStep])
        {
            run.Restart();
            run.Stage.Load(GameScene.Build);
            game.PlayUntil(() => Sight.One<Tutorial>().Tutorial_Step >= step);
            // Collected before the next pass, because Restart replaces the stage this log belongs
            // to.
            reported.AddRange(
                run.Stage.Analytics.Log.Select(report => report.Name).Where(name => name.StartsWith("Tutorial:"))
            );
            Assert.Null(run.Stage.FirstFault);
        }

        // Range takes a start and a count, so this expects Step_02 to Step_13.
        Assert.Equal(Enumerable.Range(2, 12).Select(step => $"Tutorial:Step_{step:00}_Started"), reported);
        Assert.True(audit.Balances, audit.ToString());
    }

    [Fact]
    public void A_game_that_stands_still_for_five_minutes_is_given_up()
    {
        using var run = new GameRun();
        run.Stage.Load(GameScene.Build);
        var game = new Playthrough(run, TextWriter.Null);
        game.PlayUntil(() => Sight.HeroIsFree);
        Sight.Hero.Speed.Current = 0;

        // The goal lies at 600 s of game time, well beyond the 300 s of standing still, so the
        // timeout has to come first.
        Assert.Throws<TimeoutException>(() => game.PlayUntil(() => game.Chronicle.Time > 10 * 60));
        Assert.InRange(game.Chronicle.Idle, 5 * 60, 5 * 60 + 1);
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        Assert.Equal(Timeline(seed: 7), Timeline(seed: 7));

        static string Timeline(int seed)
        {
            using var run = new GameRun(seed);
            var timeline = new StringWriter();
            run.Stage.Load(GameScene.Build);
            new Playthrough(run, timeline) { Verbose = true }.PlayUntil(Goal.Named("exchange").IsReached);
            return timeline.ToString();
        }
    }
}
