/*
 * Checks physics queries against geometry worked out by hand: overlaps by sphere and box, rays,
 * swept spheres and picking a triangle of a mesh. A test places colliders, runs a query into one
 * of the two shared lists and compares what came back. The lists are reused between calls, so the
 * tests also rely on a query replacing their old content. Asker queries from inside its creation
 * callback, to catch what is visible at that moment.
 */
namespace Quillfen.Tests;

public class QueryTests : PhysicsTest
{
    private const Layers Water = (Layers)2;

    private readonly List<Collider> _found = [];
    private readonly List<RayHit> _hits = [];

    [Fact]
    public void A_creation_callback_finds_the_colliders_of_its_whole_tree()
    {
        var tree = new SceneObject("Tree");
        var asker = tree.Add(new Asker());
        var later = tree.AddChild("Later").Add(new CollisionSphere { IsTrigger = true });
        // Asker sits on the root and is created before the child's sphere, yet must find it. The
        // colliders of a tree therefore have to be registered before its first creation callback
        // runs.
        Scene.Add(tree);

        Assert.Equal([later], asker.Found);
    }

    [Fact]
    public void Queries_see_every_change_at_once()
    {
        var parent = Scene.Add(new SceneObject("Parent"));
        var box = parent.AddChild("Box", new(1, 0, 0)).Add(new CollisionBox());
        Assert.True(IsAt(1));

        parent.Position = new(50, 0, 0);
        Assert.Equal((false, true, false), (IsAt(1), IsAt(51), IsAt(53)));

        // Scale 2 puts the box at 50 + 2 × 1 = 52 and makes it 4 × 2 = 8 long, so it spans 48 to
        // 56.
        parent.LocalScale = new(2);
        box.Size = new(4, 1, 1);
        Assert.Equal((true, false), (IsAt(55.9f), IsAt(56.1f)));
        Assert.Equal(new Bounds(new(48, -1, -1), new(56, 1, 1)), box.Bounds);

        box.Layer = Water;
        Assert.Equal((true, false), (IsAt(52, Water), IsAt(52, ~Water)));

        parent.Active = false;
        Assert.False(IsAt(52));

        bool IsAt(float x, Layers layers = Layers.All)
        {
            // A radius of 0.01 makes the sphere a point probe. A miss after a hit must read as
            // empty, which holds because the query clears the list first.
            Colliders.InSphere(new(x, 0, 0), 0.01f, _found, layers);
            return _found.Count > 0;
        }
    }

    [Theory]
    [InlineData(0, 0, 2, 0, 0, false)] // Flush sides only touch.
    [InlineData(0, 0, 1.99f, 0, 0, true)]
    [InlineData(0, 45, 2.4f, 0, 0, true)] // The turned box's corner reaches 1.41.
    [InlineData(0, 45, 1.8f, 0, 1.8f, false)] // Inside its bounds, but off its side.
    [InlineData(45, 0, 0, 2.4f, 0, true)]
    [InlineData(45, 0, 0, 1.8f, 1.8f, false)]
    public void A_box_overlaps_the_true_shape_of_another(float pitch, float yaw, float x, float y, float z, bool found)
    {
        // Both boxes reach 1 from their centres, hence the touch at 2. At (1.8, 1.8) the near
        // corner is (0.8, 0.8), whose sum 1.6 lies beyond the turned side at 1.41.
        Zone(0, 0).Owner.Angles = new(pitch, yaw, 0);
        Colliders.InBox(new(x, y, z), Vector3.One, _found);
        Assert.Equal(found, _found.Count == 1);
    }

