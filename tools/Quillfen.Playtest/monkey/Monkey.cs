namespace Quillfen.Playtest;

/// <summary>
/// The <c>monkey</c> command: plays from saves at every stage of the game with random touches, window changes, stalls,
/// lost focus and restarts, and now and then checks that the hero can still be got moving.
/// </summary>
sealed class Monkey
{
    public const string Usage = "[--minutes N] [--seed N]";

    private const float SessionSeconds = 5 * 60;
    private const float RestartSeconds = 90;
    private const float CheckSeconds = 60;

    /// <summary>How much more memory the last load may hold than the first, as a share.</summary>
    private const double Leeway = 0.1;

    private readonly GameRun _run;
    private readonly Random _random;
    private readonly Steps _steps = new();
    private readonly Mischief _mischief;
    private readonly Rescue _rescue;
    private double _played;
    private int _stuck;
    private int _restarts;

    private Monkey(GameRun run, Random random)
    {
        (_run, _random) = (run, random);
        _mischief = new Mischief(run, random);
        _rescue = new Rescue(run);
    }

    public static bool Run(Arguments arguments)
    {
        float minutes = arguments.Value("minutes", 10f);
        int seed = arguments.Value("seed", 1);
        using var saves = new StageSaves(seed);
        string[] stages = [.. StageSaves.Names];
        using var run = new GameRun(seed);
        var monkey = new Monkey(run, new Random(seed));

        string first = stages[seed % stages.Length];
        long firstLoad = monkey.Load(saves.Folder(first));
        for (int session = 0; monkey._played < minutes * 60; session++)
        {
            string stage = stages[(seed + session) % stages.Length];
            if (session > 0)
                monkey.Load(saves.Folder(stage));
            monkey.PlaySession(stage, until: Math.Min(minutes * 60, monkey._played + monkey.Gap(SessionSeconds)));
        }
        long lastLoad = monkey.Load(saves.Folder(first));

        Report.Line("game_minutes", Chronicle.Minutes(monkey._played));
        Report.Line("restarts", monkey._restarts);
        Report.Line("stuck", monkey._stuck);
        Report.Line("memory_first_load_mb", firstLoad / 1e6);
        Report.Line("memory_last_load_mb", lastLoad / 1e6);
        bool memoryKept = lastLoad <= firstLoad * (1 + Leeway);
        if (!memoryKept)
            Console.Error.WriteLine("error: The last load holds more memory than the first.");
        return monkey._stuck == 0 && memoryKept;
    }

    /// <summary>Starts afresh from a save, and returns the managed memory in use once it has loaded.</summary>
    private long Load(string save)
    {
        _run.Restart(save);
        _run.Stage.Load(GameScene.Build);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>Plays at one frame rate until a moment of the game, and checks the hero once more at the end.</summary>
    private void PlaySession(string stage, double until)
    {
        float frame = 1 / (24 + _random.NextSingle() * 136);
        double nextRestart = _played + Gap(RestartSeconds);
        double nextCheck = _played + CheckSeconds;
        for (bool lastCheck = false; _steps.Busy || _played < until || !lastCheck; )
        {
            if (!_steps.Busy)
            {
                lastCheck = _played >= until;
                if (_played >= nextCheck || lastCheck)
                {
                    _steps.Begin(_rescue.Attempt(moved => Judge(moved, stage)));
                    nextCheck = _played + CheckSeconds;
                }
                else
                {
                    if (_played >= nextRestart)
                    {
                        Restart();
                        nextRestart = _played + Gap(RestartSeconds);
                    }
                    _steps.Begin(_mischief.Next());
                }
            }
            _steps.Proceed();
            _run.Stage.Advance(_mischief.NextFrame(frame));
            _played += Clock.RealDelta;
        }
    }

    private void Judge(bool moved, string stage)
    {
        if (moved)
            return;
        _stuck++;
        Console.Error.WriteLine(
            $"error: Stuck {Chronicle.Minutes(_played)} minutes in, from the {stage} save: {Rescue.Describe()}."
        );
        Restart();
    }

    private void Restart()
    {
        _run.Restart();
        _run.Stage.Load(GameScene.Build);
        _restarts++;
    }

    /// <summary>Exponentially spread, so that each moment is as likely as any other.</summary>
    private double Gap(float mean) => -mean * Math.Log(1 - _random.NextDouble());
}
