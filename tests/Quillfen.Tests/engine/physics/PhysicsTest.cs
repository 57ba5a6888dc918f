/*
 * Provides the scene pieces, the position check and the stepping shared by the physics tests.
 */
namespace Quillfen.Tests;

/// <summary>Walls, zones and characters to test the physics with. All of them stand on the height 0.</summary>
public abstract class PhysicsTest : StageTest
{
    protected const float Radius = 0.5f;

    /// <summary>
    /// Centred 1 up with a height of 2, so it reaches from 0 to 2.
    /// </summary>
    protected static CollisionBox Wall(float x, float z, float width, float depth) =>
        Place(new CollisionBox { Size = new(width, 2, depth), Center = Vector3.UnitY }, new(x, 0, z));

    /// <summary>
    /// A cube centred on height 0, so half of it lies below.
    /// </summary>
    protected static CollisionBox Zone(float x, float z, float size = 2) =>
        Place(new CollisionBox { Size = new(size), IsTrigger = true }, new(x, 0, z));

    /// <summary>
    /// Four thick and centred at -2, which puts its top at 0.
    /// </summary>
    protected static CollisionBox Ground(float x, float z) =>
        Place(new CollisionBox { Size = new(12, 4, 12) }, new(x, -2, z));

    protected static Body Character(float x, float z, float mass = 1)
    {
        var body = Place(new Body { Mass = mass }, new(x, 0, z));
        body.Owner.Add(
            new CollisionCapsule
            {
                Radius = Radius,
                Height = 3,
                Center = new(0, 1.5f, 0),
            }
        );
        return body;
    }

    /// <summary>
    /// Compares the straight-line distance, not each axis.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it was {actual}.");

    /// <summary>
    /// Advances by exactly Clock.Step each time, so that a test can count physics steps.
    /// </summary>
    protected void Steps(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Stage.Advance(Clock.Step);
    }
}
