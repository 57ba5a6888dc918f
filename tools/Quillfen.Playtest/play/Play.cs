/*
 * Runs one game from its options to its report. The options shape a Playthrough, the scene is
 * loaded, and the bot plays until the goal's test holds or progress stalls. The pace, restarts and
 * crystals are reported either way, and the command succeeds only if the goal was reached and the
 * crystals balance.
 */
namespace Quillfen.Playtest;

/// <summary>The <c>play</c> command: the bot plays from a fresh save up to a goal, and the pace is reported.</summary>
static class Play
{
    public const string Usage =
        "[--until GOAL] [--seed N] [--fps N] [--restart-every SECONDS] [--style STYLE] [--save-to DIR] [--verbose]";

    public static bool Run(Arguments arguments)
    {
        var goal = Goal.Named(arguments.Value("until", "crown"));
        int seed = arguments.Value("seed", 1);
        using var run = new GameRun(seed);
        // Listening must begin before the scene loads, so that no crystal goes uncounted.
        using var audit = new CrystalAudit();
        var game = new Playthrough(run, Console.Out, StyleOf(arguments))
        {
            FrameTime = 1 / Positive(arguments, "fps", 60),
            RestartGap = arguments.Has("restart-every") ? Gaps(Positive(arguments, "restart-every", 60), seed) : null,
            Verbose = arguments.Has("verbose"),
        };

        run.Stage.Load(GameScene.Build);
        bool reached = TryToReach(goal, game);
        game.Chronicle.ReportPace();
        Report.Line("restarts", game.Restarts);
        Report.Line("crystals", audit);
        // Read before the save is kept, as the sums come from the scene still running.
        bool balances = audit.Balances;
        if (!balances)
            Console.Error.WriteLine("error: The crystals don't add up.");
        if (arguments.Has("save-to"))
            run.QuitAndKeepSave(arguments.Value("save-to", "saves"));
        Report.Line("reached", reached ? goal.Name : "nothing");
        Report.Line("game_minutes", Chronicle.Minutes(game.Chronicle.Time));
        return reached && balances;
    }

    private static bool TryToReach(Goal goal, Playthrough game)
    {
        // A stall becomes a plain failure so that the report still follows; other exceptions pass
        // through.
        try
        {
            game.PlayUntil(goal.IsReached);
            return true;
        }
        catch (TimeoutException stall)
        {
            Console.Error.WriteLine($"error: {stall.Message}");
            return false;
        }
    }

    /// <summary>Exponentially spread, so that a quit is as likely at one moment as at any other.</summary>
    private static Func<double> Gaps(float mean, int seed)
    {
        var random = new Random(seed);
        // Subtracting from 1 keeps the logarithm away from 0, as NextDouble can return 0 but not
        // 1. With a mean of 60, a draw of 0.5 gives about 42 seconds.
        return () => -mean * Math.Log(1 - random.NextDouble());
    }

    private static float Positive(Arguments arguments, string option, float otherwise) =>
        arguments.Value(option, otherwise) is > 0 and var value
            ? value
            : throw new UsageException($"--{option} must be above 0.");

    private static Style StyleOf(Arguments arguments) =>
        Enum.TryParse(arguments.Value("style", nameof(Style.Sensible)), ignoreCase: true, out Style style)
            ? style
            : throw new UsageException(
                $"The styles are {string.Join(", ", Enum.GetNames<Style>()).ToLowerInvariant()}."
            );
}
