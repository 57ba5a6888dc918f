namespace Quillfen.Engine;

/// <summary>A mono recording that is made in code. A run without sound never pays for the samples.</summary>
/// <param name="render">Fills a silent buffer of the sound's length with samples within -1..1.</param>
public sealed class Sound(float seconds, Action<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(() =>
    {
        var samples = new float[(int)(seconds * SampleRate)];
        render(samples);
        return samples;
    });

    public float Seconds => seconds;

    /// <summary>Rendered on first use, on whichever thread asks.</summary>
    public float[] Samples => _samples.Value;
}