    [Theory]
    [InlineData(1.49f, 1.5f, true)]
    [InlineData(1.51f, 1.5f, false)]
    [InlineData(0, 3.99f, true)]
    [InlineData(1.2f, 3.7f, false)] // A cylinder would reach this far; a round end does not.
    public void A_sphere_overlaps_the_true_shape_of_a_capsule(float x, float y, bool found)
    {
        // The rows fit a capsule of radius 0.5 from y = 0 to 3. From (1.2, 3.7) to the centre of
        // its round end at (0, 2.5) is 1.70, more than 0.5 + 1.
        Character(0, 0);
        Colliders.InSphere(new(x, y, 0), 1, _found);
        Assert.Equal(found, _found.Count == 1);
    }

    [Fact]
    public void A_ray_down_reads_the_exact_height_of_the_ground_even_on_a_seam_and_nothing_past_its_edge()
    {
        Ground(120, 0);
        Ground(132, 0);

        // The comparison has no tolerance, and a miss gives null, which fails as well. The two
        // grounds meet at 126 and end at 138.
        Assert.All([114.1f, 121.37f, 126, 137.99f], x => Assert.Equal(0, Under(x)?.Point.Y));
        Assert.Null(Under(138.01f));

        static RayHit? Under(float x) => Colliders.FirstAlongRay(new Ray(new(x, 1.7f, 0.3f), -Vector3.UnitY), 3.4f);
    }

    [Fact]
    public void A_ray_from_the_feet_skims_the_floor_ignores_where_it_starts_and_lists_the_rest_nearest_first()
    {
        Ground(0, 0);
        Ground(12, 0);
        Character(0, 0);
        Zone(0, 0);
        Wall(14, 0, 2, 2);
        // Its face is at 9, while the wall at 14 begins at 13, past the ray's 12. It is placed
        // before the zone, so placing order cannot pass for sorting.
        var wall = Wall(10, 0, 2, 2);
        var zone = Zone(4, 0);

        Colliders.AlongRay(new Ray(Vector3.Zero, Vector3.UnitX), 12, _hits);

        Assert.Equal([(zone, 3f), (wall, 9f)], _hits.Select(hit => (hit.Collider, hit.Distance)));
    }

    [Theory]
    [InlineData(0, 3.8f)]
    [InlineData(1.12f, 3.84f)]
    [InlineData(1.21f, null)]
    public void A_sweep_stops_at_faces_rounds_corners_and_passes_near_misses(float z, float? distance)
    {
        Wall(5, 0, 2, 2);
        // The face is at 4 and the corner at z = 1. At z = 1.12 the sphere meets the corner 0.16
        // early, as 0.2² - 0.12² = 0.16², giving 3.84; at 1.21 it clears by 0.01.
        Colliders.AlongSweep(new Ray(new(0, 1, z), Vector3.UnitX), 0.2f, 10, _hits);
        Assert.Equal(distance, _hits is [var hit] ? MathF.Round(hit.Distance, 3) : null);
    }

    [Fact]
    public void A_ray_picks_the_nearest_triangle_of_a_placed_mesh()
    {
        // The lower triangle comes first, so the expected index 1 proves that the nearest wins.
        // From y = 5 the upper one is 4 away, out of reach for length 3; x = 10.9 misses the
        // slanted side, as 0.9 + 0.2 > 1.
        Vector3[] corners = [new(0, 0, 0), new(0, 0, 1), new(1, 0, 0), new(0, 1, 0), new(0, 1, 1), new(1, 1, 0)];
        var mesh = new Mesh([.. corners.Select(corner => new Vertex(corner, Vector3.UnitY, 0))], [0, 1, 2, 3, 4, 5]);
        var placement = new SceneObject("Mesh") { Position = new(10, 0, 0) };

        Assert.Equal((1, null, null), (Pick(10.2f, 9), Pick(10.9f, 9), Pick(10.2f, 3)));

        int? Pick(float x, float length) =>
            mesh.TriangleAlong(new Ray(new(x, 5, 0.2f), -Vector3.UnitY), length, placement);
    }

    private sealed class Asker : Component
    {
        public List<Collider> Found { get; } = [];

        protected override void OnCreate() => Colliders.InBox(Owner.Position, Vector3.One, Found);
    }
}
