namespace Quillfen.Engine;

/// <summary>Three numbers at a moment of a clip. The time runs from 0 to 1 whatever the clip's length.</summary>
public readonly record struct TrackPoint(float Time, Vector3 Value)
{
    public static implicit operator TrackPoint((float Time, float X, float Y, float Z) point) =>
        new(point.Time, new Vector3(point.X, point.Y, point.Z));

    public static implicit operator TrackPoint((float Time, Vector3 Value) point) => new(point.Time, point.Value);
}

/// <summary>A smooth path through points in time order. It slows into each turning point and never overshoots one.</summary>
internal sealed class Track(TrackPoint[] points)
{
    public Vector3 At(float time)
    {
        int next = 0;
        while (next < points.Length - 1 && points[next].Time < time)
            next++;
        int last = Math.Max(next - 1, 0);
        var (from, to) = (points[last], points[next]);

        float t = Maths.Progress(from.Time, to.Time, time);
        var bend = (PaceAt(last) * (1 - t) - PaceAt(next) * t) * t * (1 - t) * (to.Time - from.Time);
        return Vector3.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    private Vector3 PaceAt(int index)
    {
        if (index == 0 || index == points.Length - 1)
            return Vector3.Zero;
        var (before, after) = (SlopeAfter(index - 1), SlopeAfter(index));
        return new Vector3(Join(before.X, after.X), Join(before.Y, after.Y), Join(before.Z, after.Z));
    }

    private Vector3 SlopeAfter(int index) =>
        (points[index + 1].Value - points[index].Value) / (points[index + 1].Time - points[index].Time);

    // The harmonic mean stays close to the gentler slope, which is what rules out overshooting.
    private static float Join(float before, float after) =>
        before * after > 0 ? 2 * before * after / (before + after) : 0;
}
