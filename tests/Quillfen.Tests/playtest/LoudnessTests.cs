/*
 * Writes one second of generated float samples to a scratch file and judges it through the
 * loudness command's own entry point and argument parsing.
 */
using Quillfen.Playtest;

namespace Quillfen.Tests;

public class LoudnessTests
{
    private const int Second = Sound.SampleRate;

    /// <summary>
    /// On two channels a second takes twice the samples, so the same hum lasts half a second and is
    /// too short.
    /// </summary>
    [Theory]
    [InlineData("hum", 1, "sound", true)]
    [InlineData("hum", 2, "sound", false)]
    [InlineData("hum", 1, "silence", false)]
    [InlineData("clipped hum", 1, "sound", false)]
    [InlineData("nothing", 1, "sound", false)]
    [InlineData("nothing", 1, "silence", true)]
    [InlineData("breath", 1, "silence", false)]
    public void A_recording_passes_only_for_what_it_holds(string recording, int channels, string expected, bool passes)
    {
        // One full-scale sample is enough to fail the clipped hum. The breath stays under the
        // command's hush level, yet expected silence needs a peak of exactly zero.
        float[] samples = recording switch
        {
            "hum" => [.. Enumerable.Range(0, Second).Select(i => 0.3f * MathF.Sin(i * 0.05f))],
            "clipped hum" => [.. Enumerable.Range(0, Second).Select(i => i == Second / 2 ? 1f : 0.3f)],
            "breath" => [.. Enumerable.Repeat(0.00001f, Second)],
            _ => new float[Second],
        };
        using var folder = new ScratchFolder();
        File.WriteAllBytes(folder["recording.raw"], [.. samples.SelectMany(BitConverter.GetBytes)]);

        var arguments = new Arguments([folder["recording.raw"], "--channels", $"{channels}", "--expect", expected]);
        Assert.Equal(passes, Loudness.Run(arguments));
    }
}
