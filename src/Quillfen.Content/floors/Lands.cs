namespace Quillfen.Content;

/// <summary>Makes lands: the ground that is walked on, and the site at which it is bought.</summary>
static class Lands
{
    private const float Half = Turf.Size / 2;
    private const float PadScale = 1.12f;

    /// <summary>From a land's centre to its pay zone, which lies just inside the land that it is bought from.</summary>
    private const float PadDistance = 8.05f;

    // Far below anything that walks or senses, yet within reach of the tall boxes with which lands feel for each other.
    private const float BeaconDepth = -20;

    private static readonly Vector3 Centre = new(Half, 0, -Half);

    /// <summary>A land that stands from the start.</summary>
    public static Land Built(string id, Cell cell) => Make(id, cell, site: null);

    /// <summary>A land that lies under the sea until it is paid for on its neighbour.</summary>
    public static Land ForSale(string id, Cell cell, int price, Land neighbour)
    {
        var land = Make(id, cell, (price, neighbour));
        land._landsToWaitFor = [neighbour];
        return land;
    }

    /// <summary>A land that is never shown, for the puzzle map to count its cells from.</summary>
    public static Land Marker(string id, Cell cell)
    {
        var marker = Built(id, cell);
        marker.Owner.Active = false;
        return marker;
    }

    /// <summary>Everything of a land that is seen. It stands at the land's centre, and it alone moves as the land rises.</summary>
    public static SceneObject LooksOf(Land land) => land._constructed.Children[0];

    private static Land Make(string id, Cell cell, (int Price, Land Neighbour)? site)
    {
        var plot = new SceneObject(id) { LocalPosition = cell.Centre - Centre };
        plot.Add(new UniqueID { uniqueId = id });
        plot.Add(
            new CollisionBox
            {
                Center = Centre with { Y = BeaconDepth },
                Size = new Vector3(Turf.Size - 1, 1, Turf.Size - 1),
                IsTrigger = true,
            }
        );

        var pivot = plot.AddChild("Pivot", Centre);
        var shoal = plot.AddChild("Shoal", Centre + Vector3.UnitZ * Ocean.Parallax);
        var constructed = plot.AddChild("Constructed", Centre);
        var looks = constructed.AddChild("Looks");
        AddGround(constructed);

        var settings = new ConstructionSettings
        {
            Type = ResourceTypes.Gold,
            Amount = 0,
            ConstructionObject = shoal,
        };
        if (site is var (price, neighbour))
        {
            var toNeighbour = (neighbour.Pivot.Position - pivot.Position).Unit();
            settings = settings with
            {
                Amount = price,
                Size = new Vector3(PadScale),
                ConstructionZonePivot = plot.AddChild("Pad", Centre + toNeighbour * PadDistance),
                Particle = pivot.Adopt(Upheaval.Splash()),
                AudioSource = pivot.AddSpeaker(Sounds.Splash),
                Animations = Upheaval.Rise(looks),
            };
        }

        var land = plot.Add(
            new Land
            {
                _constructionType = site is null ? ConstructionType.Completed : ConstructionType.Construction,
                _zoneTemplate = PayZone.OnNewLand,
                _constructionSettings = settings,
                _healthSettings = new() { Starting = 1, Maximum = 1 },
                _damageableSettings = new() { Team = DamageableTeam.Player },
                _pivot = pivot,
                _standPivot = pivot,
                _construction = shoal,
                _constructed = constructed,
            }
        );
        if (site is not null)
            AddHint(shoal, land);
        return land;
    }

    private static void AddGround(SceneObject constructed)
    {
        var ground = constructed.AddChild("Ground");
        ground.Add(new WalkableGround { Size = new Vector2(Turf.Size) });
        var surface = ground.AddChild("Surface");
        surface.Add(new LandReferencer());
        surface.Add(
            new CollisionBox
            {
                Center = -Vector3.UnitY,
                Size = new Vector3(Turf.Size, 2, Turf.Size),
                Layer = GameLayers.Ground,
            }
        );
    }

    private static void AddHint(SceneObject shoal, Land land)
    {
        shoal.AddWater("Shallows", Ocean.Shoal);
        var buoys = shoal.AddPart("Buoys", Buoys.Square, Vector3.UnitY * Ocean.Level);
        buoys.CastsShadow = false;
        shoal.Add(new Mooring { Land = land, Buoys = buoys.Owner });
    }
}
