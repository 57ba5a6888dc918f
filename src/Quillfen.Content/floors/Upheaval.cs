/*
 * Supplies the motion and the spray of a land rising from the sea. Rise moves only the looks it is
 * given, and Splash builds a separate emitter at sea level.
 */
namespace Quillfen.Content;

/// <summary>How a land comes up out of the sea.</summary>
static class Upheaval
{
    /// <summary>
    /// Rails, spawn points and the pay zones of new lands wait this long too, so a change here
    /// shifts them all.
    /// </summary>
    public const float Duration = 0.75f;

    private const float Depth = 5;
    private const float Overshoot = 0.7f;
    /// <summary>
    /// The move spans 5.7 units, from -5 to +0.7, so the curve must end at 5 / 5.7, about 0.88, for
    /// the land to rest at height 0.
    /// </summary>
    private const float Rest = Depth / (Depth + Overshoot);

    /// <summary>
    /// Shoots up to +0.7 at half time, dips about 0.17 below rest (0.03 of 5.7), then settles.
    /// </summary>
    private static readonly Curve Surge = Curve.Through((0, 0), (0.5f, 1), (0.78f, Rest - 0.03f), (1, Rest));

    /// <summary>
    /// Made on first use and then shared by every splash.
    /// </summary>
    private static Mesh Drop => field ??= Shapes.Ball(0.5f, Color.White, 6).Glowing(0.6f).ToMesh();

    public static Animations Rise(SceneObject looks) =>
        Animations.Move(looks, -Vector3.UnitY * Depth, Vector3.UnitY * Overshoot, new(Duration, Surge));

    /// <summary>Spray that is thrown up all round the land.</summary>
    public static Emitter Splash()
    {
        var splash = new SceneObject("Splash") { LocalPosition = Vector3.UnitY * Ocean.Level };
        splash.Add(new EmitterView { Mesh = Drop });
        return splash.Add(
            new Emitter
            {
                Duration = 0.4f,
                Count = 40,
                Bursts = [new Burst(40, 0.18f)],
                Shape = Spray.Ring(7, tilt: 76),
                Lifetime = (0.7f, 1.1f),
                Speed = (9, 17),
                Gravity = 28,
                Size = (0.5f, 1.4f),
                SizeOverLife = Curve.Through((0, 0.6f), (0.2f, 1), (1, 0)),
                Color = Palette.Foam,
                OtherColor = Ocean.Material.Color.Lighter(0.4f),
            }
        );
    }
}
