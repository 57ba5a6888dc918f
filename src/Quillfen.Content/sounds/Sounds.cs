/*
 * Recipes for short effects, each a static Sound made by Synth.Make from a length in seconds, a
 * peak and a callback that layers tones, runs and noise. Make scales the finished mix until its
 * loudest sample equals the peak, so a level just balances layers within one sound, and raising
 * one layer makes the rest quieter. Keep each layer inside the length, because Synth wraps a
 * longer tail round to the first samples: a run ends at its start + gap * (notes - 1) + ring,
 * other layers at their start + seconds.
 */
using static Quillfen.Content.Synth;
using static Quillfen.Content.Timbre;

namespace Quillfen.Content;

/// <summary>Every sound effect. None is longer than the 1.5 s for which a pooled sound is kept out.</summary>
static class Sounds
{
    public static readonly Sound Click = Make(0.08f, 0.25f, s => s.Tone(Marimba, 620, 0.08f, toHertz: 820));

    public static readonly Sound Pop = Make(0.12f, 0.25f, s => s.Tone(Flute, 330, 0.12f, toHertz: 900));

    /// <summary>
    /// The rise is multiplied by a cubic fall, so with an attack this long the envelope is highest
    /// a quarter of the way in, at 0.06 s, before the attack is over.
    /// </summary>
    public static readonly Sound Swing = Make(0.24f, 0.2f, s => s.Noise(500, 2600, 0.24f, attack: 0.09f));

    public static readonly Sound Draw = Make(
        0.35f,
        0.14f,
        s => s.Noise(2500, 6000, 0.2f, attack: 0.05f).Tone(Glass, 1500, 0.3f, at: 0.05f, level: 0.35f)
    );

    /// <summary>
    /// The hiss is down to (1 - 0.12 / 0.16) cubed, under 2 % of its envelope, when the knock
    /// starts.
    /// </summary>
    public static readonly Sound Sheathe = Make(
        0.22f,
        0.12f,
        s => s.Noise(4500, 1500, 0.16f, attack: 0.04f).Tone(Marimba, 300, 0.08f, at: 0.12f, level: 0.5f)
    );

    public static readonly Sound Crystal = Make(
        0.4f,
        0.26f,
        s => s.Noise(5000, 3000, 0.05f).Run(Glass, [28, 35, 31], gap: 0.025f, ring: 0.34f, level: 0.6f)
    );

    public static readonly Sound Stone = Make(
        0.22f,
        0.32f,
        s => s.Noise(1500, 400, 0.22f).Tone(Pure, 190, 0.12f, toHertz: 90)
    );

    public static readonly Sound Wood = Make(
        0.25f,
        0.3f,
        s => s.Tone(Marimba, 240, 0.13f, toHertz: 170).Noise(3500, 2000, 0.25f, level: 0.25f, attack: 0.04f)
    );

    public static readonly Sound Chest = Make(
        0.4f,
        0.3f,
        s => s.Tone(Marimba, 170, 0.14f, toHertz: 120).Run(Glass, [31, 34, 29], 0.05f, 0.2f, at: 0.04f, level: 0.25f)
    );

    public static readonly Sound Hurt = Make(
        0.26f,
        0.36f,
        s => s.Tone(Horn, 360, 0.26f, toHertz: 130).Noise(900, 300, 0.1f)
    );

    public static readonly Sound MonsterHit = Make(
        0.18f,
        0.32f,
        s => s.Tone(Flute, 250, 0.18f, toHertz: 70).Noise(1800, 600, 0.07f, level: 0.7f)
    );

    public static readonly Sound MonsterBurst = Make(
        0.4f,
        0.3f,
        s => s.Tone(Flute, 700, 0.25f, toHertz: 140).Noise(1600, 250, 0.4f, level: 0.7f)
    );

    public static readonly Sound Shot = Make(0.2f, 0.2f, s => s.Tone(Horn, 880, 0.2f, toHertz: 240));

