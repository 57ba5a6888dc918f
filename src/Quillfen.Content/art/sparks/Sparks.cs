/*
 * Sets up particle emitters from a few numbers and gives each a look from SparkShapes. Showing
 * puts the emitter on a scene object of its own, and With then hangs further emitters under that
 * object, so Showing has to come first in every chain. The emitter returned is the topmost one,
 * and through its Owner the whole effect is moved, adopted or, in Pooled, made into a template.
 * Sparkle and Portal loop at a rate, while the others release a set count. Compound effects such
 * as Burst and Explosion are built from the simpler ones here.
 */
using static Quillfen.Content.SparkShapes;

namespace Quillfen.Content;

/// <summary>The shared particle effects. Each call makes a dormant emitter, for a recipe to adopt.</summary>
static class Sparks
{
    /// <summary>A blow landing: a flash and a few glints.</summary>
    public static Emitter Hit(Color color, float size = 1) =>
        new Emitter
        {
            Count = 6,
            Speed = (9 * size, 15 * size),
            Drag = 7,
            Lifetime = (0.22f, 0.36f),
            Size = (0.8f * size, 1.4f * size),
            SizeOverLife = SwellAndFade,
            Color = color,
            OtherColor = Palette.White,
        }
            .Showing(Glint)
            .With(Flash(color.Lighter(0.5f) with { A = 0.6f }, 3.5f * size));

    /// <summary>Something soft coming apart: a puff, flying blobs and a ring.</summary>
    public static Emitter Burst(Color color, float size = 1) =>
        Cloud(color.Lighter(0.5f), Palette.White, size, count: 8)
            .With(Debris(Puff, color, count: 10, size), Ripple(color.Lighter(0.5f), 6 * size));

    /// <summary>Dust kicked outward along the ground.</summary>
    public static Emitter Dust(float radius = 1) =>
        new Emitter
        {
            Count = 7 + (int)(3 * radius),
            Shape = Spray.Ring(radius, tilt: 12),
            Speed = (3, 6),
            Drag = 4,
            Lifetime = (0.4f, 0.7f),
            Size = (0.8f, 1.3f),
            Angle = (0, 360),
            SizeOverLife = SwellAndFade,
            Color = Palette.Cream,
            OtherColor = Palette.White,
        }.Showing(Puff);

    /// <summary>
    /// Each layer takes the radius in its own way. At the default of 4, the cloud has size 2, the
    /// flash is 16 wide and the ripple 9.6. The debris gets the square root of 2, about 1.41, and
    /// Debris takes a root again for its speed, giving roughly 8.3 to 15.5. A larger blast
    /// therefore throws bigger shards without flinging them off in proportion.
    /// </summary>
    public static Emitter Explosion(float radius = 4) =>
        Cloud(Palette.Lava, Palette.Lemon, radius / 2, count: 18)
            .With(
                Debris(Shard, Palette.Orange, count: 14, MathF.Sqrt(radius / 2)),
                Flash(Palette.Gold, 4 * radius),
                Ripple(Palette.Lemon, 2.4f * radius)
            );

    /// <summary>Glints that come and go round something precious, for as long as it is shown.</summary>
    public static Emitter Sparkle(Color color, float radius = 1, float rate = 4) =>
        new Emitter
        {
            PlayOnEnable = true,
            Loop = true,
            Rate = rate,
            Shape = Spray.Ring(radius, tilt: 80),
            Speed = (0.6f, 2),
            Lifetime = (0.5f, 0.9f),
            Size = (0.6f, 1.1f),
            SizeOverLife = Curve.ThereAndBack,
            Color = color,
            OtherColor = Palette.White,
        }.Showing(Glint);

    /// <summary>Stars that rise from a ring until it is stopped.</summary>
    public static Emitter Portal(Color color, float radius) =>
        new Emitter
        {
            Loop = true,
            Rate = 10 * radius,
            Shape = Spray.Ring(radius, tilt: 95),
            Speed = (3, 6),
            Lifetime = (0.7f, 1.1f),
            Size = (0.4f, 0.8f),
            Spin = 180,
            SizeOverLife = SwellAndFade,
            Color = color,
            OtherColor = color.Lighter(0.6f),
        }.Showing(Twinkle);

