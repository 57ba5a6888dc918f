using static Quillfen.Content.Choreography;

namespace Quillfen.Content;

/// <summary>The hero's animator: getting about on layer 0, and swings on layer 1, which leave the legs free to run.</summary>
static class HeroMoves
{
    /// <summary>The weapon points out to the side, where the camera sees its length whichever way he faces.</summary>
    public static Stance Ready => PersonMoves.ToolInHand with { Hand = new(4, 12, 0) };

    private static AnimatorLayer Moving =>
        field ??= new Repertoire(Idle(), Run(), PersonMoves.Fall) { Flourish = PersonMoves.Cheer }.Layer;

    private static AnimatorLayer Swinging => field ??= SwingLayer();

    public static Animator NewAnimator() => new(Moving, Swinging, Repertoire.Flinching) { AlwaysPosed = true };

    private static Clip Idle() =>
        Loop("Idle", 1.7f, Ready, PersonMoves.BreathingOut with { RightArm = new(-38, 47, 18), Hand = new(6, 12, 0) });

    private static Clip Run()
    {
        var (apart, passing) = (PersonMoves.Striding, PersonMoves.Passing);
        return Loop("Run", 0.5f, Armed(apart, 14), Armed(passing, 0), Armed(apart.Swapped(), -14), Armed(passing, 0));

        static Stance Armed(Stance stance, float swing) =>
            stance with
            {
                RightArm = new(-42, 68 + swing, 12),
                Hand = new(12, 0, 0),
            };
    }

    private static AnimatorLayer SwingLayer()
    {
        var free = new AnimatorState();
        var layer = new AnimatorLayer(free)
            .Interrupt(free, When.On(CharacterParameters.Dead))
            .Interrupt(free, When.Fired(CharacterParameters.Victory));
        foreach (var (index, swing) in HeroSwings.Combo.Append(HeroSwings.Special).Index())
        {
            var recovery = new AnimatorState(swing.Recovery)
            {
                FadeIn = 0.04f,
                SpeedFrom = CharacterParameters.RecoverySpeed,
            }.Then(free);
            var attack = new AnimatorState(swing.Attack)
            {
                FadeIn = 0.05f,
                SpeedFrom = CharacterParameters.AttackSpeed,
            };

            // No swing can start during a combo step's recovery, so only the last of a chain goes on to one: it is
            // known by its slower recovery. Any other holds its follow-through for a moment, awaiting the next.
            if (swing == HeroSwings.Special)
                attack.Then(recovery);
            else
                attack.Then(recovery, When.Below(CharacterParameters.RecoverySpeed, 1.5f)).After(1.4f, free);

            // "attack" stays on and "attack_int" moves ahead even when no further swing follows.
            layer.Interrupt(
                attack,
                When.Fired(CharacterParameters.Attack),
                When.Is(CharacterParameters.ComboStep, index + 1)
            );
        }
        return layer;
    }
}
