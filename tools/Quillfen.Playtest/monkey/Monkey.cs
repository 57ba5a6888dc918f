namespace Quillfen.Playtest;

/// <summary>
/// The <c>monkey</c> command: plays from saves at every stage of the game with random touches, window changes, stalls,
/// lost focus and restarts, and now and then checks that the hero can still be got moving.
/// </summary>
static class Monkey
{
    public const string Usage = "[--minutes N] [--seed N]";

    private const float SessionSeconds = 5 * 60;
    private const float RestartSeconds = 90;
    private const float CheckSeconds = 60;

    /// <summary>How much more memory the last load may hold than the first, as a share.</summary>
    private const double Leeway = 0.1;

    public static bool Run(Arguments arguments)
    {
        float minutes = arguments.Value("minutes", 10f);
        int seed = arguments.Value("seed", 1);
        var random = new Random(seed);
        using var saves = new StageSaves(seed);
        string[] stages = [.. StageSaves.Names];
        using var run = new GameRun(seed);
        var steps = new Steps();
        var mischief = new Mischief(run, random);
        var rescue = new Rescue(run);

        string first = stages[seed % stages.Length];
        run.Restart(saves.Folder(first));
        run.Stage.Load(GameScene.Build);
        long firstLoad = ManagedBytes();

        double played = 0;
        int stuck = 0;
        int restarts = 0;
        for (int session = 0; played < minutes * 60; session++)
        {
            string stage = stages[(seed + session) % stages.Length];
            if (session > 0)
            {
                run.Restart(saves.Folder(stage));
                run.Stage.Load(GameScene.Build);
            }
            float frame = 1 / (24 + random.NextSingle() * 136);
            double end = Math.Min(minutes * 60, played + Gap(random, SessionSeconds));
            double nextRestart = played + Gap(random, RestartSeconds);
            double nextCheck = played + CheckSeconds;
            for (bool lastCheck = false; steps.Busy || played < end || !lastCheck; )
            {
                if (!steps.Busy)
                {
                    lastCheck = played >= end;
                    if (played >= nextCheck || lastCheck)
                    {
                        steps.Begin(rescue.Attempt(Judge));
                        nextCheck = played + CheckSeconds;
                    }
                    else
                    {
                        if (played >= nextRestart)
                        {
                            run.Restart();
                            run.Stage.Load(GameScene.Build);
                            (restarts, nextRestart) = (restarts + 1, played + Gap(random, RestartSeconds));
                        }
                        steps.Begin(mischief.Next());
                    }
                }
                steps.Proceed();
                run.Stage.Advance(mischief.NextFrame(frame));
                played += Clock.RealDelta;
            }

            void Judge(bool moved)
            {
                if (moved)
                    return;
                stuck++;
                Console.Error.WriteLine(
                    $"error: Stuck {Chronicle.Minutes(played)} minutes in, from the {stage} save: {Rescue.Describe()}."
                );
                run.Restart();
                run.Stage.Load(GameScene.Build);
            }
        }

        run.Restart(saves.Folder(first));
        run.Stage.Load(GameScene.Build);
        long lastLoad = ManagedBytes();

        Report.Line("game_minutes", Chronicle.Minutes(played));
        Report.Line("restarts", restarts);
        Report.Line("stuck", stuck);
        Report.Line("memory_first_load_mb", firstLoad / 1e6);
        Report.Line("memory_last_load_mb", lastLoad / 1e6);
        bool memoryKept = lastLoad <= firstLoad * (1 + Leeway);
        if (!memoryKept)
            Console.Error.WriteLine("error: The last load holds more memory than the first.");
        return stuck == 0 && memoryKept;
    }

    /// <summary>Exponentially spread, so that each moment is as likely as any other.</summary>
    private static double Gap(Random random, float mean) => -mean * Math.Log(1 - random.NextDouble());

    private static long ManagedBytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
