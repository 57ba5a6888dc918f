/*
 * Pushes the hero straight at lamp posts and walls with the joystick held one way. Push does the
 * steering and reports the time taken, up to about 3 s. Lamps must be rounded within that time and
 * closely; walls must stop him without a slide to the side.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public class LampPostTests : ShippedTownTest
{
    /// <summary>Half the side of a lamp post's square base.</summary>
    private const float PostHalf = 0.2f;

    /// <summary>
    /// The full name is needed because Hero alone means the hero in the scene.
    /// </summary>
    private static float Radius => Quillfen.Content.Hero.Radius;

    /// <summary>Each lamp, dead on its middle and a little to either side.</summary>
    public static TheoryData<int, float> HeadOn()
    {
        TheoryData<int, float> cases = [];
        for (int lamp = 0; lamp < TownStreets.Lamps.Length; lamp++)
        {
            // Dead centre favours neither side, so it is the hardest case; 3 cm to each side must
            // work as well.
            foreach (float offset in (float[])[0, 0.03f, -0.03f])
                cases.Add(lamp, offset);
        }
        return cases;
    }

    /// <summary>The back of a house, and the narrowest piece of wall in town, beside the upgrade house's door.</summary>
    public static TheoryData<Vector3, Vector2, float> Walls =>
        new()
        {
            { TownPlan.Armoury with { Z = 5 }, -Vector2.UnitY, 3.6f + Radius },
            {
                TownPlan.UpgradeHouse
                    + Vector3.UnitX * (UpgradeHouseModel.Look.Footprint.X + UpgradeHouseModel.DoorWidth) / 4
                    - Vector3.UnitZ * 1.5f,
                Vector2.UnitY,
                TownPlan.UpgradeHouse.Z - Radius
            },
        };

    [Theory, MemberData(nameof(HeadOn))]
    public void A_hero_who_walks_straight_at_a_lamp_post_is_soon_round_it(int lamp, float offset)
    {
        SkipAhead();
        Start();
        var post = TownStreets.Lamps[lamp];
        StandAt(post + new Vector3(offset, 0, -2));

        float nearest = float.MaxValue;
        float seconds = Push(
            Vector2.UnitY,
            () =>
            {
                var apart = Vector3.Abs(Hero.Owner.Position - post);
                // The gap between his middle and the square base: the part of each axis beyond the
                // post's half side, zero where he overlaps it. An offset of (0.5, 0.6) leaves
                // (0.3, 0.4), a gap of 0.5.
                var outside = new Vector2(MathF.Max(0, apart.X - PostHalf), MathF.Max(0, apart.Z - PostHalf));
                nearest = MathF.Min(nearest, outside.Length());
                // Done once his whole body is north of the post.
                return Hero.Owner.Position.Z > post.Z + PostHalf + Radius;
            }
        );

        Assert.True(seconds < 3, $"Still south of the lamp at {post} after 3 s, at {Hero.Owner.Position}.");
        // Nearer than his radius he would cut into the post; much farther he would swing wide of
        // it.
        Assert.InRange(nearest, Radius - 0.01f, Radius + 0.05f);
    }

    [Theory, MemberData(nameof(Walls))]
    public void A_hero_who_walks_straight_at_a_wall_stops_at_it(Vector3 start, Vector2 way, float stop)
    {
        SkipAhead();
        Start();
        StandAt(start);

        // Never done, so he pushes for the full time.
        Push(way, () => false);

        // Start's X is kept in the expected place, so sliding along the wall fails too.
        AssertNear(start with { Z = stop }, Hero.Owner.Position);
    }

    /// <summary>Holds the joystick one way for up to 3 s, and returns how long it took until it was done.</summary>
    private float Push(Vector2 way, Func<bool> done)
    {
        var thumb = Stage.ScreenSize * new Vector2(0.5f, 0.3f);
        Stage.Input.Press(0, thumb);
        // The press gets a frame of its own, so the move that follows is a pull from that point.
        Frames();
        Stage.Input.Move(0, thumb + way * 100);
        float seconds = 0;
        // The condition is checked before each frame. If it is never met, the result is 3 or
        // slightly more, which callers read as a failure.
        for (; seconds < 3 && !done(); seconds += FrameTime)
            Frames();
        Stage.Input.Release(0, thumb + way * 100);
        Frames(2);
        return seconds;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"Expected {expected}, but it was {actual}.");
}
