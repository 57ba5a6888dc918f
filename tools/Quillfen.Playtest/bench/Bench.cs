using System.Diagnostics;

namespace Quillfen.Playtest;

/// <summary>
/// The <c>bench</c> command: how fast the game runs at its busiest place. The headless figures come from this
/// process; those on screen come from fresh ones, since a first frame is only ever first once.
/// </summary>
static class Bench
{
    public const string Usage = "[SAVE] [--seed N] [--frames N] [--screenings N]";

    private const int WarmUpFrames = 120;
    private const int Reloads = 5;

    public static bool Run(Arguments arguments)
    {
        if (arguments.Word(0) is { } save)
            return Screening.Run(save, Seed(arguments), Frames(arguments));

        var saves = Directory.CreateTempSubdirectory("quillfen-bench-");
        try
        {
            BusiestPlace.Reach(saves.FullName, Seed(arguments));
            MeasureHeadless(saves.FullName, Seed(arguments), Frames(arguments));
            return Screening.Repeat(
                saves.FullName,
                arguments.Value("screenings", 3),
                Seed(arguments),
                Frames(arguments)
            );
        }
        finally
        {
            saves.Delete(recursive: true);
        }
    }

    private static int Seed(Arguments arguments) => arguments.Value("seed", 1);

    private static int Frames(Arguments arguments) =>
        arguments.Value("frames", 1200) is > 0 and var frames
            ? frames
            : throw new UsageException("--frames must be above 0.");

    private static void MeasureHeadless(string save, int seed, int frames)
    {
        using var run = new GameRun(seed, save);
        BusiestPlace.Arrange(run);
        var brawl = new Brawl(run);
        Play(run, brawl, WarmUpFrames);
        Report.Line("realtime_factor", frames * GameRun.FrameTime / Play(run, brawl, frames).TotalSeconds);

        // The floor's stairs ask for exactly this reload.
        var watch = new Stopwatch();
        var reloads = new double[Reloads];
        for (int i = 0; i < Reloads; i++)
        {
            Scene.Reload();
            watch.Restart();
            run.Frames();
            reloads[i] = watch.Elapsed.TotalSeconds;
        }
        Report.Line("floor_change_seconds", Figures.Median(reloads));
    }

    /// <returns>The time that the frames took, leaving out the player's moves.</returns>
    private static TimeSpan Play(GameRun run, Brawl brawl, int frames)
    {
        var watch = new Stopwatch();
        for (int i = 0; i < frames; i++)
        {
            brawl.Act();
            watch.Start();
            run.Frames();
            watch.Stop();
        }
        return watch.Elapsed;
    }
}
