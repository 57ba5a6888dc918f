/*
 * Checks how long a Speaker plays and what Stage.Heard reports of it.
 */
namespace Quillfen.Tests;

public class SpeakerTests : StageTest
{
    /// <summary>
    /// The samples stay silent, as only the length of one second matters here.
    /// </summary>
    private static readonly Sound Second = new(1, _ => { });

    [Fact]
    public void A_sound_ends_by_its_pitch_even_in_a_pause()
    {
        var speaker = Place(new Speaker { Sound = Second, Pitch = 2 });
        speaker.Play();
        Clock.Scale = 0;

        // 1 second / pitch 2 = 0.5, although the game clock stands still.
        Assert.Equal(0.5f, PlayUntil(() => !speaker.IsPlaying), 0.02f);
    }

    [Fact]
    public void A_loop_plays_until_its_object_leaves_play_and_follows_the_mute()
    {
        var speaker = Place(new Speaker { Sound = Second, Loop = true });
        speaker.Play();
        Play(3);
        speaker.Muted = true;
        // Muting keeps the voice and sets its gain to 0; leaving play removes it.
        Assert.Equal(0, Assert.Single(Stage.Heard.ToArray()).Gain);

        speaker.Owner.Active = false;
        Assert.True(Stage.Heard.IsEmpty);
    }
}
