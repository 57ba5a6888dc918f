/*
 * Lays a grid over the constructed land and gives each square an effort. Draw must run before
 * anything is read, and again once the scene has changed: it bars everything, opens the land, then
 * raises the squares near colliders. The other methods turn points into squares and back, or test
 * a straight line. A square's number is its row times Width plus its column, with rows along Z.
 */
namespace Quillfen.Playtest;

/// <summary>The ground as the hero finds it just now, in small squares: how much it dislikes crossing each.</summary>
sealed class Chart
{
    public const float SquareSize = 0.5f;
    public const float Open = 1;
    public const float Barred = float.PositiveInfinity;

    private const float ThroughANode = 8;
    private const float ThroughAZone = 40;
    private const float HeroRadius = 0.75f;
    private const float ZoneMargin = HeroRadius + 0.35f;

    private readonly List<Collider> _colliders = [];
    private float[] _efforts = [];
    private Vector3 _corner;

    public int Width { get; private set; }

    public int Count { get; private set; }

    public float this[int square] => _efforts[square];

    /// <param name="destination">A zone that holds this point is not avoided.</param>
    public void Draw(Vector3? destination)
    {
        var lands = Landmarks
            .Sites.Select(site => site.Owner)
            .OfType<Land>()
            .Where(land => land.IsConstructed)
            .Select(land => Bounds.Around(land.Pivot.Position, new(Turf.Size / 2)))
            .ToList();
        // The extra square leaves a barred rim round the land. At least one land must be
        // constructed, as Aggregate throws on an empty list.
        var all = lands.Aggregate((sum, land) => sum.Including(land.Min).Including(land.Max)).Padded(SquareSize);
        (_corner, Width) = (all.Min.Flat(), Maths.Round(all.Size.X / SquareSize));
        Count = Width * Maths.Round(all.Size.Z / SquareSize);
        if (_efforts.Length < Count)
            _efforts = new float[Count];
        Array.Fill(_efforts, Barred);
        foreach (var land in lands)
        {
            foreach (int square in SquaresNear(land, 0))
                _efforts[square] = Open;
        }

        Colliders.InBox(
            all.Center with
            {
                Y = 1,
            },
            all.Size with { Y = 1 } / 2,
            _colliders,
            Layers.Default | GameLayers.Nodes | GameLayers.Zones
        );
        // Solid things bar the way, except a node that the hero can mine, which costs 8. Trigger
        // zones that detain cost 40, unless the destination lies inside, since the hero must then
        // go in.
        foreach (var collider in _colliders)
        {
            if (!collider.IsTrigger)
                Raise(
                    collider,
                    HeroRadius,
                    collider.Owner.FindAbove<Harvest>() is { } node && Sight.CanMine(node) ? ThroughANode : Barred
                );
            else if (Detains(collider.Owner) && !(destination is { } point && Gap(collider.Bounds, point) == 0))
                Raise(collider, ZoneMargin, ThroughAZone);
        }
    }

    /// <summary>
    /// With a Width of 10, square 23 is column 3, row 2, so its centre lies 1.75 along X and 1.25
    /// along Z from the corner.
    /// </summary>
    public Vector3 CentreOf(int square) =>
        _corner + new Vector3(square % Width + 0.5f, 0, square / Width + 0.5f) * SquareSize;

    public int SquareAt(Vector3 point) => Row(point.Z) * Width + Column(point.X);

    /// <summary>The squares whose centres lie within a distance of an area.</summary>
    public IEnumerable<int> SquaresNear(Bounds area, float distance)
    {
        var padded = area.Padded(distance);
        var (west, east, north) = (Column(padded.Min.X), Column(padded.Max.X), Row(padded.Max.Z));
        for (int row = Row(padded.Min.Z); row <= north; row++)
        {
            for (int square = row * Width + west; square <= row * Width + east; square++)
            {
                if (Gap(area, CentreOf(square)) <= distance)
                    yield return square;
            }
        }
    }

    public bool IsOpenBetween(Vector3 from, Vector3 to)
    {
        while (from != to)
        {
            from = from.Approach(to, SquareSize / 2);
            // A minable node or a costly zone breaks the line too, not only barred ground. The
            // test follows the step, so the starting point itself isn't checked.
            if (_efforts[SquareAt(from)] > Open)
                return false;
        }
        return true;
    }

    private static float Gap(Bounds area, Vector3 point) =>
        (Vector3.Clamp(point, area.Min, area.Max) - point).Flat().Length();

    /// <summary>Whether stepping into a zone costs money, opens a screen or ends the floor.</summary>
    private static bool Detains(SceneObject zone) =>
        zone.Get<ConstructionZone>() is not null
        || (zone.Get<PlayerDetection>() is { } door && Landmarks.Doors.Contains(door));

    private void Raise(Collider collider, float margin, float effort)
    {
        var area = collider.Bounds;
        // Anything but a box is taken as a circle: a point at its centre, with half its width
        // added to the margin. A width of 1 and a margin of 0.75 reach 1.25.
        if (collider is not CollisionBox)
            (area, margin) = (new Bounds(area.Center, area.Center), margin + area.Size.X / 2);
        // The greater effort wins, so the order of the colliders doesn't matter and barred ground
        // stays barred.
        foreach (int square in SquaresNear(area, margin))
            _efforts[square] = MathF.Max(_efforts[square], effort);
    }

    /// <summary>
    /// Points off the chart fall to the nearest edge square instead of outside the array.
    /// </summary>
    private int Column(float x) => Math.Clamp((int)((x - _corner.X) / SquareSize), 0, Width - 1);

    private int Row(float z) => Math.Clamp((int)((z - _corner.Z) / SquareSize), 0, Count / Width - 1);
}
