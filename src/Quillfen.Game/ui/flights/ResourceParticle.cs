/*
 * Play sends icons to a resource's counter, and PlayFromResource sends them away from it. Both
 * look the counter up first and leave the flight itself to IconFlight.Fly; if there is no active
 * counter, they go back to the pool at once.
 */
namespace Quillfen;

/// <summary>The earlier icon flight: one resource, a steady speed, and no news of its arrival.</summary>
sealed class ResourceParticle : IconFlight
{
    private static readonly Course Inward = new(Delay: 1.9f, Speed: 52.5f, Acceleration: 0, Radius: 0.38f);
    private static readonly Course Outward = Inward with { Delay = 0.001f, Speed = 89.25f };

    internal required ResourceType _type;

    public void Play(Vector3 position, bool playSound = true)
    {
        // counter.Play runs once for each icon that arrives, while the sound plays at most once a
        // flight.
        if (CounterOf(_type) is { } counter)
            Fly(position, counter.Attraction, Inward with { Silent = !playSound, OnArrival = counter.Play });
        else
            Return();
    }

    public void PlayFromResource(ResourceType type, SceneObject? to, bool playSound = true)
    {
        if (!to.Exists())
            return;

        if (CounterOf(type) is { } counter)
            Fly(counter.Attraction.Position, to, Outward with { Silent = !playSound });
        else
            Return();
    }

    private static UI_Resource? CounterOf(ResourceType type) =>
        MonoServices.Get<UI_SpecificResourceProvider>().Get(type) is { Owner.Active: true } counter ? counter : null;
}
