/*
 * Feeds voices to a Mixer and examines the samples it returns, without a stage or a sound device.
 * Follow replaces the set of voices and Mix renders the next stretch, so what was mixed before
 * shapes what comes next.
 */
namespace Quillfen.Tests;

public class MixerTests
{
    /// <summary>
    /// A constant level, so a nonzero sample means a sounding voice and loudness can be read off
    /// directly.
    /// </summary>
    private static readonly Sound Hum = new(0.1f, samples => Array.Fill(samples, 0.5f));

    private readonly Mixer _mixer = new();

    public MixerTests()
    {
        // The mixer fetches a sound's samples in the background: wait until it has them.
        _mixer.Follow([new Voice(0, Hum, Gain: 1, Pitch: 1, Loop: true)]);
        Assert.True(SpinWait.SpinUntil(() => Mix(0.01f)[0] != 0, TimeSpan.FromSeconds(30)));
        // Lets the looping voice fade away, so that each test begins in silence.
        _mixer.Follow([]);
        Mix(0.1f);
    }

    [Theory]
    [InlineData(1, 1, false, 0.1)]
    [InlineData(1, 2, false, 0.05)]
    [InlineData(1, 2, true, 0.5)]
    [InlineData(0, 1, true, 0)]
    public void A_voice_sounds_for_as_long_as_it_should(float gain, float pitch, bool loop, double seconds)
    {
        _mixer.Follow([new Voice(1, Hum, gain, pitch, loop)]);
        // Turns the count of sounding samples into seconds: 0.1 at pitch 1, half of that at pitch
        // 2, and the full 0.5 for a loop.
        Assert.Equal(seconds, Mix(0.5f).Count(sample => sample != 0) / (double)Sound.SampleRate, 0.001);
    }

    [Fact]
    public void A_crowd_of_voices_never_clips()
    {
        _mixer.Follow([.. Enumerable.Range(1, 30).Select(id => new Voice(id, Hum, Gain: 1, Pitch: 1, Loop: false))]);
        // Thirty voices of 0.5 would add up to 15. The peak has to stay below 1 and yet remain
        // loud.
        Assert.InRange(Mix(0.2f).Max(), 0.8, 0.95);
    }

    [Fact]
    public void A_voice_that_is_stopped_fades_out_without_a_click()
    {
        _mixer.Follow([new Voice(1, Hum, Gain: 1, Pitch: 1, Loop: true)]);
        Mix(0.05f);
        _mixer.Follow([]);

        float[] tail = Mix(0.02f);
        // The tail begins at the old level and reaches zero within 0.02 seconds; an abrupt drop
        // would be heard as a click.
        Assert.Equal(0.5, tail[0], 0.01);
        Assert.Equal(0, tail[^1]);
    }

    private float[] Mix(float seconds)
    {
        float[] output = new float[(int)(seconds * Sound.SampleRate)];
        _mixer.Mix(output);
        return output;
    }
}
