namespace Quillfen.Engine;

/// <summary>Light that shines along its object's forward: the sun, or with a <see cref="Reach"/> a lamp.</summary>
public sealed class Light : Component
{
    private static readonly SceneLocal<List<Light>> Attached = new(() => []);

    public float Intensity { get; set; } = 1;

    public Color Color { get; set; } = new(1, 0.97f, 0.9f);

    /// <summary>A lamp lights only what is this near its object, and shows only as the daylight fails.</summary>
    public float? Reach { get; init; }

    internal static Light? Sun => Attached.Value.Find(static light => light.Reach is null);

    internal static Light? Lamp => Attached.Value.Find(static light => light.Reach is not null);

    private protected override void OnAttach() => Attached.Value.Add(this);

    private protected override void OnDetach() => Attached.Value.Remove(this);
}
