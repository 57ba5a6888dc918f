namespace Quillfen.Content;

/// <summary>The meshes that the lands of one theme are put together from. Each is made when it is first asked for.</summary>
sealed class Landscape(Theme theme)
{
    public const int Fields = 3;

    private readonly Mesh?[] _fields = new Mesh?[Fields];
    private readonly Mesh?[] _shores = new Mesh?[Coastline.All.Length];

    /// <summary>A top with nothing that stands up from it, for the town to be built on.</summary>
    public Mesh Lawn => field ??= Turf.Lawn(theme).ToMesh();

    /// <summary>A worn way from a land's centre to the middle of its north side.</summary>
    public Mesh Trail => field ??= Turf.Trail(theme).ToMesh();

    /// <summary>A ragged border along x, for where this ground meets another theme's.</summary>
    public Mesh Fringe => field ??= Turf.Fringe(theme).ToMesh();

    public Mesh Reef => field ??= theme.Reef().ToMesh();

    public Mesh Field(int variant) => _fields[variant] ??= Turf.Field(theme, variant).ToMesh();

    public Mesh Shore(Coastline line) =>
        _shores[Array.IndexOf(Coastline.All, line)] ??= Cliffs.Along(line, theme).ToMesh();
}
