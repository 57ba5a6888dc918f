namespace Quillfen.Content;

/// <summary>The town, which is the first room of every floor. The floor lays the ground under it.</summary>
static class TownRoom
{
    /// <param name="starting">The land at the map's north-west corner.</param>
    /// <param name="hasToll">False where no floor lies beyond the stairs.</param>
    public static Room Build(Land? starting, bool hasToll)
    {
        var town = new SceneObject("Town");
        TownStreets.AddTo(town);
        AddSpawn(town);
        AddBoundary(town);
        AddPuzzleSpot(town);

        var exchanger = ExchangerPlot.AddTo(town);
        var house = UpgradeHousePlot.AddTo(town);
        var (storage, guild) = WorkersQuarter.AddTo(town);
        ShopPlots.AddTo(town);
        Stairs.AddTo(town, hasToll);

        var monsters = Opening.AddTo(town, wrecked: [exchanger, house, guild, storage]);
        town.AddChild("Tutorial")
            .Add(
                new Tutorial
                {
                    _objectsToDisable = monsters,
                    _gold = ResourceTypes.Gold,
                    _exchanger = exchanger,
                    _building = house,
                }
            );

        var waygate = town.Adopt(Waygates.InTown(), TownPlan.Waygate);

        // One by one, because the ground joins the town later and has to stay.
        foreach (var part in town.Children)
            part.Add(new SendRenderersToAll());

        return town.Add(
            new Room
            {
                _isTown = true,
                _starting = starting,
                _exchanger = exchanger,
                _waygate = waygate,
            }
        );
    }

    private static void AddSpawn(SceneObject town)
    {
        var spawn = town.AddChild("Spawn", TownPlan.Spawn);
        spawn.Add(new UniqueID { uniqueId = "Town_Spawn" });
        spawn.Add(new RoomSpawner { _spawnerType = RoomSpawnerType.Player });
    }

    private static void AddBoundary(SceneObject town)
    {
        var zone = town.AddTownZone("Boundary");
        zone.Owner.Add(new PlayerDetectionSenderToAnimation { _detection = zone });
    }

    private static void AddPuzzleSpot(SceneObject town)
    {
        var spot = town.AddPart("Puzzle spot", PuzzleSpotModel.Mesh, TownPlan.PuzzleSpot).Owner;
        spot.AddObstacle(PuzzleSpotModel.Lectern, Vector2.One);
        spot.Add(new PuzzleProgress { _detection = spot.AddZone("Zone", Vector3.Zero, new Vector2(1.6f, 1.2f)) });
    }

    /// <summary>A zone over the whole town, wherever in it the parent stands.</summary>
    public static PlayerDetection AddTownZone(this SceneObject parent, string name) =>
        parent.AddZone(name, -parent.Position, new Vector2(TownPlan.Size - 1));
}
