/*
 * Poses the monsters that go on two legs: one with a weapon in hand, a heavy stomper and a quick
 * scurrier. They borrow whole clips or stances from PersonMoves where a person's movement will do,
 * so a change there shows here too. The two that strike pass four stances to Strike, which alone
 * decides the timing.
 */
using static Quillfen.Content.Choreography;

namespace Quillfen.Content;

static partial class MonsterMoves
{
    private static Repertoire Clubbing()
    {
        var armed = PersonMoves.ToolInHand;
        Stance raised = new()
        {
            Squash = -0.1f,
            Hips = new(-10, 4, 0),
            Body = new(-10, 8, 6),
            RightArm = new(-135, 0, 76),
            LeftArm = new(-55, 0, 40),
            LeftLeg = new(-35, 0, 0),
        };
        // The left leg swings from 35 forward to 25 back while the hips advance 0.6, so the brute
        // steps into the blow.
        Stance struck = new()
        {
            Shift = new(0, 0, 0.6f),
            Squash = 0.14f,
            Hips = new(10, -10, 0),
            Body = new(16, -22, 0),
            RightArm = new(-32, 12, 0),
            LeftArm = new(40, 0, 45),
            LeftLeg = new(25, 0, 0),
        };
        return new(
            Loop("Idle", 1.3f, armed, armed with { Squash = 0.05f, Body = new(4, 0, 0) }),
            PersonMoves.Townsfolk.Run,
            PersonMoves.Fall
        )
        {
            // Clearing Body in the lunge lets the trunk come upright first, with the club still
            // high, and the arm then follows through into the struck stance.
            Attack = Strike(
                armed,
                raised,
                raised with
                {
                    Shift = new(0, 0.3f, 0.3f),
                    Body = default,
                    RightArm = new(-120, 0, 25),
                },
                struck
            ),
            Flourish = PersonMoves.Cheer,
        };
    }

    private static Repertoire Stomping()
    {
        Stance looming = new() { Arms = new(-10, 0, 14) };
        // Each arm swings with the opposite leg: a negative pitch brings a hanging limb forward,
        // here the right leg and the left arm. Stride makes the other step by swapping sides, so
        // just one is written out.
        Stance stepping = new()
        {
            Shift = new(0, 0.12f, 0),
            Hips = new(4, 0, 6),
            Body = new(4, 12, 0),
            RightArm = new(25, 0, 16),
            LeftArm = new(-40, 0, 16),
            RightLeg = new(-36, 0, 0),
            LeftLeg = new(32, 0, 0),
        };
        Stance raised = new()
        {
            Squash = -0.1f,
            Hips = new(-8, 0, 0),
            Body = new(-16, 0, 0),
            Arms = new(-175, 0, 14),
        };
        Stance struck = new()
        {
            Shift = new(0, 0, 0.3f),
            Squash = 0.16f,
            Hips = new(8, 0, 0),
            Body = new(28, 0, 0),
            Arms = new(-72, -20, 0),
        };
        // The hips are 0.12 up with the feet apart and sink into a squash of 0.06 as they pass,
        // which gives the walk its weight. A full cycle of two steps takes 0.9 seconds.
        return new(
            Loop(
                "Idle",
                2,
                looming,
                new()
                {
                    Squash = 0.04f,
                    Body = new(4, 0, 0),
                    Arms = new(-16, 0, 20),
                }
            ),
            Stride("Stomp", 0.9f, stepping, looming with { Squash = 0.06f, Hips = new(5, 0, 0) }),
            PersonMoves.Fall
        )
        {
            // The trunk goes from -16 through upright to 28 while the arms come down from -175 to
            // -72, so the whole body drives the blow.
            Attack = Strike(
                looming,
                raised,
                raised with
                {
                    Shift = new(0, 0.35f, 0.15f),
                    Body = default,
                    Arms = new(-140, 0, 5),
                },
                struck
            ),
            Flourish = Roar(
                looming with
                {
                    Squash = 0.15f,
                    Body = new(18, 0, 0),
                },
                raised with
                {
                    Arms = new(-30, 0, 120),
                }
            ),
        };
    }

    private static Repertoire Scurrying()
    {
        Stance fidgeting = new()
        {
            Hips = new(0, 0, 6),
            Body = new(0, 8, 0),
            RightLeg = new(-18, 0, 8),
        };
        // The new Hips value replaces the one in Striding, and its roll of 9 changes side with
        // each step of 0.16 seconds. There is no attack or flourish, but the flinch still plays,
        // as it has a layer of its own.
        return new(
            Stride("Fidget", 0.7f, fidgeting, new() { Squash = 0.08f }),
            Stride("Scurry", 0.32f, PersonMoves.Striding with { Hips = new(8, 0, 9) }, PersonMoves.Passing),
            PersonMoves.Fall
        );
    }
}
