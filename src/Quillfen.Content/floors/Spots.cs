namespace Quillfen.Content;

/// <summary>Hands out the places on one land. Each keeps clear of its pay zones, its wall and the ways across it.</summary>
sealed class Spots
{
    // Further out than 5, a neighbouring land would take whatever stood there for its own.
    private const float Rim = 4.1f;

    private readonly Lot _lot;
    private readonly List<Vector3> _free;

    public Spots(FloorPlan plan, Lot lot)
    {
        _lot = lot;
        var links = plan.LinksOf(lot).Select(step => step.Direction).ToArray();
        Vector3[] sides = [new(0, 0, Rim), new(-Rim, 0, 0), new(Rim, 0, 0)];
        Vector3[] corners = [new(-Rim, 0, Rim), new(Rim, 0, Rim), new(Rim, 0, -Rim), new(-Rim, 0, -Rim)];
        Vector3[] all = lot.Kind == LotKind.Wall ? corners[..2] : [sides[0], .. corners, .. sides[1..]];
        _free = new(
            all.Where(spot => !links.Any(link => Vector3.Dot(link, Turned(spot).Unit()) > 0.9f)).Select(Astray)
        );
    }

    public Vector3 Centre => _lot.Cell.Centre;

    /// <summary>The next so many places round the rim, or as many as are left.</summary>
    public Vector3[] Take(int count) => Claim([.. _free.Take(count)]);

    /// <summary>For tall things, which hide least there.</summary>
    public Vector3[] TakeNorthmost(int count) =>
        Claim([.. _free.OrderByDescending(spot => MathF.Round(spot.Z)).Take(count)]);

    /// <summary>The place that faces the way in, on a land that leads no further.</summary>
    public Vector3 TakePrize() => Take(1)[0];

    /// <summary>In the middle of the land, and toward its far side.</summary>
    public IEnumerable<Vector3> ForMonsters()
    {
        Vector3[] places = [new(-1.5f, 0, 1.3f), new(1.5f, 0, 1.3f), new(0, 0, -1), new(-2.6f, 0, -1.3f)];
        return places[.._lot.Monsters].Select(At);
    }

    /// <summary>From shore to shore, just inside the way in.</summary>
    public IEnumerable<Vector3> ForWall(int pieces) =>
        Enumerable.Range(0, pieces).Select(i => At(new Vector3(((i + 0.5f) / pieces - 0.5f) * Turf.Size, 0, -Rim)));

    /// <summary>A place as the hero sees it when walking in: z is ahead, and x to the right.</summary>
    public Vector3 At(Vector3 offset) => Centre + Turned(offset);

    /// <summary>A little off its place, or the floor would look like an orchard.</summary>
    private Vector3 Astray(Vector3 offset) =>
        At(offset) + Scatter.Offset(At(offset), seed: 0) * new Vector3(0.5f, 0, 0.4f);

    private Vector3[] Claim(Vector3[] spots)
    {
        _free.RemoveAll(spots.Contains);
        return spots;
    }

    private Vector3 Turned(Vector3 offset) => Rotations.FromAngles(0, _lot.Entry.Heading.Y, 0).Turn(offset);
}
