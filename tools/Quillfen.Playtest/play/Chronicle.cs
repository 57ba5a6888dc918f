/*
 * Turns the state of the scene into a timeline of progress and a closing report on pace. Each call
 * of Observe compares purchases, levels, quests and the story with the values last kept by name; a
 * rise is noted and resets the clocks behind Idle and, for gains, the longest wait. The caller
 * moves Time on itself, and calls Observe only while there is a hero.
 */
namespace Quillfen.Playtest;

/// <summary>Watches a game, restarts and all, and notes each step forward with its time.</summary>
sealed class Chronicle(TextWriter timeline)
{
    /// <summary>
    /// All kinds of standing share this table, so their names must differ, hence the suffix for
    /// what is paid into a site.
    /// </summary>
    private readonly Dictionary<string, int> _standings = [];
    private readonly List<double> _floorsBegun = [0];
    private double _lastGain;
    private double _lastProgress;
    private double _longestWait;
    private double? _firstCrystal;
    private double? _tutorialEnded;

    /// <summary>The seconds played.</summary>
    public double Time { get; set; }

    /// <summary>The seconds since the game last moved forward in any way.</summary>
    public double Idle => Time - _lastProgress;

    public int Deaths { get; private set; }

    public void NoteDeath(string doing)
    {
        Deaths++;
        Write($"died, trying to {doing}");
    }

    /// <summary>
    /// The cast comes before the division: 125.7 seconds becomes 125, written as 2:05.
    /// </summary>
    public void Write(string news) => timeline.WriteLine($"{(int)Time / 60, 3}:{(int)Time % 60:00}  {news}");

    public void Observe()
    {
        foreach (var site in Landmarks.Sites)
        {
            if (Rose(site.Name, site.IsBuilt.ToInt()))
                Gain($"built {site.Name}");
            // A part payment counts against idleness, but writes no line and doesn't end the wait
            // for a gain.
            if (Rose($"{site.Name} paid", site.Construction.Spent))
                _lastProgress = Time;
        }
        foreach (var upgrade in Landmarks.Wares.Select(ware => ware.Upgrade))
        {
            if (Rose(upgrade.Name, upgrade.Index))
                Gain($"{upgrade.Name} {upgrade.Index}");
        }
        foreach (var weapon in Sight.One<Weapons>().Usables.Select(weapon => weapon.Attack))
        {
            if (Rose(weapon.Name, weapon.UpgradeableLevel))
                Gain($"{weapon.Name} {weapon.UpgradeableLevel}");
        }
        if (Rose("level", Sight.Hero.Experience.Level))
            Gain($"level {Sight.Hero.Experience.Level}");
        if (Sight.One<SingleQuests>() is var chain && Rose("quest", chain.Index))
            Gain($"quest {chain.Index} claimed{(chain.Current is { } next ? $", next: {next.Description}" : "")}");
        ObserveTheStory();
    }

    public void ReportPace()
    {
        if (_firstCrystal is { } crystal)
            Report.Line("first_crystal_seconds", Math.Round(crystal));
        if (_tutorialEnded is { } tutorial)
            Report.Line("tutorial_minutes", Minutes(tutorial));
        // A floor ends where the next begins, and the last one only with the crown. Beginnings at
        // 0, 600 and 1500 seconds give 10 and 15 minutes, and no line for the third floor unless
        // the crown is held.
        List<double> ends =
        [
            .. _floorsBegun.Skip(1),
            .. Sight.HasHero && Sight.Hero.CrownHolster.Has ? [Time] : (double[])[],
        ];
        foreach (var (floor, end) in ends.Index())
            Report.Line($"floor_{floor + 1}_minutes", Minutes(end - _floorsBegun[floor]));
        // The wait still running counts too, or a long dry spell at the end would go unseen.
        Report.Line("longest_wait_seconds", Math.Round(Math.Max(_longestWait, Time - _lastGain)));
        Report.Line("deaths", Deaths);
    }

    public static double Minutes(double seconds) => Math.Round(seconds / 60, 1);

    private static string Strength()
    {
        var (health, weapon) = (Sight.Hero.Health, Sight.One<Weapons>().Equipped!.Attack);
        return $"with damage {weapon.GetTotalDamage():0.#}, health {health.Current:0}/{health.Maximum} and a bag of {Purse.All.Maximum}";
    }

    private void ObserveTheStory()
    {
        if (_firstCrystal is null && Purse.All.Crystals > 0)
            _firstCrystal = Time;
        if (Sight.One<Tutorial>().Tutorial_Step is var step && Rose("tutorial", step))
        {
            Advance(Sight.TutorialIsOver ? "tutorial done" : $"tutorial step {step + 1}");
            _tutorialEnded = Sight.TutorialIsOver ? Time : null;
        }
        if (Rose("boss", Sight.BossIsBeaten.ToInt()))
            Advance($"boss beaten, {Strength()}");
        if (Rose("floor", Sight.Floor))
        {
            _floorsBegun.Add(Time);
            Advance($"floor {Sight.Floor}, {Strength()}");
        }
    }

    /// <summary>Whether a standing is higher than when it was last seen.</summary>
    private bool Rose(string name, int standing)
    {
        // A first sighting only sets the baseline, so what is already there is no news. A fall is
        // stored as well, so climbing back counts as a rise: 3, 2, 3 gives one.
        bool rose = _standings.TryGetValue(name, out int before) && standing > before;
        _standings[name] = standing;
        return rose;
    }

    /// <summary>A purchase, a level or a claimed quest: what a player should never wait long for.</summary>
    private void Gain(string news)
    {
        (_longestWait, _lastGain) = (Math.Max(_longestWait, Time - _lastGain), Time);
        Advance(news);
    }

    private void Advance(string news)
    {
        _lastProgress = Time;
        Write(news);
    }
}
