namespace Quillfen.Content;

/// <summary>The bars over a chest, and the button that lifts them.</summary>
static class Cages
{
    /// <summary>Undoes the way that the rules set a cage off from its chest's middle.</summary>
    private static readonly Vector3 Middle = new(0, 0, -0.37f);

    public static readonly Template<Cage> Template = new(() =>
    {
        var cage = new SceneObject("Cage");
        var bars = cage.AddPart("Bars", PrizeModels.Cage, Middle).Owner;
        bars.Add(new SendRenderersToAll());
        bars.Add(
            new CollisionCapsule
            {
                Radius = PrizeModels.CageRadius,
                Height = 6,
                Center = Vector3.UnitY,
            }
        );

        var panel = cage.AddOfferPanel(height: 2.8f, OfferPanels.ButtonSize);
        var gate = cage.Add(
            new Cage
            {
                _visuals = panel,
                _button = panel.AddButtonFace(Tones.Offer).Captioned(Signs.Play, "OPEN").Pressable(),
                _detection = cage.AddZone("Zone", Middle, radius: 4),
            }
        );
        gate.OnCompleted += () => Release(cage.Parent!);
        return gate;
    });

    private static void Release(SceneObject chest)
    {
        Showpieces.Celebrate(chest.Position, Sounds.Unlock);

        // A sword that found the chest caged has given up on it, and only looks again at what comes anew into reach.
        var collider = chest.Require<Collider>();
        collider.Enabled = false;
        collider.Enabled = true;
    }
}
