/*
 * Poses the monsters that fly, one that flutters and one that soars on larger wings. Both build on
 * an "up" and a "down" stance of the wingbeat and derive the rest from these, so a change to
 * either carries into the clips made from it. Height comes from Shift, which moves the hips and
 * all that hangs from them.
 */
using static Quillfen.Content.Choreography;

namespace Quillfen.Content;

static partial class MonsterMoves
{
    private static Repertoire Fluttering()
    {
        Stance up = new() { Wings = new(0, 0, 48), Body = new(3, 0, 0) };
        // The body rises 0.22 as the wings press down, so that the beat seems to carry it.
        Stance down = new()
        {
            Shift = new(0, 0.22f, 0),
            Wings = new(0, 0, -28),
            Body = new(-3, 0, 0),
        };
        Stance recoiling = down with
        {
            Shift = new(0, 0.1f, -0.5f),
            Squash = -0.12f,
            Body = new(-14, 0, 0),
            Wings = new(0, -45, 0),
        };
        // Dropping by 0.9 brings a body whose joint is at 1.6 down to 0.7. As the shot is not
        // held, it plays out even when "attack" goes off early.
        return new(
            Loop("Hover", 0.5f, up, down),
            Loop("Fly", 0.34f, up with { Body = new(16, 0, 0) }, down with { Body = new(12, 0, 0) }),
            Once("Drop", 0.6f, (0, down), (1, up with { Shift = new(0, -0.9f, 0), Body = new(-60, 0, 25) }))
        )
        {
            // The shot has left by the time this plays, so it is all recoil.
            Attack = Once(
                "Shoot",
                0.4f,
                (0, up with { Shift = new(0, 0, 0.3f), Squash = 0.12f }),
                (0.35f, recoiling),
                (1, up)
            ),
            AttackIsHeld = false,
        };
    }

    private static Repertoire Soaring()
    {
        Stance up = new()
        {
            Shift = new(0, 0.25f, 0),
            Arms = new(-18, 0, 22),
            Legs = new(14, 0, 6),
            Wings = new(0, 14, 26),
            Tail = new(0, 18, 0),
        };
        Stance down = up with
        {
            Shift = new(0, 0.5f, 0),
            Arms = new(-10, 0, 30),
            Wings = new(0, -12, -14),
            Tail = new(0, -18, 0),
        };
        // Taken from "down", so it keeps the lift of 0.5, while the crouch before it clears Shift
        // and starts from the ground.
        Stance roaring = down with
        {
            Squash = -0.1f,
            Body = new(-12, 0, 0),
            Head = new(-12, 0, 0),
            Arms = new(-35, 0, 115),
            Wings = new(0, 0, 30),
        };
        return new(
            Loop("Hover", 1.1f, up, down),
            Loop("Fly", 0.6f, Flying(up, 1.9f), Flying(down, 2.25f)),
            PersonMoves.Fall
        )
        {
            Flourish = Roar(
                up with
                {
                    Shift = default,
                    Squash = 0.2f,
                    Body = new(22, 0, 0),
                    Arms = new(-50, -30, 0),
                    Wings = new(0, -55, -10),
                },
                roaring,
                2.6f
            ),
        };

        // Replaces the small lift of the hover with a full flying height. The hips pitch 32
        // forward and the head 22 back, which leaves the gaze only 10 below level. Wings are
        // scaled and not replaced, so each stance keeps its own side of the beat: a roll of 26
        // becomes 44.2.
        static Stance Flying(Stance stance, float height) =>
            stance with
            {
                Shift = new(0, height, 0),
                Hips = new(32, 0, 0),
                Head = new(-22, 0, 0),
                Arms = new(25, 0, 25),
                Wings = stance.Wings * 1.7f,
            };
    }
}
