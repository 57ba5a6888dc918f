using static Quillfen.Content.SparkShapes;

namespace Quillfen.Content;

/// <summary>The particles that only buildings make.</summary>
static class TownSparks
{
    public static Emitter Smoke() =>
        new Emitter
        {
            PlayOnEnable = true,
            Loop = true,
            Rate = 1.8f,
            Shape = Spray.Cone(16),
            Speed = (1.1f, 1.5f),
            Lifetime = 2,
            Size = (0.6f, 0.95f),
            Spin = 40,
            SizeOverLife = SwellAndFade,
            Color = Palette.White,
        }.Showing(Puff);

    /// <summary>A cloud that covers a building as it turns into its ruin, with timber flying out of it.</summary>
    public static Emitter Collapse(Vector2 footprint) =>
        new Emitter
        {
            Count = 26,
            Shape = Spray.Box(new(footprint.X, 2, footprint.Y)),
            Speed = (2, 5),
            Drag = 2.5f,
            Lifetime = (0.7f, 1.3f),
            Size = (1.8f, 3),
            Angle = (0, 360),
            SizeOverLife = SwellAndFade,
            Color = Palette.Bone,
            OtherColor = Palette.Stone,
        }
            .Showing(Puff)
            .With(Sparks.Debris(Splinter, Palette.Wood, count: 16, size: 2.2f));
}
