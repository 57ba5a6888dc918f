/*
 * Checks what the player hears and feels: pooled sounds, muting, rising pitch, vibrations, button
 * clicks and fades. Tests read the outcome from what the stage has heard or logged and from the
 * speakers themselves.
 */
namespace Quillfen.Tests;

public sealed class FeedbackTests : InterfaceTest
{
    [Fact]
    public void An_effect_goes_back_to_its_pool_but_music_plays_on()
    {
        // Both sounds are set to loop, so the effect's return to its pool cannot come from its
        // clip simply running out.
        var beep = Beep(loop: true);
        var effect = beep.Get();
        effect.Play();
        Place(new Music { _prefab = Beep(loop: true), _playOnAwake = true });
        Assert.Equal(2, Stage.Heard.Length);

        Play(1.6f);

        Assert.Equal(1, Stage.Heard.Length);
        Assert.Same(effect, beep.Get());
    }

    [Fact]
    public void Muting_reaches_sounds_that_play_and_sounds_that_start_later()
    {
        var beep = Beep();
        var playing = beep.Get();

        Volume.Muted = true;

        Assert.True(playing.Source.Muted);
        Assert.True(beep.Get().Source.Muted);
        Assert.Equal(1, Preferences.Read("Volume_Muted", 0));
    }

    [Fact]
    public void Pick_ups_rise_in_pitch_until_a_quiet_spell()
    {
        var sound = Place(new ResourcePickupSound { _audio = Beep(), _workerAudio = Beep() });
        // Pitch rises by 0.035 per pick-up, and the pause of 0.8 seconds sets it back to 1.
        foreach (float pause in new[] { 0, 0.1f, 0.1f, 0.8f })
        {
            Play(pause);
            sound.TryPlay();
        }

        Assert.Equal([1, 1.035f, 1.07f, 1], Scene.FindAll<Speaker>().Select(speaker => MathF.Round(speaker.Pitch, 3)));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void A_flood_of_tiny_vibrations_is_thinned_and_obeys_the_switch(bool enabled, int felt)
    {
        Haptics.Enabled = enabled;
        var haptics = Place(new HapticsWithTimer());

        for (int i = 0; i < 60; i++)
        {
            haptics.TinyVibrate();
            Frames();
        }

        Assert.Equal(felt, Stage.Vibration.Log.Count);
    }

    [Fact]
    public void A_button_is_pressed_by_the_touch_going_down_once_its_animation_has_run()
    {
        Place(new ButtonClickAudio { _audio = Beep() });
        var button = ButtonOnScreen();
        int presses = 0;
        button.OnPressed += () => presses++;

        // Drag leaves the touch down, so the press is seen before Lift.
        Drag(Screen.Size / 2);
        Assert.Equal((1, 1), (presses, Stage.Heard.Length));
        Lift();

        // With an animation set, the press waits for its half second.
        button._animations = Tween();
        Tap(Screen.Size / 2);
        Assert.Equal(0.5f, PlayUntil(() => presses == 2), 0.05f);
    }

    [Fact]
    public void A_fade_never_goes_above_the_authored_loudness()
    {
        var speaker = Place(new Speaker { Loudness = 0.5f });
        var fader = Place(new AudioFader { _volume = speaker.Owner.Add(new AudioVolume()) });

        fader.Begin(0, 1, duration: 1, Curve.Linear);
        Play(0.25f);
        // A quarter into the fade the loudness is 0.25, not half of that, so the authored 0.5 caps
        // the fade and does not scale it.
        Assert.Equal(0.25f, speaker.Loudness, 0.03f);
        Play(1);
        Assert.Equal(0.5f, speaker.Loudness);
    }
}
