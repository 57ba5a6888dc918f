namespace Quillfen.Engine;

/// <summary>A colour over the time 0..1, from stops in time order.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    public Color At(float time)
    {
        int next = 0;
        while (next < stops.Length - 1 && stops[next].Time < time)
            next++;
        var (from, to) = (stops[Math.Max(next - 1, 0)], stops[next]);
        return Color.Mix(from.Color, to.Color, Maths.Progress(from.Time, to.Time, time));
    }
}
