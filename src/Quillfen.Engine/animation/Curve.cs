namespace Quillfen.Engine;

/// <summary>A value over the time 0..1. Outside that span the curve holds its end values.</summary>
public sealed class Curve(Func<float, float> shape)
{
    public static readonly Curve Linear = new(t => t);
    public static readonly Curve EaseIn = new(t => t * t);
    public static readonly Curve EaseOut = new(t => t * (2 - t));
    public static readonly Curve Smooth = new(SmoothStep);

    /// <summary>Rises to 1 and comes back: the shape of a punch or a bounce.</summary>
    public static readonly Curve ThereAndBack = Through((0, 0), (0.35f, 1), (1, 0));

    /// <summary>A curve that eases from key to key. The keys are in time order.</summary>
    public static Curve Through(params (float Time, float Value)[] keys) =>
        new(t =>
        {
            int next = 0;
            while (next < keys.Length - 1 && keys[next].Time < t)
                next++;
            var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
            return Maths.Mix(from.Value, to.Value, SmoothStep(Maths.Progress(from.Time, to.Time, t)));
        });

    public float At(float time) => shape(Maths.Saturate(time));

    private static float SmoothStep(float t) => t * t * (3 - 2 * t);
}
