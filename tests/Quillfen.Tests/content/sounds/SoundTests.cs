/*
 * Checks the samples of the sound effects and of the tune. Effects lists the public fields of
 * Sounds by reflection, so a new field is tested without a change here, but it has to be a static
 * Sound for the cast to work.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public class SoundTests
{
    public static TheoryData<string> Effects => [.. typeof(Sounds).GetFields().Select(effect => effect.Name)];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_short_and_starts_and_ends_in_silence(string name)
    {
        var sound = (Sound)typeof(Sounds).GetField(name)!.GetValue(null)!;

        Assert.InRange(sound.Seconds, 0.05f, 1.5f);
        Assert.All(sound.Samples, sample => Assert.InRange(sample, -0.6f, 0.6f));
        Assert.Equal(0, sound.Samples[0], 0.002f);
        Assert.Equal(0, sound.Samples[^1], 0.002f);
    }

    [Fact]
    public void The_tune_loops_without_a_jump() => Assert.Equal(Tune.Loop.Samples[^1], Tune.Loop.Samples[0], 0.002f);
}
