namespace Quillfen.Content;

/// <summary>The exchanger, and the pen beside it for what has been sold.</summary>
static class ExchangerPlot
{
    private static readonly Vector3 PenFromCenter = new(-3.4f, 0, -0.6f);

    public static Exchanger AddTo(SceneObject town)
    {
        var plot = new Plot(town, "Exchanger", TownPlan.Exchanger, ExchangerModel.Look).Solid();
        var pen = plot.Owner.AddPart("Pen", ExchangerModel.Pen, plot.Center + PenFromCenter).Owner;
        pen.AddObstacle(Vector3.Zero, ExchangerModel.PenSize);
        pen.Adopt(Piles.Sold(ExchangerModel.PenSize));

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
