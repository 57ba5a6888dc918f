using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The town's own particles: chunky puffs, stars and splinters.</summary>
static class TownSparks
{
    private static readonly Curve SwellAndFade = Curve.Through((0, 0.3f), (0.25f, 1), (1, 0));
    private static readonly Curve LastThenShrink = Curve.Through((0, 1), (0.75f, 1), (1, 0));

    private static Mesh Puff => field ??= Lump(0.5f, Color.White).Glowing(0.35f).ToMesh();

    private static Mesh Twinkle => field ??= Star(0.5f, 0.35f, Color.White).Glowing().ToMesh();

    private static Mesh Splinter => field ??= Block(1, 0.25f, 0.45f, Color.White).ToMesh();

    public static Emitter Smoke() =>
        Showing(
            Puff,
            new()
            {
                PlayOnEnable = true,
                Loop = true,
                Rate = 2.2f,
                Shape = Spray.Cone(12),
                Speed = (0.9f, 1.3f),
                Lifetime = 2,
                Size = (0.6f, 0.95f),
                Spin = 40,
                SizeOverLife = SwellAndFade,
                Color = Palette.White,
            }
        );

    /// <summary>A cloud that covers a building as it turns into its ruin, with pieces flying out of it.</summary>
    public static Emitter Collapse(Vector2 footprint)
    {
        var cloud = Cloud(Spray.Box(new(footprint.X, 2, footprint.Y)), Palette.Bone, Palette.Stone);
        cloud.Owner.Adopt(
            Showing(
                Splinter,
                new()
                {
                    Count = 16,
                    Shape = Spray.Cone(40, 1.5f),
                    Speed = (9, 15),
                    Gravity = 28,
                    Ground = 0.15f,
                    Lifetime = (1.6f, 2.4f),
                    Size = (0.6f, 1.1f),
                    Angle = (0, 360),
                    Spin = (-300, 300),
                    SizeOverLife = LastThenShrink,
                    Color = Palette.Wood,
                    OtherColor = Palette.Brick,
                }
            )
        );
        return cloud;
    }

    public static Emitter Celebration() => Stars(30, speed: 13, Palette.Gold, Palette.Lemon);

    public static Emitter Arrival() => Stars(18, speed: 8, Palette.Sky, Palette.White);

    public static Emitter Beckoning() => Rising(radius: 1.3f, Palette.Gold, Palette.Lemon);

    public static Emitter DarkPortal() => Rising(radius: 3.6f, Palette.Purple, Palette.Pink);

    public static Emitter DarkCloud() => Cloud(Spray.Dome(2.5f), Palette.Plum, Palette.Purple);

    public static Emitter Shockwave() => Cloud(Spray.Ring(2), Palette.Orange, Palette.Lemon, speed: 26);

    private static Emitter Cloud(Spray shape, Color color, Color otherColor, float speed = 4) =>
        Showing(
            Puff,
            new()
            {
                Count = 26,
                Shape = shape,
                Speed = (speed * 0.7f, speed),
                Drag = 2.5f,
                Lifetime = (0.6f, 1.1f),
                Size = (1.6f, 2.8f),
                Angle = (0, 360),
                SizeOverLife = SwellAndFade,
                Color = color,
                OtherColor = otherColor,
            }
        );

    private static Emitter Stars(int count, float speed, Color color, Color otherColor) =>
        Showing(
            Twinkle,
            new()
            {
                Count = count,
                Shape = Spray.Dome(1),
                Speed = (speed * 0.6f, speed),
                Drag = 2,
                Gravity = 8,
                Lifetime = (0.7f, 1.2f),
                Size = (0.5f, 0.9f),
                Spin = (-300, 300),
                SizeOverLife = LastThenShrink,
                Color = color,
                OtherColor = otherColor,
            }
        );

    private static Emitter Rising(float radius, Color color, Color otherColor) =>
        Showing(
            Twinkle,
            new()
            {
                Loop = true,
                Rate = 9 * radius,
                Shape = Spray.Cone(5, radius),
                Speed = (3, 5),
                Lifetime = (0.7f, 1.1f),
                Size = (0.4f, 0.8f),
                Spin = 180,
                SizeOverLife = SwellAndFade,
                Color = color,
                OtherColor = otherColor,
            }
        );

    private static Emitter Showing(Mesh mesh, Emitter emitter)
    {
        new SceneObject("Particles").Add(emitter).Owner.Add(new EmitterView { Mesh = mesh });
        return emitter;
    }
}
