/*
 * Walks a body with the hero's radius at trees, poles and waygate stones, and fails if it is
 * stopped by one or sinks into it. Walker makes one body that is used for all approaches, so
 * position and velocity are set afresh each time. Frames then moves it step by step until it is
 * past the far face or three seconds have gone by.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

/// <summary>Trunks, poles and standing stones: nothing thinner than the hero stops him dead when he walks at it.</summary>
public class ThinThingsTests : ShippedFloorTest
{
    private const float Speed = 9;

    private static float Radius => Quillfen.Content.Hero.Radius;

    [Theory, MemberData(nameof(EveryFloor))]
    public void One_who_walks_straight_at_a_thin_thing_is_soon_past_it(int floor)
    {
        Load(floor);
        BuildEveryLand();
        var walker = Walker();
        var found = new List<Collider>();

        foreach (var thing in ThinThings())
        {
            // Once dead centre, where nothing favours either side, and once slightly off to each
            // side.
            foreach (float offset in (float[])[0, 0.03f, -0.03f])
            {
                var (middle, half) = (thing.Bounds.Center with { Y = 0 }, thing.Bounds.Size / 2);
                walker.Velocity = Vector3.Zero;
                // Leaves a gap of 0.5 between the two surfaces: with a half depth of 0.2 and a
                // radius of 0.4, the walker starts 1.1 before the middle.
                walker.Owner.Position = middle + new Vector3(offset, 0, -half.Z - Radius - 0.5f);
                Frames();
                // Set once per approach and not renewed in the loop, so speed lost on contact is
                // not given back here.
                walker.Velocity = Vector3.UnitZ * Speed;

                float seconds = 0;
                for (; seconds < 3 && walker.Owner.Position.Z < middle.Z + half.Z; seconds += FrameTime)
                {
                    Frames();
                    // The probe is 0.02 slimmer than the walker, so that touching the thing does
                    // not count as being inside it.
                    Colliders.InSphere(walker.Owner.Position + Vector3.UnitY, Radius - 0.02f, found);
                    Assert.False(
                        found.Contains(thing),
                        $"Inside {Describe(thing)} at {walker.Owner.Position - middle}."
                    );
                }

                // Less than 3 means that the loop ended because the walker got past.
                Assert.True(seconds < 3, $"Stopped by {Describe(thing)} at {walker.Owner.Position - middle}.");
            }
        }
    }

    /// <summary>The hero's shape, walked straight, without the fights and the harvests that would hold the hero up.</summary>
    private static Body Walker()
    {
        var walker = new SceneObject("Walker");
        var body = walker.Add(new Body());
        walker.Add(
            new CollisionCapsule
            {
                Radius = Radius,
                Height = 2,
                Center = Vector3.UnitY,
                Layer = (Layers)(1u << 31),
                Meets = Layers.Default | GameLayers.Nodes,
            }
        );
        Scene.Add(walker);
        return body;
    }

    /// <summary>
    /// Triggers are left out because they stop nobody: the walker would pass through them and be
    /// reported as inside. The list is complete before the first walk begins.
    /// </summary>
    private static IEnumerable<Collider> ThinThings() =>
        [
            .. Scene
                .FindAll<Harvest>()
                .Where(node => node._resource == ResourceTypes.Apple)
                .Select(tree => tree._unpassableCollider!),
            .. Scene.FindAll<PoleMinigame>().Select(pole => pole.Owner.Require<Collider>()),
            .. Scene
                .FindAll<Waygate>()
                .SelectMany(gate => gate.Owner.AllBelow<CollisionBox>().Where(stone => !stone.IsTrigger)),
        ];

    private static string Describe(Collider thing) =>
        $"{thing.Owner.Parent?.Name}/{thing.Owner.Name} at {thing.Bounds.Center}";
}
