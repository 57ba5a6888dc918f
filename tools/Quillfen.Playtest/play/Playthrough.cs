namespace Quillfen.Playtest;

/// <summary>The bot at the shipped game, on a run whose scene is loaded. Other commands use it to get to any stage.</summary>
sealed class Playthrough(GameRun run, TextWriter timeline, Style style = Style.Sensible)
{
    private const float LongestIdle = 5 * 60;
    private const float ObservingInterval = 0.5f;

    private double _nextObservation;
    private double? _nextRestart;
    private bool _heroWasDead;
    private string? _lastPurpose;

    public Bot Bot { get; } = new(run, style);

    public Chronicle Chronicle { get; } = new(timeline);

    public float FrameTime { get; init; } = GameRun.FrameTime;

    /// <summary>Draws the seconds from one quit to the next. Without it the game is never quit.</summary>
    public Func<double>? RestartGap { get; init; }

    /// <summary>Whether the timeline also lists everything that the bot sets out to do.</summary>
    public bool Verbose { get; init; }

    public int Restarts { get; private set; }

    /// <exception cref="TimeoutException">The game has stopped moving forward.</exception>
    public void PlayUntil(Func<bool> done)
    {
        while (!Sight.HasHero || !done())
        {
            if (Chronicle.Idle > LongestIdle)
                throw new TimeoutException(
                    $"No progress for {LongestIdle / 60} minutes, trying to {Bot.Purpose} {Whereabouts()}."
                );
            Frame();
        }
        Chronicle.Observe();
    }

    public void Frame()
    {
        RestartIfDue();
        Bot.Act();
        if (Verbose && Bot.Purpose != _lastPurpose)
            Chronicle.Write($"    {_lastPurpose = Bot.Purpose} {Whereabouts()}");
        run.Stage.Advance(FrameTime);
        Chronicle.Time += FrameTime;
        if (Sight.HasHero)
            Observe();
    }

    private static string Whereabouts() =>
        Sight.HasHero
            ? $"at ({Sight.Here.X:0.0}, {Sight.Here.Z:0.0}) on floor {Sight.Floor}, with {Purse.Of(ResourceTypes.Gold).Balance} gold and {Purse.All.Crystals} crystals"
            : "without a hero";

    private void Observe()
    {
        bool dead = Sight.Hero.Health.Current <= 0;
        if (dead && !_heroWasDead)
        {
            Chronicle.NoteDeath(Bot.Purpose);
            Bot.Errand<Hunt>().NoteDeath();
        }
        _heroWasDead = dead;
        if (Chronicle.Time < _nextObservation)
            return;
        _nextObservation = Chronicle.Time + ObservingInterval;
        Chronicle.Observe();
    }

    private void RestartIfDue()
    {
        if (RestartGap is null || Chronicle.Time < (_nextRestart ??= Chronicle.Time + RestartGap()))
            return;
        Chronicle.Write("quit and started again");
        run.Restart();
        run.Stage.Load(GameScene.Build);
        (Restarts, _nextRestart) = (Restarts + 1, null);
    }
}
