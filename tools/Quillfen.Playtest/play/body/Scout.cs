namespace Quillfen.Playtest;

/// <summary>A way to walk. One that leads through a waygate ends there, and the rest is found on the other side.</summary>
sealed record Route(List<Vector3> Points, Waygate? Gate);

/// <summary>Finds the cheapest ways from the hero across a fresh chart, waygates included.</summary>
sealed class Scout
{
    /// <summary>The walk that takes as long as using a waygate.</summary>
    private const float GateDelay = 10;
    private const float Footing = 2;
    private const int None = -1;

    private static readonly (int X, int Z)[] Steps =
    [
        (0, 1),
        (1, 0),
        (0, -1),
        (-1, 0),
        (1, 1),
        (1, -1),
        (-1, 1),
        (-1, -1),
    ];

    private readonly PriorityQueue<int, float> _frontier = new();
    private readonly Dictionary<int, Waygate> _gates = [];
    private float[] _costs = [];
    private int[] _cameFrom = [];

    public Chart Chart { get; } = new();

    /// <summary>The way to within reach of a point, if there is one.</summary>
    public Route? RouteTo(Vector3 point, float reach)
    {
        Chart.Draw(point);
        int end = Spread(until: [.. Chart.SquaresNear(new Bounds(point, point), reach)]);
        if (end == None)
            return null;

        var route = new Route([Chart.CentreOf(end)], Gate: null);
        for (int square = _cameFrom[end]; square != None; square = _cameFrom[square])
        {
            var centre = Chart.CentreOf(square);
            if (Vector3.Distance(centre, route.Points[^1]) > Footing)
                route = new Route([], _gates[square]);
            route.Points.Add(centre);
        }
        route.Points.Reverse();
        return route;
    }

    /// <summary>Works out the ways to everywhere, for <see cref="WalkTo"/>.</summary>
    public void Survey()
    {
        Chart.Draw(destination: null);
        Spread(until: []);
    }

    /// <summary>How far it is to within reach of a point by the last survey; endless without a way.</summary>
    public float WalkTo(Vector3 point, float reach) =>
        Chart.SquaresNear(new Bounds(point, point), reach).Select(square => _costs[square]).Append(Chart.Barred).Min();

    private int Spread(HashSet<int> until)
    {
        Reset();
        while (_frontier.TryDequeue(out int square, out float cost))
        {
            if (cost > _costs[square])
                continue;
            if (until.Contains(square))
                return square;
            foreach (var (x, z) in Steps)
            {
                // The chart has a rim of water, so no step leaves it.
                int next = square + z * Chart.Width + x;
                Offer(next, square, cost + Chart[next] * Chart.SquareSize * (x * z == 0 ? 1 : MathF.Sqrt(2)));
            }
            if (_gates.TryGetValue(square, out var gate))
                Offer(Chart.SquareAt(gate.To!.TeleportTo.Position), square, cost + GateDelay);
        }
        return None;
    }

    private void Reset()
    {
        if (_costs.Length < Chart.Count)
            (_costs, _cameFrom) = (new float[Chart.Count], new int[Chart.Count]);
        Array.Fill(_costs, Chart.Barred);
        _frontier.Clear();
        _gates.Clear();
        if (Sight.Town.Waygate is { To: { } far } near)
        {
            _gates[Chart.SquareAt(near.TeleportTo.Position)] = near;
            _gates[Chart.SquareAt(far.TeleportTo.Position)] = far;
        }

        // A hero who leans on a wall stands in a square that counts as barred.
        var footholds = Chart
            .SquaresNear(new Bounds(Sight.Here, Sight.Here), Footing)
            .Where(square => Chart[square] < Chart.Barred);
        foreach (int square in footholds.OrderBy(square => Sight.DistanceTo(Chart.CentreOf(square))).Take(1))
            Offer(square, None, 0);
    }

    private void Offer(int square, int from, float cost)
    {
        if (cost >= _costs[square])
            return;
        (_costs[square], _cameFrom[square]) = (cost, from);
        _frontier.Enqueue(square, cost);
    }
}
