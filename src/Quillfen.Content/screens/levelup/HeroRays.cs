namespace Quillfen.Content;

/// <summary>The rays that turn behind the hero while the world is dark.</summary>
sealed class HeroRays : HiddenInTheDark
{
    private const float Span = 440;

    // Straight behind the hero's chest, as the close-up sees it.
    private static readonly Vector3 Offset = new(0, 1.9f, 1.2f);

    internal required SceneObject _rays;

    public static void AddTo(SceneObject scene)
    {
        var owner = scene.AddChild("Hero's rays");

        var rays = owner.AddChild("Rays");
        rays.AddGroundCanvas(Vector3.Zero, Span, Span)
            .AddBox("Burst")
            .PoppingIn()
            .AddHalo(Palette.Gold with { A = 0.75f });

        // A ground canvas stood on end, because that is the kind that the hero hides.
        var upright = rays.AddGroundCanvas(Offset, Span, Span);
        upright.LocalAngles = new Vector3(30, 0, 0);
        upright.AddBox("Burst").PoppingIn().AddHalo(Palette.Gold);
        rays.Active = false;
        owner.Add(new HeroRays { _rays = rays });
    }

    protected override void Show(bool shown)
    {
        _rays.Active = !shown;
        if (!shown && MonoServices.Get<SpawnedPlayer>().Player is { } hero)
            Owner.Position = hero.Owner.Position;
    }
}
