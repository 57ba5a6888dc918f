namespace Quillfen.Content;

enum Coast
{
    /// <summary>A plain cliff that keeps close to the land, since another land will rise against it.</summary>
    Bare,

    /// <summary>A headland with trees.</summary>
    Wooded,

    /// <summary>Nothing tall: it lies between the hero and the camera.</summary>
    Beach,
}

/// <summary>The outline of one side of a land. The side lies along x, and the sea is toward +z.</summary>
sealed class Coastline(Coast kind, int seed)
{
    public static readonly Coastline Bare = new(Coast.Bare, 1);
    public static readonly Coastline[] Wooded = [new(Coast.Wooded, 2), new(Coast.Wooded, 3), new(Coast.Wooded, 4)];
    public static readonly Coastline[] Beaches = [new(Coast.Beach, 5), new(Coast.Beach, 6)];
    public static readonly Coastline[] All = [Bare, .. Wooded, .. Beaches];

    /// <summary>The points along it. The first and the last turn half-way round the corners, to meet the next side.</summary>
    public const int Stations = Steps + 3;

    private const int Steps = 10;
    private const float Half = Turf.Size / 2;
    private const float Overhang = 0.4f;
    private const float ShallowsWidth = 3.2f;

    public Coast Kind => kind;

    public int Seed => seed;

    /// <summary>The skirt of pale water and foam.</summary>
    public Mesh Shallows =>
        field ??= Ocean.Skirt(Line(i => Sand(i) + 0.1f, _ => 0), Line(i => Sand(i) + ShallowsWidth, _ => 0)).ToMesh();

    /// <summary>How far beyond the side the turf reaches.</summary>
    public float Brink(int station) =>
        Overhang
        + Rough(station, 0, 0.22f)
        + Swell(station, 1)
            * kind switch
            {
                Coast.Wooded => 2.5f,
                Coast.Beach => 0.7f,
                _ => 0.15f,
            };

    /// <summary>How far beyond the side the water begins.</summary>
    public float Sand(int station) =>
        Brink(station) + 0.15f + (kind == Coast.Beach ? 0.9f + 1.7f * Swell(station, 2) : 0);

    /// <summary>Chance within plus and minus an amount, but none at the ends, where sides must match.</summary>
    public float Rough(int station, int salt, float amount) =>
        station is < 2 or >= Stations - 2 ? 0 : Scatter.Between(-amount, amount, station + Stations * salt, seed);

    public Vector3[] Line(Func<int, float> reach, Func<int, float> height) =>
        [.. Enumerable.Range(0, Stations).Select(i => Point(i, reach(i), height(i)))];

    public Vector3 Point(int station, float reach, float height = 0)
    {
        float x = Math.Clamp(station - 1, 0, Steps) * Turf.Size / Steps - Half;
        var outward = station is 0 or Stations - 1 ? new Vector3(MathF.Sign(x), 0, 1).Unit() : Vector3.UnitZ;
        return new Vector3(x, height, 0) + outward * reach;
    }

    /// <summary>A lopsided hump within 0..1 that dies away at both ends.</summary>
    private float Swell(int station, int salt)
    {
        float along = Maths.Saturate((station - 1f) / Steps);
        float hump = Curve.Smooth.At(MathF.Min(along, 1 - along) * 3.6f);
        return hump * (0.75f + 0.25f * MathF.Sin(along * 8 + 2.1f * seed + salt));
    }
}
