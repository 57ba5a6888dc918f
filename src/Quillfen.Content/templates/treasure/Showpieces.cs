namespace Quillfen.Content;

/// <summary>Shows off a pick-up: it hovers, swaying and sparkling, over a pool of light.</summary>
static class Showpieces
{
    /// <summary>How near the hero must come to be offered it.</summary>
    public const float Reach = 3.6f;

    private static readonly Curve ToAndFro = Curve.Through((0, 0), (0.5f, 1), (1, 0));
    private static readonly Template<ParticlePrefab> Taken = Sparks.Pooled(() =>
        Sparks.Hit(Palette.Gold, 1.8f).With(Sparks.Ripple(Palette.Lemon, 8))
    );

    /// <summary>Gives the object to put the model on.</summary>
    public static SceneObject AddShowpiece(this SceneObject parent, Color light)
    {
        parent.AddGroundCanvas(Vector3.Zero, 150, 150).AddHalo(light.Lighter(0.5f));
        parent.Adopt(Sparks.Sparkle(light, radius: 1.2f, rate: 6), Vector3.UnitY);

        var stand = parent.AddChild("Stand");
        Animations.Scale(stand, 0, 1.15f, new(0.3f, Curve.EaseOut)).Automatic();
        Animations.Move(stand, new(0, 0.5f, 0), new(0, 1.1f, 0), new(1.4f, ToAndFro, Loop: true)).Automatic();
        Animations.Turn(stand, new(20, -25, 0), new(20, 25, 0), new(2.3f, ToAndFro, Loop: true)).Automatic();
        parent.Add(new SendRenderersToAll());
        return stand;
    }

    /// <summary>Marks the spot from which one was taken.</summary>
    public static void Celebrate(Vector3 position, Sound sound)
    {
        Taken.Get().Play(position + Vector3.UnitY);
        Sfx.Of(sound).Play();
    }
}
