using System.Runtime.InteropServices;

namespace Quillfen.Playtest;

/// <summary>The <c>loudness</c> command: measures a recording of raw 32-bit float samples, such as the real program writes to disk.</summary>
static class Loudness
{
    public const string Usage = "FILE [--channels N] [--expect sound|silence]";

    /// <summary>Full scale, give or take the rounding of a format change on the way out.</summary>
    private const float Clipping = 0.999f;

    /// <summary>Below this a second is taken for silence: some 60 dB under full scale.</summary>
    private const float Hush = 0.001f;

    public static bool Run(Arguments arguments)
    {
        string path = arguments.Word(0) ?? throw new UsageException("Name a recording.");
        int channels = arguments.Value("channels", 1);
        string expected = arguments.Value("expect", "sound");
        if (expected is not ("sound" or "silence"))
            throw new UsageException("--expect takes sound or silence.");

        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(path));
        // The channels of a frame lie side by side, so a second is so many samples more.
        int second = Sound.SampleRate * Math.Max(channels, 1);
        var seconds = Seconds(samples, second);
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        int clipped = 0;
        foreach (float sample in samples)
            clipped += MathF.Abs(sample) >= Clipping ? 1 : 0;

        Report.Line("seconds", samples.Length / (float)second);
        Report.Line("peak", peak);
        Report.Line("peak_db", Decibels(peak));
        Report.Line("rms", Rms(samples));
        Report.Line("rms_db", Decibels(Rms(samples)));
        Report.Line("loudest_second_rms", seconds.DefaultIfEmpty().Max());
        Report.Line("silent_seconds", seconds.Count(rms => rms < Hush));
        Report.Line("clipped_samples", clipped);

        bool passed =
            expected == "sound"
                ? samples.Length >= second && clipped == 0 && seconds.Any(rms => rms >= Hush)
                : peak == 0;
        if (!passed)
            Console.Error.WriteLine($"error: The recording is not what {expected} should be.");
        return passed;
    }

    /// <summary>The loudness of each whole second.</summary>
    private static List<float> Seconds(ReadOnlySpan<float> samples, int second)
    {
        List<float> seconds = [];
        for (int start = 0; start + second <= samples.Length; start += second)
            seconds.Add(Rms(samples.Slice(start, second)));
        return seconds;
    }

    private static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
            sum += sample * (double)sample;
        return samples.Length == 0 ? 0 : (float)Math.Sqrt(sum / samples.Length);
    }

    private static float Decibels(float level) => level > 0 ? 20 * MathF.Log10(level) : float.NegativeInfinity;
}
