/*
 * Checks how bodies move and what stops, deflects or pushes them. Tests build walls, zones and
 * characters with the helpers of PhysicsTest, set a Velocity or call MoveTo, advance the stage and
 * compare positions. A character is 1 wide, so expected resting places are a wall's face less
 * Radius. Several tests vary the frame length, because results must not depend on it. Setting
 * Owner.Position is a jump that walls do not stop, unlike MoveTo.
 */
namespace Quillfen.Tests;

public class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_body_covers_the_same_ground_in_every_frame_by_velocity_or_by_moves(int fps)
    {
        Ground(0, 0);
        Ground(12, 0);
        var (driven, moved) = (Character(0, 0), Character(0, 3));
        driven.Velocity = new(8, 0, 0);

        for (int frame = 1; frame <= fps; frame++)
        {
            Stage.Advance(1f / fps);
            // The new position is checked straight after the call, so MoveTo has to show in
            // Owner.Position within the same frame.
            moved.MoveTo(moved.Owner.Position + Vector3.UnitX * 8 * Clock.Delta);
            AssertNear(new(8f * frame / fps, 0, 0), driven.Owner.Position, 0.001f);
            AssertNear(new(8f * frame / fps, 0, 3), moved.Owner.Position, 0.001f);
        }
    }

    [Fact]
    public void A_body_slides_along_flush_boxes_without_catching_on_a_seam()
    {
        // The boxes' faces lie at z = 0.5, just touching the body, while the z velocity presses it
        // against them. Four seconds at 6 along x make 24, short of the row's end at 29.5.
        for (int x = 0; x < 30; x++)
            Wall(x, 1, 1, 1);
        var body = Character(0, 0);
        body.Velocity = new(6, 0, 9);

        Play(4);

        AssertNear(new(24, 0, 0), body.Owner.Position);
    }

    [Theory]
    [InlineData(0.4f, 0, 1)] // Dead on: always round the same side.
    [InlineData(0.4f, 0.03f, 1)]
    [InlineData(0.4f, -0.03f, -1)]
    [InlineData(1, -0.03f, -1)] // As wide as the body.
    [InlineData(1.2f, 0.03f, 0)] // Wider: a wall.
    public void A_body_that_walks_straight_at_a_post_goes_round_it_but_one_at_a_wall_stops(
        float width,
        float offset,
        int side
    )
    {
        // The post's faces are at z = 1.8 and 2.2. Side 0 means that the body stops at the near
        // face; otherwise it is the sign of x once past the far one.
        Wall(0, 2, width, 0.4f);
        var body = Character(offset, 0);
        body.Velocity = new(0, 0, 9);

        Play(2);

        var position = body.Owner.Position;
        if (side == 0)
            AssertNear(new(offset, 0, 1.8f - Radius), position);
        else
            Assert.True(position.Z > 2.2f + Radius && MathF.Sign(position.X) == side, $"At {position}.");
    }

    [Fact]
    public void A_body_goes_round_a_post_on_the_other_side_if_a_wall_shuts_the_near_one()
    {
        Wall(0, 2, 0.4f, 0.4f);
        // The wall begins at x = 1 and the post ends at 0.2. The gap of 0.8 is too narrow for the
        // body, although its offset of 0.03 favours that side.
        Wall(0.5f + Radius + 1, 2, 2, 4);
        var body = Character(0.03f, 0);
        body.Velocity = new(0, 0, 9);

        Play(2);

        Assert.True(body.Owner.Position is { X: < 0, Z: > 2.2f + Radius }, $"At {body.Owner.Position}.");
    }

    [Fact]
    public void No_move_or_crowd_takes_a_body_through_a_thin_rail()
    {
        foreach (int side in new[] { -4, 4 })
        {
            Wall(side, 0, 0.05f, 8);
            Wall(0, side, 8, 0.05f);
        }
        Wall(2.5f, 2.5f, 2, 2).Owner.Angles = new(0, 30, 0);
        // Masses run from 1 to 50, so heavy bodies squeeze light ones against the rails.
        var crowd = Enumerable.Range(0, 8).Select(i => Character(-2, i * 0.1f, mass: 1 + i * i)).ToList();
        // A fixed seed makes a failure repeatable.
        var random = new Random(1);

        for (int frame = 0; frame < 1500; frame++)
        {
            // The integer division keeps a heading for 40 frames before turning it by 67 degrees.
            var heading = Rotations.FromAngles(0, frame / 40 * 67, 0).Turn(Vector3.UnitZ);
            crowd.ForEach(body => body.Velocity = heading * 15);
            // Targets reach up to 30 away, far outside the pen of rails at 4.
            crowd[frame % crowd.Count].MoveTo(new Vector3(random.Next(-30, 30), 0, random.Next(-30, 30)));
            Stage.Advance(random.NextSingle() * Clock.LongestFrame);

            foreach (var position in crowd.Select(body => Vector3.Abs(body.Owner.Position)))
                Assert.True(position is { X: < 3.5f, Y: 0, Z: < 3.5f }, $"At {position} in frame {frame}.");
        }
    }

    [Fact]
    public void A_position_that_is_set_is_kept_even_beyond_a_wall()
    {
        Wall(2, 0, 1, 10);
        var body = Character(0, 0);
        body.Velocity = new(0, 0, 1);
        Frames(7);

        body.Owner.Position = new(10, 0.5f, 0);
        Play(1);

        // The height of 0.5 is kept as well, so nothing pulls the body down, and its velocity goes
        // on working after the jump.
        AssertNear(new(10, 0.5f, 1), body.Owner.Position);
    }

    [Fact]
    public void A_body_that_is_raised_through_the_ground_comes_up_where_it_started()
    {
        Ground(0, 0);
        var owner = Character(1, 1).Owner;

        // Passes the slab from below, from y = -4 to 0, in steps of 0.25. The end must match
        // exactly, without any sideways push left over.
        for (float height = -25; height <= 0; height += 0.25f)
        {
            owner.Position = owner.Position with { Y = height };
            Stage.Advance(1 / 30f);
        }
        Play(1);

        Assert.Equal(new Vector3(1, 0, 1), owner.Position);
    }

    [Fact]
    public void What_turns_solid_round_a_body_pushes_it_out_sideways()
    {
        var body = Character(1, 0);
        var crystal = Zone(0, 0, size: 6);
        Frames(5);

        // The box reaches x = 3 and the body stands at 1, so the nearest way out is along x, to 3
        // + Radius.
        crystal.IsTrigger = false;
        Play(0.5f);

        AssertNear(new(3 + Radius, 0, 0), body.Owner.Position);
    }

    [Fact]
    public void A_body_caught_between_a_new_wall_and_a_rail_can_walk_out()
    {
        Wall(0.5f, 0, 0.1f, 20);
        var body = Character(-0.1f, 0);
        // The gap between the wall at -0.2 and the rail at 0.45 is 0.65, too narrow for the body.
        // It must still be able to leave along z without crossing the rail.
        Wall(-1.2f, 0, 2, 2);
        Play(0.5f);

        body.Velocity = new(0, 0, 4);
        Play(1);

        Assert.True(body.Owner.Position is { X: < 0, Z: > 3.5f }, $"At {body.Owner.Position}.");
    }

    [Theory]
    [InlineData(1, 30, 2)]
    [InlineData(1, 144, 2)]
    [InlineData(1000, 60, 0)]
    public void A_body_pushes_another_as_far_as_their_masses_allow(float mass, int fps, float distance)
    {
        var (pusher, pushed) = (Character(-1, 0), Character(0, 0, mass));
        // The bodies already touch. With equal masses the pair moves at 4 * 1 / (1 + 1) = 2;
        // against 1000 it is about 0.004, within the tolerance of 0.
        pusher.Velocity = new(4, 0, 0);

        for (int frame = 0; frame < fps; frame++)
            Stage.Advance(1f / fps);

        AssertNear(new(distance, 0, 0), pushed.Owner.Position);
        AssertNear(new(distance - 1, 0, 0), pusher.Owner.Position);
    }

    [Theory]
    [InlineData(true, Layers.All)]
    [InlineData(false, ~Layers.Default)]
    public void A_ghost_or_a_body_that_meets_nothing_passes_walls_and_bodies(bool ghost, Layers meets)
    {
        // The wall and the bystander both stand on the way from 0 to 8. The bystander is compared
        // exactly, so not even a slight push is allowed.
        Wall(2, 0, 1, 10);
        var (body, bystander) = (Character(0, 0), Character(5, 0));
        (body.IsGhost, body.Owner.Require<Collider>().Meets, body.Velocity) = (ghost, meets, new(8, 0, 0));

        Play(1);

        AssertNear(new(8, 0, 0), body.Owner.Position);
        Assert.Equal(new Vector3(5, 0, 0), bystander.Owner.Position);
    }
}
