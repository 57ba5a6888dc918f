using System.Collections;

namespace Quillfen.Playtest;

/// <summary>Gets the hero to places by the joystick. Whatever can be mined on the way is hacked through.</summary>
sealed class Legs(Thumb thumb)
{
    /// <summary>The seconds after which a route is worked out afresh, since walls fall and crystals grow.</summary>
    private const float RouteLife = 2;
    private const float OnTheSpot = 0.4f;
    private const float LookAhead = 8;
    private const float ArmsLength = 1.3f;
    private const float Doorstep = 1.7f;
    private const float WellAimed = 25;

    public Scout Scout { get; } = new();

    /// <summary>Walks into a zone, and stops as soon as it has noticed the hero.</summary>
    public IEnumerable Enter(PlayerDetection zone) => Enter(zone, () => !zone.Exists() || zone.Player is not null);

    /// <summary>Heads for the middle of a zone, where something solid may stand, until something comes about.</summary>
    public IEnumerable Enter(Component zone, Func<bool> done)
    {
        var area = zone.Owner.Require<Collider>().Bounds;
        float reach = MathF.Max(Doorstep, MathF.Min(area.Size.X, area.Size.Z) / 2 + OnTheSpot);
        yield return Approach(area.Center, reach, done);
        for (
            var limit = new Deadline(RouteLife);
            !limit.Passed && !done() && Sight.DistanceTo(area.Center) is > OnTheSpot and var left && left < 2 * reach;

        )
        {
            thumb.Steer(area.Center - Sight.Here);
            yield return null;
        }
        thumb.Lift();
    }

    /// <summary>Walks to within reach of a point, and leaves the thumb down for what comes next. Gives up without a way.</summary>
    public IEnumerable Approach(Vector3 point, float reach, Func<bool> done)
    {
        while (!Arrived() && Scout.RouteTo(point, reach - OnTheSpot) is { } route)
        {
            yield return Follow(route.Points, Arrived);
            if (route.Gate is { } gate && Sight.DistanceTo(route.Points[^1]) <= OnTheSpot)
                yield return thumb.Tap(gate._transitionButton);
            yield return null;
        }

        bool Arrived() => Sight.DistanceTo(point) <= reach || done();
    }

    /// <summary>For one frame, closes with something near and faces it, so that the hero's swings land.</summary>
    public void Confront(Collider target)
    {
        var area = target.Bounds;
        var way = (area.Center - Sight.Here).Flat();
        float gap = way.Length() - MathF.Min(area.Size.X, area.Size.Z) / 2;
        if (gap > ArmsLength || Sight.Hero.Owner.Forward.DegreesTo(way) > WellAimed)
            thumb.Steer(way);
        else
            thumb.Lift();
    }

    /// <summary>Turns away from something for a moment. Zones and swings only notice what comes in anew.</summary>
    public IEnumerable BackAwayFrom(Vector3 point, float seconds = 0.3f)
    {
        for (var limit = new Deadline(seconds); !limit.Passed; )
        {
            thumb.Steer(Sight.Here - point);
            yield return null;
        }
    }

    private IEnumerable Follow(List<Vector3> points, Func<bool> done)
    {
        int next = 0;
        for (
            var limit = new Deadline(RouteLife);
            !limit.Passed && !done() && Sight.DistanceTo(points[^1]) > OnTheSpot;

        )
        {
            while (
                next + 1 < points.Count
                && (Sight.DistanceTo(points[next]) <= 2 * OnTheSpot || InPlainView(points[next + 1]))
            )
                next++;
            thumb.Steer(points[next] - Sight.Here);
            yield return null;
        }
    }

    private bool InPlainView(Vector3 point) =>
        Sight.DistanceTo(point) <= LookAhead && Scout.Chart.IsOpenBetween(Sight.Here, point);
}
