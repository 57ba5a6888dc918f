namespace Quillfen.Content;

/// <summary>A wave, as the strengths of its partials and how many times the base frequency each one is.</summary>
sealed record Timbre(params (float Ratio, float Strength)[] Partials)
{
    public static readonly Timbre Pure = new((1, 1));
    public static readonly Timbre Flute = new((1, 1), (2, 0.18f), (3, 0.08f));
    public static readonly Timbre Marimba = new((1, 1), (4, 0.22f), (9.2f, 0.04f));
    public static readonly Timbre Glass = new((1, 1), (2.76f, 0.4f), (5.4f, 0.15f));
    public static readonly Timbre Horn = new((1, 1), (2, 0.55f), (3, 0.35f), (4, 0.18f), (5, 0.08f));
    public static readonly Timbre Growl = new((1, 1), (1.06f, 0.8f), (2, 0.6f), (3.1f, 0.5f), (4.2f, 0.35f), (6, 0.2f));
}

/// <summary>Layers tones and noise into a buffer. Every layer fades in and out, so nothing clicks.</summary>
sealed class Synth(float[] samples)
{
    private const float QuickAttack = 0.004f;

    private readonly Random _noise = new(1);

    /// <summary>A sound whose loudest sample is <paramref name="peak"/>, however many layers it has.</summary>
    public static Sound Make(float seconds, float peak, Action<Synth> compose) =>
        new(
            seconds,
            samples =>
            {
                compose(new Synth(samples));
                float gain = peak / samples.Max(MathF.Abs);
                for (int i = 0; i < samples.Length; i++)
                    samples[i] *= gain;
            }
        );

    /// <summary>The frequency of a note, in semitones above middle C.</summary>
    public static float Note(int semitones) => 261.63f * MathF.Pow(2, semitones / 12f);

    /// <summary>A tone that dies away, sliding to <paramref name="toHertz"/> if one is given.</summary>
    public Synth Tone(
        Timbre timbre,
        float hertz,
        float seconds,
        float at = 0,
        float level = 1,
        float? toHertz = null,
        float attack = QuickAttack
    )
    {
        float slide = (toHertz ?? hertz) - hertz;
        double phase = 0;
        return Layer(
            at,
            seconds,
            attack,
            progress =>
            {
                phase += Math.Tau * (hertz + slide * progress) / Sound.SampleRate;
                double sum = 0;
                foreach (var (ratio, strength) in timbre.Partials)
                    sum += Math.Sin(phase * ratio) * strength;
                return (float)sum * level;
            }
        );
    }

    /// <summary>Notes one after another, each left to ring.</summary>
    public Synth Run(Timbre timbre, int[] notes, float gap, float ring, float at = 0, float level = 1)
    {
        for (int i = 0; i < notes.Length; i++)
            Tone(timbre, Note(notes[i]), ring, at + i * gap, level);
        return this;
    }

    /// <summary>A hiss or a rumble: noise in a band whose middle slides from one frequency to another.</summary>
    public Synth Noise(
        float hertz,
        float toHertz,
        float seconds,
        float at = 0,
        float level = 1,
        float attack = QuickAttack
    )
    {
        float low = 0;
        float band = 0;
        return Layer(
            at,
            seconds,
            attack,
            progress =>
            {
                float rate = 2 * MathF.Sin(MathF.PI * float.Lerp(hertz, toHertz, progress) / Sound.SampleRate);
                low += rate * band;
                band += rate * (_noise.NextSingle() * 2 - 1 - low - band);

                // A low band lets less of the noise through, and is made up for here.
                return band / MathF.Sqrt(rate) * level;
            }
        );
    }

    // What rings past the end comes round to the start, which is what lets a tune loop without a seam.
    private Synth Layer(float at, float seconds, float attack, Func<float, float> next)
    {
        int first = (int)(at * Sound.SampleRate);
        int count = (int)(seconds * Sound.SampleRate);
        for (int i = 0; i < count; i++)
        {
            float progress = i / (float)count;
            float left = 1 - progress;
            float envelope = MathF.Min(progress * seconds / attack, 1) * left * left * left;
            samples[(first + i) % samples.Length] += next(progress) * envelope;
        }
        return this;
    }
}
