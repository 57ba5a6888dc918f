/*
 * Builds the particle effects that play about the hero; each method returns a new Emitter on every
 * call. The one-shot effects give a Count, while the looping ones give a Rate and set Loop.
 * Settings come first, then Showing picks the picture and With joins a further emitter to the
 * result.
 */
using static Quillfen.Content.SparkShapes;

namespace Quillfen.Content;

/// <summary>The hero's own particles.</summary>
static class HeroSparks
{
    private static readonly Material Cross = new() { Sprite = Signs.Plus };

    /// <summary>
    /// Upgraded with confetti on top, so a change to the upgrade effect shows here too.
    /// </summary>
    public static Emitter LevelUp() => Upgraded().With(Sparks.Confetti());

    public static Emitter Upgraded() =>
        new Emitter
        {
            Count = 16,
            Shape = Spray.Ring(1.4f, tilt: 75),
            Speed = (6, 13),
            Drag = 2.5f,
            Lifetime = (0.6f, 1),
            Size = (0.5f, 0.85f),
            Spin = (-300, 300),
            SizeOverLife = LastThenShrink,
            Color = Palette.Gold,
            OtherColor = Palette.Lemon,
        }
            .Showing(Twinkle)
            .With(Sparks.Ripple(Palette.Lemon, 8));

    /// <summary>
    /// One puff a call, so whoever plays it must ask again for each step. The random angle keeps
    /// successive puffs from looking alike.
    /// </summary>
    public static Emitter Footfall() =>
        new Emitter
        {
            Count = 1,
            Duration = 0.1f,
            Shape = Spray.Cone(40, 0.4f),
            Speed = 1.2f,
            Lifetime = 0.45f,
            Size = (0.55f, 0.8f),
            Angle = (0, 360),
            SizeOverLife = SwellAndFade,
            Color = Palette.Cream,
        }.Showing(Puff);

    public static Emitter Healing() =>
        new Emitter
        {
            Loop = true,
            Rate = 7,
            Shape = Spray.Ring(1.1f, tilt: 88),
            Speed = (3, 4.5f),
            Lifetime = 0.9f,
            Size = (0.6f, 0.85f),
            SizeOverLife = SwellAndFade,
            Color = Palette.Lime,
        }.Showing(Cross);

    public static Emitter GoldDust() =>
        new Emitter
        {
            Loop = true,
            Rate = 30,
            Shape = Spray.Sphere(0.7f),
            Speed = 0.8f,
            Lifetime = (0.35f, 0.6f),
            Size = (0.7f, 1.2f),
            SizeOverLife = SwellAndFade,
            Color = Palette.Gold,
            OtherColor = Palette.Cream,
        }.Showing(Glint);
}