    public static readonly Sound Explosion = Make(
        0.9f,
        0.5f,
        s => s.Noise(700, 60, 0.9f).Tone(Flute, 110, 0.5f, toHertz: 35)
    );

    public static readonly Sound Roar = Make(
        1.4f,
        0.45f,
        s => s.Tone(Growl, 105, 1.4f, toHertz: 55, attack: 0.25f).Noise(600, 200, 1.4f, attack: 0.25f)
    );

    /// <summary>
    /// The second tone starts slightly above a fifth over the first, so its second partial, 606 Hz,
    /// beats against the other's third, 600 Hz, about six times a second at first.
    /// </summary>
    public static readonly Sound Portal = Make(
        1.1f,
        0.26f,
        s =>
            s.Tone(Flute, 200, 1.1f, toHertz: 1100, attack: 0.35f)
                .Tone(Flute, 303, 1.1f, toHertz: 1640, attack: 0.35f)
                .Noise(400, 4000, 1.1f, attack: 0.4f)
    );

    public static readonly Sound Pickup = Make(0.14f, 0.16f, s => s.Tone(Marimba, Note(16), 0.14f));

    public static readonly Sound Toss = Make(0.1f, 0.14f, s => s.Tone(Flute, 400, 0.1f, toHertz: 620));

    /// <summary>
    /// The second note ends at 0.06 + 0.3 = 0.36 s, exactly the length, so a longer gap or ring
    /// needs a longer sound.
    /// </summary>
    public static readonly Sound Coin = Make(0.36f, 0.2f, s => s.Run(Flute, [23, 28], gap: 0.06f, ring: 0.3f));

    public static readonly Sound Pay = Make(0.14f, 0.15f, s => s.Tone(Glass, Note(26), 0.14f));

    public static readonly Sound Experience = Make(
        0.4f,
        0.14f,
        s => s.Run(Pure, [19, 24, 31], gap: 0.045f, ring: 0.3f)
    );

    /// <summary>
    /// Three low knocks start at 0, 0.09 and 0.18 s; the rising run follows at 0.28 s and ends at
    /// 0.28 + 3 * 0.07 + 0.5 = 0.99 s.
    /// </summary>
    public static readonly Sound Build = Make(
        1,
        0.38f,
        s =>
            s.Run(Marimba, [-12, -10, -12], gap: 0.09f, ring: 0.12f)
                .Noise(900, 200, 0.5f, level: 0.5f)
                .Run(Marimba, [7, 12, 16, 19], gap: 0.07f, ring: 0.5f, at: 0.28f, level: 0.7f)
    );

    public static readonly Sound Splash = Make(
        1.2f,
        0.38f,
        s =>
            s.Noise(140, 420, 0.5f)
                .Noise(3200, 700, 0.9f, at: 0.16f, level: 0.7f)
                .Run(Marimba, [7, 12, 16, 19, 24], gap: 0.07f, ring: 0.5f, at: 0.3f, level: 0.6f)
    );

    public static readonly Sound PowerUp = Make(
        0.8f,
        0.28f,
        s => s.Run(Flute, [7, 11, 14, 19, 23, 26, 31], gap: 0.055f, ring: 0.45f)
    );

    public static readonly Sound Unlock = Make(
        1.1f,
        0.28f,
        s => s.Run(Glass, [12, 19, 24, 28, 31], gap: 0.08f, ring: 0.75f)
    );

    /// <summary>
    /// A gap of 0 starts the last three notes together as a chord, which ends at 1.29 s.
    /// </summary>
    public static readonly Sound Fanfare = Make(
        1.3f,
        0.34f,
        s =>
            s.Run(Horn, [7, 12, 16], gap: 0.11f, ring: 0.3f)
                .Run(Horn, [12, 16, 19], gap: 0, ring: 0.95f, at: 0.34f, level: 0.6f)
    );

    public static readonly Sound Rotor = Make(1.4f, 0.14f, s => s.Tone(Growl, 170, 1.4f, toHertz: 260, attack: 0.4f));
}
