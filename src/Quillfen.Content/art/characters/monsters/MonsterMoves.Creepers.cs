/*
 * Poses the monsters that stay on or near the ground: one that hops, one that scuttles and one
 * that is rooted. Each method sets out a few stances, varies them using "with", and has
 * Choreography turn them into the idle, run and fall clips of a Repertoire. Attack and Flourish
 * are optional, and Repertoire wires up no state for one that is left null.
 */
using static Quillfen.Content.Choreography;

namespace Quillfen.Content;

static partial class MonsterMoves
{
    private static Repertoire Hopping()
    {
        Stance tall = new()
        {
            Squash = -0.06f,
            Head = new(-8, 0, 6),
            Arms = new(0, 0, 8),
        };
        Stance low = new() { Squash = 0.07f, Head = new(8, 0, -6) };
        // Squash takes its value off the height and adds 0.6 of it to the width: 0.26 gives 0.74
        // high and 1.156 wide. A negative value stretches the body tall and thin.
        Stance flat = new() { Squash = 0.26f, Head = new(18, 0, 0) };
        Stance airborne = new()
        {
            Shift = new(0, 0.7f, 0),
            Squash = -0.18f,
            Hips = new(6, 0, 0),
            Head = new(-20, 0, 0),
            Arms = new(-20, 0, 35),
        };
        Stance coiled = new()
        {
            Shift = new(0, 0, -0.7f),
            Squash = 0.46f,
            Hips = new(-12, 0, 0),
            Head = new(-25, 0, 0),
            Arms = new(-70, 0, 30),
        };
        // The three stances of the hop fall at 0, 1/3 and 2/3 of the clip, and the loop closes on
        // the first, so the slime is flat just once per hop, as it lands.
        return new(
            Loop("Idle", 1.2f, tall, low),
            Loop("Hop", 0.55f, flat, airborne, airborne with { Shift = new(0, 0.5f, 0), Squash = -0.04f }),
            Once(
                "Melt",
                1.1f,
                (0, tall),
                (0.2f, airborne),
                (0.45f, flat),
                (0.6f, tall),
                (1, flat with { Squash = 0.72f, Head = new(0, 0, 50) })
            )
        )
        {
            // The hips go from 0.7 behind to 0.95 ahead while the model's owner stays put, and
            // Strike brings them back to the start. The flourish clears Shift in both stances, so
            // that clip gets no track for moving the hips.
            Attack = Strike(
                low,
                coiled,
                airborne with
                {
                    Shift = new(0, 0.9f, 0.4f),
                    Hips = new(18, 0, 0),
                },
                flat with
                {
                    Shift = new(0, 0, 0.95f),
                    Arms = new(20, 0, 0),
                }
            ),
            Flourish = Roar(flat, airborne with { Shift = default, Hips = new(-12, 0, 0) }),
        };
    }

    private static Repertoire Scuttling()
    {
        Stance wary = new()
        {
            RightArm = new(-14, 6, 0),
            LeftArm = new(0, -6, 0),
            Tail = new(0, 0, 8),
        };
        Stance stepping = wary with { Shift = new(0, 0.1f, 0), Hips = new(0, 9, 5) };
        Stance reared = new()
        {
            Shift = new(0, 0.3f, -0.3f),
            Body = new(-16, 0, 0),
            Arms = new(-18, 72, 0),
            Tail = new(-18, 0, 0),
        };
        Stance snapped = new()
        {
            Shift = new(0, 0, 0.7f),
            Squash = 0.12f,
            Body = new(8, 0, 0),
            Arms = new(0, -36, 0),
            Tail = new(52, 0, 0),
        };
        // The hips turn about the ground between the feet, so half a roll alone would put the body
        // under the floor. The lift of 1.3 brings it back up, and the flip below bounces to 1.5
        // before it settles there.
        Stance upended = new()
        {
            Shift = new(0, 1.3f, 0),
            Hips = new(0, 0, 180),
            Arms = new(25, 40, 0),
            Tail = new(-85, 0, 0),
        };
        return new(
            Loop("Idle", 1.4f, wary, wary.Swapped() with { Squash = 0.05f }),
            Stride("Scuttle", 0.34f, stepping, new() { Squash = 0.05f, Arms = new(-8, 0, 0) }),
            Once(
                "Flip",
                0.9f,
                (0, wary),
                (0.4f, upended with { Shift = new(0, 2.1f, 0), Hips = new(0, 0, 110) }),
                (0.7f, upended),
                (0.85f, upended with { Shift = new(0, 1.5f, 0) }),
                (1, upended)
            )
        )
        {
            // The claws' yaw goes from 72, spread wide, through 25 to -36, crossed in front, while
            // the tail whips over from -18 to 52.
            Attack = Strike(wary, reared, reared with { Shift = new(0, 0.3f, 0.25f), Arms = new(-25, 25, 0) }, snapped),
            Flourish = Roar(wary with { Squash = 0.15f }, reared),
        };
    }

    private static Repertoire Swaying()
    {
        var sway = Stride(
            "Sway",
            2.4f,
            new()
            {
                Squash = -0.04f,
                Body = new(0, 0, 2),
                Head = new(0, 0, 7),
            },
            new() { Squash = 0.06f }
        );
        // The same clip serves for idle and run, so a change of speed shows no new gait. With no
        // attack or flourish, those triggers find nothing to play in this layer.
        return new(sway, sway, Once("Wilt", 0.8f, (0, default), (1, new() { Squash = 0.6f, Head = new(0, 0, 35) })));
    }
}
