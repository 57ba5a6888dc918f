/*
 * Dresses a land with turf, trails and cliffs, and decides for each side whether the hero is
 * stopped there. The visible pieces are made by AddPiece, which starts from the meadow mesh and
 * attaches the floor's own mesh as a theme change; they hang from the land's looks, while walls
 * and rails hang from its constructed part. AddShores compares a land with its neighbours, so the
 * map must already hold the floor's lands, with their construction types set, when it is called.
 */
namespace Quillfen.Content;

/// <summary>Gives lands their turf, trails and shores, and rails every side that faces water.</summary>
static class Landscaping
{
    /// <summary>What lies beside a land where the map has none.</summary>
    public static readonly Template<SceneObject> Reef = new(() =>
    {
        var reef = new SceneObject("Reef");
        // Read inside the factory, so the Dungeon service and its current floor must exist
        // whenever the factory runs.
        var theme = Themes.Of(MonoServices.Get<Dungeon>().Floor.Theme);
        AddPiece(reef, "Rocks", theme, landscape => landscape.Reef).Owner.LocalPosition = Vector3.UnitY * Ocean.Level;
        reef.AddWater("Surf", Ocean.Surf);
        // Strewn sits on the root so that rocks and surf are shifted, turned and scaled together,
        // and vanish together when it leaves a reef out.
        return reef.Add(new Strewn()).Owner;
    });

    public static void AddLawn(Land land, Cell cell) => AddTop(land, cell, Themes.Meadow, landscape => landscape.Lawn);

    /// <summary>
    /// The pick stands inside the lambda, which AddPiece runs once for the meadow and once more for
    /// another theme, so it must give the same field both times or the land would change its
    /// pattern with its theme.
    /// </summary>
    public static void AddField(Land land, Cell cell, Theme theme) =>
        AddTop(land, cell, theme, landscape => landscape.Field(cell.Pick(Landscape.Fields)));

    public static void AddTrail(Land land, Cell side, Theme theme)
    {
        var trail = AddPiece(Lands.LooksOf(land), "Trail", theme, landscape => landscape.Trail);
        (trail.Owner.LocalAngles, trail.CastsShadow) = (side.Heading, false);
    }

    /// <summary>Lets the town's grass run out over the south side of the home land.</summary>
    public static void AddFringe(Land home) =>
        Lands.LooksOf(home).AddPart("Fringe", Themes.Meadow.Landscape.Fringe, Cell.South.Centre / 2).CastsShadow =
            false;

    /// <summary>
    /// The cell must be in the map, or the lookup throws. Each land handles its own four sides, so
    /// two neighbours may each put a cliff and a rail on the border they share.
    /// </summary>
    public static void AddShores(Cell cell, Theme theme, Dictionary<Cell, Land> map)
    {
        var land = map[cell];
        foreach (var side in Cell.Steps)
        {
            if (!map.TryGetValue(cell + side, out var beyond))
            {
                var lines = side == Cell.South ? Coastline.Beaches : Coastline.Wooded;
                // The 64 keeps the index from going negative, since % keeps the sign in C#: for
                // cell (-1, 0) and a side with X = -1 the sum is 62, not -2, which would throw.
                AddCliff(land, side, theme, lines[(cell.X + cell.Z + side.X + 64) % lines.Length]);
                // No Rail component goes with this wall, so nothing here ever opens it: there is
                // no land beyond to wait for.
                Rail.AddWall(land._constructed, side);
            }
            else if (!StandsFromTheStart(land) || !StandsFromTheStart(beyond))
            {
                // Reached when at least one of the two lands is still to be built. Between two
                // completed lands neither cliff nor wall is made, and the hero can cross at once.
                // The rail keeps both objects so that it can switch them off together.
                var cliff = AddCliff(land, side, theme, Coastline.Bare);
                var wall = Rail.AddWall(land._constructed, side);
                land._constructed.Add(
                    new Rail
                    {
                        Beyond = beyond,
                        Wall = wall,
                        Cliff = cliff,
                    }
                );
            }
        }
    }

    private static bool StandsFromTheStart(Land land) => land._constructionType == ConstructionType.Completed;

    private static void AddTop(Land land, Cell cell, Theme theme, Func<Landscape, Mesh> mesh)
    {
        var top = AddPiece(Lands.LooksOf(land), "Turf", theme, mesh);
        (top.Owner.LocalAngles, top.CastsShadow) = (Cell.Steps[cell.Pick(4, salt: 1)].Heading, false);
    }

    private static SceneObject AddCliff(Land land, Cell side, Theme theme, Coastline line)
    {
        // Half of a step's centre is halfway to the neighbour's centre, which is the border
        // between the two lands.
        var cliff = AddPiece(Lands.LooksOf(land), "Cliff", theme, landscape => landscape.Shore(line)).Owner;
        (cliff.LocalPosition, cliff.LocalAngles) = (side.Centre / 2, side.Heading);
        var shallows = cliff.AddWater("Shallows", line.Shallows).Owner;
        if (side == Cell.North)
            shallows.LocalPosition += Vector3.UnitZ * Ocean.Parallax;
        return cliff;
    }

    /// <summary>A piece of meadow, which takes on a theme when its room is given that theme's key.</summary>
    private static MeshView AddPiece(SceneObject parent, string name, Theme theme, Func<Landscape, Mesh> mesh)
    {
        // The meadow mesh is the one shown until a theme is applied, so the mesh function has to
        // work on any landscape it may be given. A meadow piece needs no theme component.
        var piece = parent.AddPart(name, mesh(Themes.Meadow.Landscape));
        if (theme != Themes.Meadow)
            piece.Owner.Add(new ChangeableMeshTheme { _settings = [new(theme.Key, mesh(theme.Landscape))] });
        return piece;
    }
}