    /// <summary>
    /// An emitter blends between two colours at most, so six colours take three emitters, 36 pieces
    /// in all. The gold and coral one is the parent and sets off the others. Pieces live up to 1.7
    /// seconds, longer than the limit that Pooled states for its effects.
    /// </summary>
    public static Emitter Confetti() =>
        Streamers(Palette.Gold, Palette.Coral)
            .With(Streamers(Palette.Sky, Palette.Mint), Streamers(Palette.Pink, Palette.Lilac));

    /// <summary>Pieces that are thrown up, bounce and shrink away.</summary>
    public static Emitter Debris(Mesh piece, Color color, int count, float size = 1) =>
        new Emitter
        {
            Count = count,
            Shape = Spray.Cone(62, 0.4f * size),
            Speed = (7 * MathF.Sqrt(size), 13 * MathF.Sqrt(size)),
            Gravity = 42,
            Ground = 0.15f,
            Lifetime = (0.55f, 0.9f),
            Size = (0.35f * size, 0.7f * size),
            Angle = (0, 360),
            Spin = (-600, 600),
            SizeOverLife = LastThenShrink,
            Color = color,
            OtherColor = color.Lighter(0.45f),
        }.Showing(piece);

    /// <summary>A ring that spreads, level, to that width.</summary>
    public static Emitter Ripple(Color color, float width) =>
        new Emitter
        {
            Count = 1,
            Lifetime = 0.35f,
            Size = width,
            SizeOverLife = Curve.EaseOut,
            ColorOverLife = FadeAway,
            Color = color,
        }.Showing(Ring, liesFlat: true);

    /// <summary>
    /// A single glowing sprite that blends additively, so it brightens what is behind it. FadeAway
    /// has its first key at 0.3 of the lifetime, so the fade starts after about 0.05 seconds and
    /// ends at 0.16.
    /// </summary>
    public static Emitter Flash(Color color, float width) =>
        new Emitter
        {
            Count = 1,
            Lifetime = 0.16f,
            Size = width,
            ColorOverLife = FadeAway,
            Color = color,
        }.Showing(Glow);

    /// <summary>An effect of under a second that can be played anywhere, and outlives whatever caused it.</summary>
    public static Template<ParticlePrefab> Pooled(Func<Emitter> effect) =>
        new(() => effect().Owner.Add(new WaitTime()).Owner.Add(new ParticlePrefab()));

    /// <summary>
    /// The soft body of Burst and Explosion. Starting area, speed and puff size all grow in step
    /// with size while drag and lifetime stay fixed, so a larger cloud keeps the same timing and
    /// simply spreads further. Puffs reach full size a quarter of the way through their life, then
    /// shrink to nothing.
    /// </summary>
    private static Emitter Cloud(Color color, Color otherColor, float size, int count) =>
        new Emitter
        {
            Count = count,
            Shape = Spray.Dome(0.6f * size),
            Speed = (4 * size, 8 * size),
            Drag = 5,
            Lifetime = (0.35f, 0.65f),
            Size = (1.1f * size, 1.8f * size),
            Angle = (0, 360),
            SizeOverLife = SwellAndFade,
            Color = color,
            OtherColor = otherColor,
        }.Showing(Puff);

    /// <summary>
    /// One two-coloured share of Confetti. Gravity is 12 against the 42 of Debris, and no Ground is
    /// set, so the pieces drift down rather than drop and bounce. They keep their full size for 70
    /// percent of their life and then shrink away.
    /// </summary>
    private static Emitter Streamers(Color color, Color otherColor) =>
        new Emitter
        {
            Count = 12,
            Shape = Spray.Cone(45, 0.5f),
            Speed = (12, 24),
            Drag = 3,
            Gravity = 12,
            Lifetime = (1.1f, 1.7f),
            Size = (0.4f, 0.6f),
            Angle = (0, 360),
            Spin = (-700, 700),
            SizeOverLife = LastThenShrink,
            Color = color,
            OtherColor = otherColor,
        }.Showing(Splinter);
}
