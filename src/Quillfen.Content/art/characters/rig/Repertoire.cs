namespace Quillfen.Content;

/// <summary>The clips of one way of moving, wired to the parameters that the game sets on every character.</summary>
sealed record Repertoire(Clip Idle, Clip Run, Clip Fall)
{
    /// <summary>The trigger that makes any character wince, over whatever else it is doing.</summary>
    public const string Flinch = "flinch";

    private static readonly When Moving = When.Above(CharacterParameters.Speed, 0.5f);

    private AnimatorLayer? _layer;

    public static AnimatorLayer Flinching { get; } = FlinchLayer();

    /// <summary>Plays from the start each time "attack" is switched on.</summary>
    public Clip? Attack { get; init; }

    /// <summary>The attack is a wind-up, and is given up when "attack" goes off.</summary>
    public bool AttackIsHeld { get; init; } = true;

    /// <summary>Plays on "Taunt" or "victory".</summary>
    public Clip? Flourish { get; init; }

    public AnimatorLayer Layer => _layer ??= Wire();

    public Animator NewAnimator() => new(Layer, Flinching);

    private static AnimatorLayer FlinchLayer()
    {
        var clip = new Clip("Flinch", 0.3f)
            .Turn(Joints.Figure, (0, 0, 0, 0), (0.2f, -16, 0, 5), (0.6f, 4, 0, -2), (1, 0, 0, 0))
            .Stretch(
                Joints.Figure,
                (0, 1, 1, 1),
                (0.2f, 1.16f, 0.82f, 1.16f),
                (0.6f, 0.95f, 1.07f, 0.95f),
                (1, 1, 1, 1)
            );
        var calm = new AnimatorState();
        return new AnimatorLayer(calm).Interrupt(new AnimatorState(clip) { FadeIn = 0 }.Then(calm), When.Fired(Flinch));
    }

    private AnimatorLayer Wire()
    {
        var idle = new AnimatorState(Idle) { FadeIn = 0.16f };
        var run = new AnimatorState(Run) { FadeIn = 0.1f }.To(idle, When.Below(CharacterParameters.Speed, 0.5f));
        idle.To(run, Moving);
        var fall = new AnimatorState(Fall).To(idle, When.Off(CharacterParameters.Dead));
        var layer = new AnimatorLayer(idle).Interrupt(fall, When.On(CharacterParameters.Dead));

        if (Attack is not null)
        {
            var attack = new AnimatorState(Attack) { FadeIn = 0.06f, SpeedFrom = CharacterParameters.AttackSpeed };
            attack.To(run, Moving).Then(idle);
            if (AttackIsHeld)
                attack.To(idle, When.Off(CharacterParameters.Attack));
            layer.Interrupt(attack, When.Fired(CharacterParameters.Attack));
        }
        if (Flourish is not null)
        {
            var flourish = new AnimatorState(Flourish).After(0.3f, run, Moving).Then(idle);
            layer
                .Interrupt(flourish, When.Fired(CharacterParameters.Taunt))
                .Interrupt(flourish, When.Fired(CharacterParameters.Victory));
        }
        return layer;
    }
}
