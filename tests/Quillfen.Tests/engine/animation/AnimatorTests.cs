/*
 * Drives an Animator with two layers over a small model and checks its states, its timing and the
 * pose it gives the parts. The lower layer loops Stand; the upper one rests until the "wave"
 * trigger or the "dead" flag interrupts it. Parameters are set between frames and taken up when
 * frames run, whereas part positions change in Stage.Draw, so tests of the pose draw first.
 */
namespace Quillfen.Tests;

public sealed class AnimatorTests : StageTest
{
    /// <summary>
    /// Points are a time followed by X, Y and Z. The leg moves from Z = 0 to 4 within each second,
    /// so half-way through any loop it is at 2.
    /// </summary>
    private static readonly Clip Stand = new Clip("Stand", 1) { Loops = true }
        .Move("Arm", (0, 1, 0, 0))
        .Move("Leg", (0, 0, 0, 0), (1, 0, 0, 4));

    /// <summary>
    /// Turns a "Tail" that the model does not have, so playing it also shows that a missing part
    /// does no harm.
    /// </summary>
    private static readonly Clip Wave = new Clip("Wave", 1).Move("Arm", (0, 5, 0, 0)).Turn("Tail", (0, 0, 90, 0));

    private readonly SceneObject _model = new("Model");
    private readonly SceneObject _arm;
    private readonly SceneObject _leg;
    private readonly Animator _animator;
    /// <summary>
    /// Counts entries into the Wave state, which tells a wave started anew from one that simply
    /// goes on.
    /// </summary>
    private int _waves;

    public AnimatorTests()
    {
        // The arm's own place is one unit up. Clip movements are added to it, hence the Y of 1 in
        // the expected positions.
        _arm = _model.AddChild("Arm", Vector3.UnitY);
        _leg = _model.AddChild("Leg");
        var rest = new AnimatorState { FadeIn = 0 };
        var wave = new AnimatorState(Wave)
        {
            FadeIn = 0.2f,
            SpeedFrom = "pace",
            Entered = _ => _waves++,
        }.Then(rest);
        // Leaves for rest when "dead" goes off. It has no clip, so it is given a name for IsIn to
        // find.
        var fallen = new AnimatorState { Name = "Fallen" }.To(rest, When.Off("dead"));
        // The order matters: "dead" stands before "wave", and while Fallen holds, the wave behind
        // it gets no turn.
        var upper = new AnimatorLayer(rest).Interrupt(fallen, When.On("dead")).Interrupt(wave, When.Fired("wave"));
        _animator = Scene.Add(_model.Add(new Animator(new AnimatorLayer(new AnimatorState(Stand)), upper)));
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(2f, 0.5f)]
    [InlineData(0.5f, 2)]
    public void A_state_ends_by_itself_at_the_pace_of_its_parameter(float? pace, float seconds)
    {
        // With null the parameter is never set, and the state has to run at its normal pace.
        // Otherwise the one-second clip is divided by the pace: 1 / 2 = 0.5 and 1 / 0.5 = 2.
        if (pace is { } value)
            _animator.Set("pace", value);
        StartWaving();
        Assert.Equal(seconds, PlayUntil(() => !_animator.IsIn(1, "Wave")), 0.04f);
    }

    [Fact]
    public void An_upper_layer_fades_in_over_only_the_parts_it_moves()
    {
        _animator.Fire("wave");
        Play(0.1f);
        Stage.Draw();
        // Half of the 0.2 second fade has passed, so the arm is midway between Stand's 1 and
        // Wave's 5.
        Assert.Equal(3, _arm.LocalPosition.X, 0.01f);

        Play(0.4f);
        Stage.Draw();
        Assert.Equal(new Vector3(5, 1, 0), _arm.LocalPosition);
        // Wave does not move the leg, so the lower layer still shows: half a second at 4 units per
        // second.
        Assert.Equal(2, _leg.LocalPosition.Z, 0.01f);

        Play(1);
        Stage.Draw();
        // After 1.5 seconds the wave is over and the arm is back with Stand, whose loop has the
        // leg at 2 again.
        Assert.Equal(new Vector3(1, 1, 0), _arm.LocalPosition);
        Assert.Equal(2, _leg.LocalPosition.Z, 0.01f);
    }

    [Fact]
    public void Nothing_is_posed_for_a_frame_that_is_not_drawn()
    {
        StartWaving();
        Assert.True(_animator.IsIn(1, "Wave"));
        Assert.Equal(Vector3.UnitY, _arm.LocalPosition);
    }

    [Fact]
    public void A_flag_fires_each_time_it_is_switched_on_and_not_while_it_stays_on()
    {
        _animator.Set("wave", true);
        Play(0.5f);
        // Setting the flag again counts as a new firing although it was never switched off. The 3
        // seconds after it leave time for further one-second waves, which must not come.
        _animator.Set("wave", true);
        Play(3);
        Assert.Equal(2, _waves);
    }

    [Fact]
    public void An_interruption_that_holds_shuts_out_later_ones()
    {
        _animator.Set("dead", true);
        Frames();
        StartWaving();
        Assert.True(_animator.IsIn(1, "Fallen"));

        _animator.Set("dead", false);
        Frames(5);
        Assert.False(_animator.IsIn(1, "Fallen"));
        // The trigger fired during the fall must not be saved up and played once the way is free.
        Assert.Equal(0, _waves);
    }

    [Fact]
    public void An_override_lends_a_state_its_name_and_length()
    {
        _animator.Overrides = new() { ["Wave"] = new Clip("Salute", 0.25f) };
        StartWaving();
        Assert.True(_animator.IsIn(1, "Salute"));
        // Waits on the old name, which must still answer beside "Salute"; if it did not, the wait
        // would end at once instead of after 0.25 seconds.
        Assert.Equal(0.25f, PlayUntil(() => !_animator.IsIn(1, "Wave")), 0.04f);
    }

    [Fact]
    public void Back_in_play_it_starts_afresh_but_keeps_a_trigger_fired_meanwhile()
    {
        StartWaving();
        _model.Active = false;
        _model.Active = true;
        Assert.False(_animator.IsIn(1, "Wave"));

        _model.Active = false;
        // Fired while the model is out of play. Going out drops the running state, but this
        // trigger has to survive the return.
        StartWaving();
        _model.Active = true;
        Frames();
        Assert.True(_animator.IsIn(1, "Wave"));
    }

    [Fact]
    public void A_track_passes_through_its_points_without_overshooting()
    {
        // A steep rise followed by a nearly flat stretch, where a smooth curve would easily swing
        // above 10.
        var track = new Track([(0, 0, 0, 0), (0.1f, 9, 0, 0), (0.9f, 10, 0, 0), (1, 0, 0, 0)]);
        Assert.Equal(9, track.At(0.1f).X, 0.001f);
        // Samples from -0.05 to 1.04 seconds, so times before the first point and after the last
        // are covered too.
        Assert.All(Enumerable.Range(-5, 110), i => Assert.InRange(track.At(i / 100f).X, 0, 10.001f));
    }

    /// <summary>
    /// Runs frames after firing, because the animator takes up the trigger while it is being
    /// played.
    /// </summary>
    private void StartWaving()
    {
        _animator.Fire("wave");
        Frames();
    }
}
