namespace Quillfen.Content;

/// <summary>The portals between the town and the far end of a floor. Both are used by a button, so they can be walked across.</summary>
static class Waygates
{
    private static readonly Vector3 ButtonSpot = new(0, 6, 0.5f);

    public static Waygate InTown() => Build(town: true, "TO THE FLOOR");

    /// <summary>Needs about 5 by 5 of clear ground.</summary>
    public static Waygate OnFloor()
    {
        var gate = Build(town: false, "TO TOWN");
        gate.Owner.Add(new SendRenderersToAll());
        return gate;
    }

    private static Waygate Build(bool town, string caption)
    {
        var gate = new SceneObject("Waygate");
        var stones = gate.AddPart("Stones", WaygateModel.Stones).Owner;
        stones.AddObstacle(Vector3.UnitX * WaygateModel.Span, Vector2.One);
        stones.AddObstacle(-Vector3.UnitX * WaygateModel.Span, Vector2.One);

        var lit = stones.AddPart("Lit", WaygateModel.Lit).Owner;
        WaygateModel.Whirlpool.AddTo(lit);
        lit.Active = false;

        // The town's gate has no button to offer until the floor's has been found.
        var button = WorldPanels.AddTravelButton(lit, ButtonSpot, caption);
        button.OnPressed += Sfx.Of(Sounds.Portal).Play;
        return gate.Add(
            new Waygate
            {
                _town = town,
                _visuals = stones,
                _activeObject = lit,
                _inactiveObject = stones.AddPart("Unlit", WaygateModel.Unlit).Owner,
                _transitionButton = button,
                _buttonDetection = stones.AddZone("Dais", Vector3.Zero, radius: town ? 1.8f : 3.5f),
                _teleportTo = gate.AddChild("Arrival", -Vector3.UnitZ * 1.2f),
                _particleSystem = gate.Adopt(Sparks.Burst(Palette.Sky, 1.5f), Vector3.UnitY),
            }
        );
    }
}
