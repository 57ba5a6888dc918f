namespace Quillfen.Content;

/// <summary>Icons that fly between the world and the HUD. The rules dress a resource's flight in its icon.</summary>
static class Flights
{
    private const float Lifetime = 15;

    /// <summary>The share of a phone's height that an icon may grow to, as it nears the HUD.</summary>
    private const float LargestIcon = 0.045f;

    private static readonly Material Orb = new()
    {
        Overlay = true,
        Sprite = Icon.Of(
            () => Shapes.Star(0.5f, 0.4f, Palette.Sky).Mottled(0.15f).Glowing(0.5f),
            new(0, 0, Size: 64, Outline: 0.05f)
        ),
    };

    public static readonly Template<UI_Particle> Payment = new(() => Flight(count: 1, scatter: 4, size: 1.3f));
    public static readonly Template<UI_Particle> Loot = new(() =>
        Flight(count: 7, scatter: 12, size: 1.2f, Sfx.Of(Sounds.Coin))
    );
    public static readonly Template<UI_Particle> Experience = new(() => Flight(count: 3, scatter: 10, size: 0.8f));

    private static UI_Particle Flight(int count, float scatter, float size, ITemplate<Audio>? arrival = null)
    {
        var view = new EmitterView { Material = Orb };
        var icons = new Emitter
        {
            Duration = 0.1f,
            Count = count,
            Shape = Spray.Cone(70),
            Speed = (scatter / 2, scatter),
            Drag = 4,
            Lifetime = Lifetime,
            Size = size,
            Angle = (-15, 15),
        }.Showing(view);
        icons.Owner.Add(new ParticleScaleWithAspect { _renderer = view, _max = LargestIcon });
        return icons.Owner.Add(
            new UI_Particle
            {
                _particle = icons,
                _particleSystemRenderer = view,
                _audio = arrival,
            }
        );
    }
}
