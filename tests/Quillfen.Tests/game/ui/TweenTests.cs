/*
 * Checks the timing of animations: when they step, loop, stop and call back. Tests play a tween or
 * effect, run the scene for a set time or until a condition holds, and compare its state with what
 * the duration implies. Most use the half-second linear settings from the base class, so a run is
 * over after 0.5 seconds of its clock.
 */
namespace Quillfen.Tests;

public sealed class TweenTests : InterfaceTest
{
    [Fact]
    public void A_tween_takes_its_first_step_at_once_and_calls_back_a_frame_after_its_last()
    {
        Frames();
        var tween = Tween();
        bool done = false;

        tween.Play(() => done = true);
        // No frame has run since Play, yet the scale already holds one frame's share of the half
        // second.
        Assert.Equal(FrameTime / 0.5f, tween.Owner.LocalScale.X, 4);

        // This stops as soon as the full scale is reached, when the callback must still be due.
        // Two more frames are enough for it to come.
        PlayUntil(() => tween.Owner.LocalScale == Vector3.One);
        Assert.False(done);
        Frames(2);
        Assert.True(done);
        Assert.False(tween.Playing);
    }

    [Fact]
    public void A_run_that_a_callback_starts_can_still_be_stopped()
    {
        var tween = Tween();
        // The callback starts the tween again. After 0.7 seconds the second run is some 0.2
        // seconds in, and Stop must halt that run too.
        tween.Play(() => tween.Play());
        Play(0.7f);
        Assert.True(tween.Playing);

        tween.Stop();
        var stoppedAt = tween.Owner.LocalScale;
        Play(0.2f);
        Assert.Equal(stoppedAt, tween.Owner.LocalScale);
    }

    [Fact]
    public void A_loop_goes_to_and_fro_and_only_an_unscaled_one_outlasts_a_pause()
    {
        var loop = HalfSecond with { Loop = true };
        var scaled = Animations.FadeOut(Place(new Opacity()), loop);
        var unscaled = Animations.FadeOut(Place(new Opacity()), loop with { DeltaTime = DeltaTime.Unscaled });
        TimeScaler.Pause();
        scaled.Play();
        unscaled.Play();

        Assert.Equal(0.5f, PlayUntil(() => unscaled._canvasGroupSettings.Alpha == 0), 0.05f);
        // The way back to 1 takes another half second. A loop that jumped back to its start would
        // end this wait almost at once.
        Assert.Equal(0.5f, PlayUntil(() => unscaled._canvasGroupSettings.Alpha == 1), 0.05f);
        Assert.Equal(1, scaled._canvasGroupSettings.Alpha);
    }

    [Fact]
    public void A_tween_can_be_played_before_it_has_been_created()
    {
        var top = new SceneObject("Banner");
        var move = Animations.Scale(top.AddChild("Text"), 0, 2, HalfSecond);
        // Starter plays the child's tween from its own creation, while the tree is entering the
        // scene. The run must not be lost, so the text ends at scale 2.
        top.Add(new Starter(move));

        Scene.Add(top);
        Play(0.6f);

        Assert.Equal(new Vector3(2), move.Owner.LocalScale);
    }

    [Fact]
    public void Out_of_play_the_component_never_calls_back_but_the_bare_animation_does_at_once()
    {
        var tween = Tween();
        // On an inactive object the component's callback must not come even after a full second,
        // twice the duration. The bare animation on the same tween still reports its end.
        tween.Owner.Active = false;
        List<string> calls = [];

        tween.Play(() => calls.Add("component"));
        new PercentageAnimation(tween).Animate(HalfSecond, () => calls.Add("bare"));
        Play(1);

        Assert.Equal(["bare"], calls);
    }

    [Fact]
    public void A_missing_asset_falls_back_to_the_inline_settings()
    {
        var settings = new PercentageAnimationReferenceSettings { _structSettings = HalfSecond };
        Assert.Equal(0.5f, settings.Settings.Duration);

        // Both settings are present from here on, and the asset's 2 seconds win over the inline
        // 0.5.
        settings._scriptableSettings = new PercentageAnimationScriptableSettings { Settings = new(2, Curve.Linear) };
        Assert.Equal(2, settings.Settings.Duration);
    }

    [Fact]
    public void A_flash_ends_in_the_own_material_even_if_that_was_recorded_again_meanwhile()
    {
        var (own, white) = (new Material(), new Material());
        var body = Place(new MeshView { Mesh = null, Material = own });
        var flash = Place(
            new PercentageBasedCompositeRendererMaterialColorSetter
            {
                _materialToUse = white,
                _renderers = [body, null],
            }
        );

        flash.Set(0);
        // The material is recorded while the white one is on the body. If white were taken for the
        // body's own, the flash would never give the real one back. The null renderer in the list
        // has to be passed over.
        flash.UpdateMaterial();
        Assert.Same(white, body.Material);

        Play(0.8f);
        Assert.Same(own, body.Material);
    }

    [Fact]
    public void A_second_pop_replaces_the_first_and_one_that_may_not_pop_calls_back_at_once()
    {
        List<string> done = [];
        var popup = Place(new TransformScalePopup());
        var pop = new Vector3AnimationSettings(0.5f, Vector3.Zero, new(2), Curve.Linear);

        popup.Begin(pop, () => done.Add("first"));
        Play(0.3f);
        // The second pop starts 0.3 seconds into the first's 0.5, so "first" is never reported.
        popup.Begin(pop, () => done.Add("second"));
        Play(0.6f);
        popup.ShouldPop = false;
        // No frame runs after this, so "third" must be added within the call, and the scale stays
        // at the 2 that the second pop reached.
        popup.Begin(pop, () => done.Add("third"));

        Assert.Equal(["second", "third"], done);
        Assert.Equal(new(2), popup.Owner.LocalScale);
    }

    private sealed class Starter(Animations tween) : Component
    {
        protected override void OnCreate() => tween.Play();
    }
}
