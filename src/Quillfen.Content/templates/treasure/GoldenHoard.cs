/*
 * Puts together the golden chest: its glow, model, solid shape, hero trigger and the window that
 * offers it. The chest component is added before Once and the window, because both are handed it.
 * Later, a press in the window leads to Burst, which shatters the look and sends coins toward the
 * hero.
 */
namespace Quillfen.Content;

/// <summary>The one golden chest.</summary>
static class GoldenHoard
{
    /// <summary>
    /// Made at the first read and kept for later ones.
    /// </summary>
    private static Mesh Model => field ??= ChestLook.Golden.Opened(0).Glowing(0.25f).ToMesh();

    public static GoldenChest Build()
    {
        var hoard = new SceneObject("Golden chest");
        hoard.AddGroundCanvas(Vector3.Zero, 210, 210).AddHalo(Palette.Lemon);
        hoard.Adopt(Sparks.Sparkle(Palette.Lemon, radius: 1.7f, rate: 9), Vector3.UnitY * 1.4f);
        hoard
            .AddPart("Model", Model)
            .Owner.Add(
                new CollisionCapsule
                {
                    Radius = 1.4f,
                    Height = 6,
                    Center = Vector3.UnitY,
                }
            );

        // The chest tells of the hero's coming and going itself, apart from the zone that opens its window.
        hoard.AddHeroTrigger(Showpieces.Reach);
        var chest = hoard.Add(new GoldenChest { _settings = Windfalls.GoldenChest, _invokeOnDisable = false });
        hoard.Add(new Once { Chest = chest });
        // The position is read at the press and not here, since whoever called Build can only
        // place the chest after it returns.
        GoldenChestWindow.AddTo(chest, hoard.AddZone("Zone", Vector3.Zero, Showpieces.Reach)).OnPressed += () =>
            Burst(hoard.Position);
        return chest;
    }

    private static void Burst(Vector3 position)
    {
        // With no player spawned, hero is null and is passed on as such. The bursts start one unit
        // above the chest's foot.
        var (middle, hero) = (position + Vector3.UnitY, MonoServices.Get<SpawnedPlayer>().Player?.Owner);
        ChestLook.Golden.Node.Shattered.Get().Play(middle);
        Pieces.GoldShower.Get().Play(middle, hero, delay: 0.8f, speed: 30, Sfx.Of(Sounds.Fanfare), count: 12, null);
    }

    /// <summary>Has the chest remember that it was taken.</summary>
    private sealed class Once : Component
    {
        public required GoldenChest Chest { get; init; }

        protected override void OnCreate() => Chest.Initialize();
    }
}
