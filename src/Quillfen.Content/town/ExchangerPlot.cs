namespace Quillfen.Content;

/// <summary>The exchanger, and the pen beside it for what has been sold.</summary>
static class ExchangerPlot
{
    private static readonly Vector3 PenFromCenter = new(-3.4f, 0, -0.6f);

    // Above a full pile, and leaning west of it to keep clear of the sign and of what the sale pays.
    private static readonly Vector3 CountAbovePen = new(-1.4f, 4.4f, 0);

    // The yard before the door and the pen, so that the count shows to a hero who comes to sell, and not in passing.
    private static readonly Vector3 YardCenter = new(-1.3f, 0, 0.2f);
    private static readonly Vector2 YardSize = new(6.6f, 3.6f);

    public static Exchanger AddTo(SceneObject town)
    {
        var plot = new Plot(town, "Exchanger", TownPlan.Exchanger, ExchangerModel.Look).Solid();
        var pen = plot.Owner.AddPart("Pen", ExchangerModel.Pen, plot.Center + PenFromCenter).Owner;
        pen.AddObstacle(Vector3.Zero, ExchangerModel.PenSize);
        var sold = pen.Adopt(Piles.Sold(ExchangerModel.PenSize));
        WorldPanels.AddCrystalCount(
            plot.Finished,
            pen.LocalPosition + CountAbovePen,
            plot.Finished.AddZone("Yard", YardCenter, YardSize),
            sold
        );

        return plot.Owner.Add(
            new Exchanger
            {
                _constructionType = ConstructionType.Completed,
                _zoneTemplate = PayZone.Template,
                _constructionSettings = plot.Site(ResourceTypes.Blue, BuildingPrices.Exchanger),
                _healthSettings = Plot.Health,
                _damageableSettings = Plot.Damageable,
                _particle = plot.AddWreckDust(),
                _constructed = plot.Finished,
                _construction = plot.Model,
                _animations = plot.Model.AddPunch(1.06f),
                _detectionWalkedPassed = plot.Owner.AddTownZone("Surroundings"),
                _detection = plot.AddCounter(Mats.Exchange),
                _exchangerSettings = new()
                {
                    ExchangeWithoutButtons = true,
                    ExchangeAllCrystals = true,
                    FlyToObjects = [plot.Model.AddChild("Hopper", ExchangerModel.Hopper)],
                },
                _dropSettings = Drops.Shower(plot.Door),
            }
        );
    }
}
