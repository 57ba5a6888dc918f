/*
 * Puts up the upgrade house on a plot whose ruin blocks its whole footprint, while the finished
 * house has walls alone, open at the door. AddTo makes the plot, its obstacles and its doormat
 * first, then the building component, which takes its zones and scenery from that plot. AddRoof
 * supplies the object through which the building reaches the roof.
 */
namespace Quillfen.Content;

/// <summary>The hero's upgrade house, the one building that is walked into.</summary>
static class UpgradeHousePlot
{
    public static MultipleTabsUpgradeBuilding AddTo(SceneObject town)
    {
        var size = UpgradeHouseModel.Look.Footprint;
        var plot = new Plot(town, "Upgrade_House", TownPlan.UpgradeHouse, UpgradeHouseModel.Look);
        plot.Ruin.AddObstacle(Vector3.Zero, size);
        AddWalls(plot.Finished.AddChild("Walls", plot.Center), size);
        plot.AddMat(Mats.Door, plot.Door.LocalPosition);

        return plot.Owner.Add(
            new MultipleTabsUpgradeBuilding
            {
                _constructionType = ConstructionType.Completed,
                _zoneTemplate = PayZone.Template,
                _constructionSettings = plot.Site(ResourceTypes.Gold, BuildingPrices.UpgradeHouse, 2, 3, 10),
                _healthSettings = Plot.Health,
                _damageableSettings = Plot.Damageable,
                _particle = plot.AddWreckDust(),
                _constructed = plot.Finished,
                _construction = plot.Scaffold,
                _pivot = plot.Door,
                _standPivot = plot.Owner.AddChild("Stand", plot.Center - Vector3.UnitZ * 0.3f),
                _detection = plot.Finished.AddZone("Entrance", plot.Center, new Vector2(size.X - 2, 2)),

                // It reaches out over the doormat, so that the roof is gone before the hero is under it.
                _playerInsideDetection = plot.Finished.AddZone(
                    "Inside",
                    plot.Center - Vector3.UnitZ * 0.7f,
                    new Vector2(UpgradeHouseModel.DoorWidth + 1, size.Y - 0.6f)
                ),
                _roofPieces = [AddRoof(plot.Model)],
                _type = ResourceTypes.Gold,
                _settings = HeroUpgrades.House,
            }
        );
    }

    /// <summary>
    /// Returns the switch, not the roof: the building holds that child as its roof piece, and
    /// LiftingRoof is given both.
    /// </summary>
    private static SceneObject AddRoof(SceneObject model)
    {
        var roof = model.AddPart("Roof", UpgradeHouseModel.LiftingRoof).Owner;
        return model.Add(new LiftingRoof { _switch = model.AddChild("Roof switch"), _roof = roof })._switch;
    }

    private static void AddWalls(SceneObject walls, Vector2 size)
    {
        const float thickness = UpgradeHouseModel.WallThickness;
        // The wall centres lie half a thickness inward, so that the outer faces fall on the edge
        // of the footprint.
        var (x, z) = ((size.X - thickness) / 2, (size.Y - thickness) / 2);
        // Each front piece takes half of what the door leaves. With a width of 6 and a door of 2,
        // front is 2 and the pieces centre on x -2 and 2, leaving -1 to 1 open.
        float front = (size.X - UpgradeHouseModel.DoorWidth) / 2;
        walls.AddObstacle(new(0, 0, z), new(size.X, thickness));
        foreach (int side in (int[])[-1, 1])
        {
            walls.AddObstacle(new(side * x, 0, 0), new(thickness, size.Y));
            walls.AddObstacle(new(side * (size.X - front) / 2, 0, -z), new(front, thickness));
        }
    }
}
