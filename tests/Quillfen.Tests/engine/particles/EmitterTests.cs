/*
 * Checks when an Emitter creates its motes, how they move and when they go. Most tests place an
 * emitter, start it with Play or PlayOnEnable, let time pass and inspect Motes. Motes live in
 * world space, so moving the emitter afterwards leaves them behind. A parent's calls also reach
 * emitters below it.
 */
namespace Quillfen.Tests;

public class EmitterTests : StageTest
{
    [Fact]
    public void The_first_burst_is_there_at_once_and_stays_where_it_was_left()
    {
        var emitter = Place(new Emitter { Count = 9 }, new Vector3(3, 0, 4));
        // Changed after placing but before Play, so the burst must use the count at the time of
        // playing. No frame runs before the motes are counted.
        emitter.Count = 4;
        emitter.Play();
        Assert.Equal(4, emitter.Motes.Length);

        emitter.Owner.Position = Vector3.Zero;
        Frames();
        Assert.All(emitter.Motes.ToArray(), mote => Assert.Equal(new Vector3(3, 0, 4), mote.Position));
    }

    [Fact]
    public void Pieces_that_never_age_come_to_rest_on_the_ground_and_go_when_their_life_is_taken()
    {
        var emitter = Place(
            new Emitter
            {
                Count = 3,
                Lifetime = int.MaxValue,
                Shape = Spray.Cone(30),
                Speed = 12,
                Gravity = 30,
                Ground = 0.5f,
            }
        );
        emitter.Play();
        Play(5);
        Assert.All(
            emitter.Motes.ToArray(),
            mote => Assert.Equal((0.5f, Vector3.Zero), (mote.Position.Y, mote.Velocity))
        );

        var kept = emitter.Motes[2].Position;
        // The first two go while the third stays, so the survivor must keep its own data when the
        // gaps close.
        emitter.Motes[0].Life = emitter.Motes[1].Life = 0;
        Frames();
        Assert.Equal(kept, Assert.Single(emitter.Motes.ToArray()).Position);
    }

    [Theory]
    [InlineData(false, 2 + 10 + 3)]
    [InlineData(true, 2 * (2 + 10 + 3) + 2 + 2)]
    public void A_cycle_emits_its_bursts_and_its_rate(bool loop, int expected)
    {
        // The lifetime of 9 outlasts the test, so the mote count equals what was emitted. A cycle
        // of one second gives 2 at once, 10 by rate and 3 at 0.5. Looping for 2.25 seconds gives
        // two full cycles, then 2 at once and 2 by rate, as 0.25 * 10.1 rounds down.
        var emitter = Place(
            new Emitter
            {
                PlayOnEnable = true,
                Loop = loop,
                Count = 2,
                Rate = 10.1f,
                Bursts = [new(3, 0.5f)],
                Lifetime = 9,
            }
        );
        Play(2.25f);
        Assert.Equal(expected, emitter.Motes.Length);
    }

    [Fact]
    public void Playing_and_stopping_reach_the_emitters_below()
    {
        var parent = Place(new Emitter { Duration = 0.1f });
        var child = parent
            .Owner.AddChild("Child")
            .Add(
                new Emitter
                {
                    Count = 5,
                    Loop = true,
                    Duration = 0.5f,
                }
            );
        parent.Play();
        child.Play();
        Play(0.3f);
        // The child is already playing, so it must not burst again, which would make 10.
        parent.Play();
        Assert.Equal(5, child.Motes.Length);

        parent.Stop();
        // The child's motes were 0.3 seconds old out of a life of 1, and the parent counts as
        // playing until they are gone.
        Assert.Equal(0.7, PlayUntil(() => !parent.IsPlaying), 0.05);

        parent.Play();
        parent.StopAndClear();
        Assert.False(parent.IsPlaying);
    }

    [Fact]
    public void An_emitter_taken_again_from_a_pool_starts_clean_at_its_new_place()
    {
        var emitter = Place(new Emitter { PlayOnEnable = true, Count = 1 });
        Frames();
        emitter.Owner.Active = false;
        emitter.Owner.Active = true;
        // Set after switching on, yet the mote must appear here, so a burst from PlayOnEnable
        // takes its place in the next frame. The mote from before the switch must be gone.
        emitter.Owner.Position = Vector3.One;
        Frames();

        var mote = Assert.Single(emitter.Motes.ToArray());
        Assert.Equal(Vector3.One, mote.Position);
        Assert.Equal(1 - FrameTime, mote.Life, 0.001);
    }

    [Fact]
    public void Particles_leave_the_dice_alone()
    {
        Place(new Emitter { Count = 20 }).Play();
        // Holds if emitters draw no numbers from Dice, which start from seed 1 here.
        Assert.Equal(new Random(1).NextSingle(), Dice.Fraction());
    }
}
