/*
 * Checks agents that walk over WalkableGround and round PathObstacles, and the lookup of the
 * nearest walkable point. Lands lays plots of 12 x 12 on a grid and Agent starts a walker with a
 * destination; the tests then play time and compare positions. Agents keep 0.5 away from edges, so
 * the shore of a plot at the origin is 5.5 and not 6. Since the speed is constant, time played
 * translates directly into distance.
 */
namespace Quillfen.Tests;

public class PathTests : PhysicsTest
{
    private const float Speed = 6;

    [Fact]
    public void An_agent_crosses_open_ground_in_a_straight_line_facing_its_way()
    {
        Lands((0, 0), (1, 0));
        // About 15.5 away, so at speed 6 the agent is still walking after 1 second and has arrived
        // after 3. The way crosses the seam between the plots at x = 6.
        var destination = new Vector3(15.13f, 0, 3.3f);
        var agent = Agent(destination);

        Play(1);
        AssertNear(destination.Unit() * Speed, agent.Velocity);
        AssertNear(destination.Unit(), agent.Owner.Forward);
        Play(2);

        AssertNear(destination, agent.Owner.Position, 0.002f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void An_agent_goes_round_water_and_buildings_by_nearly_the_shortest_way()
    {
        Lands((0, 0), (0, 1), (1, 1), (2, 1), (2, 0));
        Place(new PathObstacle { Size = new(6, 6) }, new(12, 0, 8));
        var agent = Agent(new(24, 0, 0));

        float seconds = PlayUntil(() =>
        {
            var position = agent.Owner.Position;
            Assert.False(position is { X: > 5.9f and < 18.1f, Z: < 6.1f }, $"In the water at {position}.");
            Assert.False(position is { X: > 9 and < 15, Z: < 11 }, $"Indoors at {position}.");
            return Vector3.Distance(position, new(24, 0, 0)) < 0.01f;
        });

        // The shortest way round the bare corners at (9, 11) and (15, 11) is 14.2 + 6 + 14.2 =
        // 34.4. Keeping 0.5 clear makes it about 35.6, and the rest is leeway.
        Assert.InRange(seconds * Speed, 34.4f, 36.5f);
    }

    [Fact]
    public void An_agent_waits_at_the_nearest_shore_until_the_land_between_is_built()
    {
        // Lands returns the plots in the order given, so [1] is the middle one.
        var bridge = Lands((0, 0), (1, 0), (2, 0))[1].Owner;
        bridge.Active = false;
        var agent = Agent(new(24, 0, 2));

        Play(3);
        AssertNear(new(5.5f, 0, 2), agent.Owner.Position, 0.05f);
        bridge.Active = true;
        Play(4);

        AssertNear(new(24, 0, 2), agent.Owner.Position);
    }

    [Theory]
    [InlineData(5, 3.35f)]
    [InlineData(6.4f, 4.75f)] // Over the water, and still measured from the destination itself.
    public void An_agent_halts_at_its_stopping_distance(float destination, float halt)
    {
        Lands((0, 0));
        var agent = Agent(new(destination, 0, 0.2f));
        agent.StoppingDistance = 1.65f;

        Play(2);

        Assert.Equal(halt, agent.Owner.Position.X, 0.01f);
    }

    [Fact]
    public void An_agent_can_be_halted_moved_warped_and_steered_by_hand()
    {
        Lands((0, 0));
        var agent = Agent(new(5, 0, 0));
        Frames();
        agent.Halted = true;
        Play(1);
        // One frame of walking came before the halt, and the second after it must add nothing.
        AssertNear(new(Speed * FrameTime, 0, 0), agent.Owner.Position);

        (agent.Halted, agent.Owner.Position) = (false, new(5, 0, 4));
        // Half a second at speed 6 covers 3 of the 4 to the destination.
        Play(0.5f);
        AssertNear(new(5, 0, 1), agent.Owner.Position);

        Assert.False(agent.WarpTo(new(40, 0, 0)));
        Assert.True(agent.WarpTo(new(-3, 1, -3)));
        // The agent must stay put, so a successful warp also ends the walk to (5, 0, 0). Its
        // height of 1 is brought down to the ground.
        Play(1);
        Assert.Equal(new Vector3(-3, 0, -3), agent.Owner.Position);

        agent.Velocity = new(-5, 0, 0);
        Play(2);
        // Without a shore, 2 seconds at 5 would lead to x = -13.
        AssertNear(new(-5.5f, 0, -3), agent.Owner.Position, 0.05f);
    }

    [Fact]
    public void An_agent_walks_out_of_a_building_that_is_put_up_on_top_of_it()
    {
        Lands((0, 0));
        var agent = Agent(new(-4, 0, 0));
        Frames();

        // Covers x from -3 to 1, with the agent inside and its destination outside.
        Place(new PathObstacle { Size = new(4, 4) }, new(-1, 0, 0));
        Play(3);

        AssertNear(new(-4, 0, 0), agent.Owner.Position);
    }

    [Fact]
    public void The_nearest_walkable_point_follows_the_ground()
    {
        Assert.Null(PathMap.NearestWalkable(Vector3.Zero, 100));
        var land = Lands((0, 0))[0].Owner;
        Assert.Null(PathMap.NearestWalkable(new(7, 0, 0), 1));

        // The walkable edge is now 0.5 away across the ground but 2 up, so height must not count
        // towards the limit of 1.
        land.Position = new(1, 2, 0);

        AssertNear(new(6.5f, 2, 0), PathMap.NearestWalkable(new(7, 0, 0), 1)!.Value, 0.02f);
    }

    private static List<WalkableGround> Lands(params (int X, int Z)[] plots) =>
        [
            .. plots.Select(plot =>
                Place(new WalkableGround { Size = new(12, 12) }, new Vector3(plot.X, 0, plot.Z) * 12)
            ),
        ];

    /// <summary>
    /// Starts at the origin, which the expected directions and distances rely on.
    /// </summary>
    private static PathAgent Agent(Vector3 destination) =>
        Place(new PathAgent { Speed = Speed, Destination = destination });
}
