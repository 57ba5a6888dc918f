namespace Quillfen.Playtest;

/// <summary>
/// A player who knows the way. It may read anything in the scene, but acts by touches alone. Whenever it has nothing
/// in hand it takes up the first errand that has a plan, and an urgent errand breaks into any that comes after it.
/// </summary>
sealed class Bot
{
    private const float ReactionTime = 0.25f;

    /// <summary>The seconds after which any plan is thought over again.</summary>
    private const float LongestPlan = 45;

    private readonly Steps _steps = new();
    private readonly Errand[] _errands;
    private readonly int _urgent;
    private Player? _hero;
    private int _rank;
    private Deadline _nextLook;
    private Deadline _planEnds;

    public Bot(GameRun run, Style style)
    {
        Style = style;
        Thumb = new Thumb(run);
        Legs = new Legs(Thumb);
        Errand[] urgent =
        [
            new AnswerPrompts(this),
            new StepBack(this),
            new Fight(this),
            new PickUp(this),
            new ClaimQuest(this),
        ];
        _urgent = urgent.Length;
        _errands =
        [
            .. urgent,
            new CloseScreens(this),
            new FollowTheArrow(this),
            new WieldTheBest(this),
            new Explore(this),
            new Sell(this),
            new VisitTheCastle(this),
            new Shop(this),
            new LeaveTheFloor(this),
            new Hunt(this),
            new Mine(this),
        ];
    }

    public Style Style { get; }

    public Thumb Thumb { get; }

    public Legs Legs { get; }

    /// <summary>What it is trying to do.</summary>
    public string Purpose { get; private set; } = "start";

    public T Errand<T>()
        where T : Errand => _errands.OfType<T>().Single();

    /// <summary>Makes the touches for the coming frame.</summary>
    public void Act()
    {
        var hero = Sight.One<SpawnedPlayer>().Player;
        if (hero != _hero || _planEnds.Passed)
            Drop();
        if (hero != _hero)
            (_hero, _nextLook) = (hero, default);
        if (hero is null)
            return;

        if (_nextLook.Passed)
            Choose(among: !_steps.Busy ? _errands.Length : Math.Min(_rank, _urgent));
        Proceed();
    }

    private void Choose(int among)
    {
        _nextLook = new Deadline(ReactionTime);
        for (int rank = 0; rank < among; rank++)
        {
            if (_errands[rank].Propose() is not { } plan)
                continue;
            _steps.Begin(plan.Steps);
            (Purpose, _rank, _planEnds) = (plan.Purpose, rank, new Deadline(LongestPlan));
            return;
        }
        if (!_steps.Busy)
            Purpose = "find something to do";
    }

    private void Proceed()
    {
        if (!_steps.Proceed())
            Thumb.Lift();
    }

    private void Drop()
    {
        _steps.Drop();
        Thumb.Lift();
    }
}
