namespace Quillfen.Content;

/// <summary>Places that notice the hero, and nobody else.</summary>
static class Zones
{
    private const float Height = 6;

    /// <summary>Adds a round zone as a child.</summary>
    public static PlayerDetection AddZone(this SceneObject parent, string name, Vector3 at, float radius) =>
        Watch(parent.AddChild(name, at), Round(radius));

    /// <summary>Adds a rectangular zone as a child, of a width and a depth.</summary>
    public static PlayerDetection AddZone(this SceneObject parent, string name, Vector3 at, Vector2 size) =>
        Watch(parent.AddChild(name, at), new CollisionBox { Size = new Vector3(size.X, Height, size.Y) });

    /// <summary>Gives an object a round trigger of its own, for a component there that watches for the hero itself.</summary>
    public static CollisionCapsule AddHeroTrigger(this SceneObject owner, float radius) =>
        owner.Add(Round(radius).ForHero());

    /// <summary>Turns a collider into a trigger that only the hero can set off.</summary>
    public static T ForHero<T>(this T collider)
        where T : Collider
    {
        (collider.IsTrigger, collider.Layer, collider.Meets) = (true, GameLayers.Zones, GameLayers.Hero);
        return collider;
    }

    private static CollisionCapsule Round(float radius) => new() { Radius = radius, Height = Height + 2 * radius };

    private static PlayerDetection Watch(SceneObject zone, Collider shape)
    {
        zone.Add(shape.ForHero());
        return zone.Add(new PlayerDetection());
    }
}
