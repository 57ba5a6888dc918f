using static Quillfen.Content.Timbre;

namespace Quillfen.Content;

/// <summary>The quiet tune that loops under the game: sixteen bars of flute over a strolling marimba.</summary>
static class Tune
{
    private const float Eighth = 0.3f;
    private const int EighthsInBar = 8;
    private const string Scale = "cdefgabCDEFGA";

    // A letter is a note, capitals an octave up; a dash holds the note before it and a dot is a rest.
    private static readonly (char Chord, string Melody)[] Bars =
    [
        ('c', "e-g-C-ba"),
        ('g', "g---d-.."),
        ('a', "c-e-a-ge"),
        ('f', "f---...."),
        ('c', "e-g-C-DE"),
        ('g', "D-b-g-.."),
        ('f', "a-Cag-d-"),
        ('c', "e---...."),
        ('f', "..a-C-F-"),
        ('c', "E--DC-g-"),
        ('d', "..f-a-D-"),
        ('a', "C--ba-e-"),
        ('f', "f-a-C-a-"),
        ('c', "g-e-g-C-"),
        ('g', "D--Cb-D-"),
        ('c', "C---...."),
    ];

    private static readonly int[] Semitones = [0, 2, 4, 5, 7, 9, 11, 12, 14, 16, 17, 19, 21];

    // Steps of the scale above the chord's root.
    private static readonly int[] Arpeggio = [0, 4, 7, 4, 2, 4, 7, 4];

    public static readonly Sound Loop = Synth.Make(Bars.Length * EighthsInBar * Eighth, 0.11f, Compose);

    private static void Compose(Synth synth)
    {
        foreach (var (bar, (chord, melody)) in Bars.Index())
        {
            int root = Scale.IndexOf(chord);
            for (int beat = 0; beat < EighthsInBar; beat++)
            {
                float at = (bar * EighthsInBar + beat) * Eighth;
                synth.Tone(Marimba, Hertz(root + Arpeggio[beat]) / 2, 2 * Eighth, at, level: 0.3f);
                if (beat % 4 == 0)
                    synth.Tone(Flute, Hertz(root) / 4, 5 * Eighth, at, level: 0.6f, attack: 0.02f);
                if (Scale.IndexOf(melody[beat]) is var step and >= 0)
                {
                    int held = melody.Skip(beat + 1).TakeWhile(sign => sign == '-').Count();
                    synth.Tone(Flute, Hertz(step), (held + 2.5f) * Eighth, at, level: 0.6f, attack: 0.04f);
                }
            }
        }
    }

    private static float Hertz(int step) => Synth.Note(Semitones[step]);
}
