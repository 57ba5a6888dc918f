/*
 * Defines the poses of people and strings them into the clips that the three repertoires hand to
 * their animators; the hero's moves borrow several of them. A pose is often a copy of another with
 * a few joints replaced. Static fields are set from the top down, so a stance must stand above
 * whatever is built from it, and Townsfolk above Worker and Princess, which take its Run; moved
 * below, it would still be unset when read.
 */
using static Quillfen.Content.Choreography;

namespace Quillfen.Content;

/// <summary>How people stand, run, cheer, dig and fall.</summary>
static class PersonMoves
{
    public static readonly Stance Standing = new() { Arms = new(-12, 0, 24) };

    /// <summary>
    /// Replaces the right arm only; the left keeps the angles from Standing.
    /// </summary>
    public static readonly Stance ToolInHand = Standing with { RightArm = new(-42, 45, 14) };

    public static readonly Stance BreathingOut = new()
    {
        Squash = 0.035f,
        Head = new(3, 0, 0),
        Arms = new(-16, 0, 31),
    };

    /// <summary>
    /// Arm and leg of the same side swing opposite ways, as 45 against -56 on the right. The head
    /// turns back against the hips and body, 4 + 3 - 9 = -2 in pitch, so the face stays nearly
    /// level.
    /// </summary>
    public static readonly Stance Striding = new()
    {
        Shift = new(0, 0.24f, 0),
        Squash = -0.04f,
        Hips = new(4, 0, 3),
        Body = new(3, 12, 0),
        Head = new(-9, -9, 0),
        RightArm = new(45, 0, 32),
        LeftArm = new(-62, 0, 24),
        RightLeg = new(-56, 0, 0),
        LeftLeg = new(58, 0, 0),
    };

    /// <summary>
    /// Left and right are alike here, so one pose serves between both steps of a run.
    /// </summary>
    public static readonly Stance Passing = new()
    {
        Squash = 0.06f,
        Hips = new(5, 0, 0),
        Body = new(4, 0, 0),
        Head = new(-7, 0, 0),
        Arms = new(-8, 0, 34),
    };

    private static readonly Stance Crouching = new()
    {
        Squash = 0.2f,
        Head = new(12, 0, 0),
        Arms = new(25, 0, 25),
    };

    private static readonly Stance Cheering = new()
    {
        Head = new(-12, 0, 0),
        RightArm = new(-125, 0, 62),
        LeftArm = new(-10, 0, 125),
        Hand = new(12, 14, 90),
    };

    private static readonly Stance Leaping = Cheering with
    {
        Shift = new(0, 1.2f, 0),
        Squash = -0.12f,
        Legs = new(20, 0, 24),
    };

    private static readonly Stance Lying = new()
    {
        Shift = new(0, 0.45f, 0.9f),
        Hips = new(-82, 0, 0),
        Head = new(22, 28, 0),
        Arms = new(10, 0, 82),
        Hand = new(80, 0, 0),
        Legs = new(-6, 0, 22),
    };

    /// <summary>
    /// The first number of a key is a share of the clip's length, so the top of the first leap
    /// comes at 0.32 * 1.3, about 0.42. The second hop replaces the shift of 1.2 with 0.45, and
    /// both landings squash, the second less. It ends in Cheering, not in Standing.
    /// </summary>
    public static readonly Clip Cheer = Once(
        "Cheer",
        1.3f,
        (0, Standing),
        (0.12f, Crouching),
        (0.32f, Leaping),
        (0.5f, Cheering with { Squash = 0.16f }),
        (0.64f, Leaping with { Shift = new(0, 0.45f, 0) }),
        (0.78f, Cheering with { Squash = 0.08f }),
        (1, Cheering)
    );

    /// <summary>
    /// The body lands at 0.52, bounces from a height of 0.45 to 0.75, and is back down at 0.85 as
    /// the legs settle.
    /// </summary>
    public static readonly Clip Fall = Once(
        "Fall",
        1,
        (0, Standing),
        (0.25f, Leaping with { Shift = new(0, 0.9f, 0.2f), Hips = new(-30, 0, 0), Legs = new(-40, 0, 15) }),
        (0.52f, Lying with { Legs = new(-60, 0, 22) }),
        (0.68f, Lying with { Shift = new(0, 0.75f, 0.9f), Legs = new(-35, 0, 22) }),
        (0.85f, Lying)
    );

    /// <summary>
    /// The second breath keeps the head at 24, close to the 28 before it, so the gaze lingers on
    /// that side before it swings across to -26. The other breaths bring it back to the middle.
    /// </summary>
    public static readonly Repertoire Townsfolk = new(
        Loop(
            "Idle",
            5,
            Looking(0),
            BreathingOut,
            Looking(28),
            BreathingOut with
            {
                Head = new(0, 24, 4),
            },
            Looking(-26),
            BreathingOut
        ),
        Stride("Run", 0.56f, Striding, Passing),
        Fall
    )
    {
        Flourish = Cheer,
    };

    public static readonly Repertoire Worker = new(
        Loop("Idle", 1.8f, ToolInHand, ToolInHand with { Squash = 0.04f, Head = new(4, 0, 0) }),
        Townsfolk.Run,
        Fall
    )
    {
        Attack = Dig(),
        Flourish = Cheer,
    };

    /// <summary>
    /// The wave takes the place that Idle has in the other repertoires.
    /// </summary>
    public static readonly Repertoire Princess = new(Wave(), Townsfolk.Run, Fall) { Flourish = Cheer };

    private static Stance Looking(float yaw) => Standing with { Head = new(0, yaw, 0) };

    /// <summary>The crystal cracks as the clip starts, so it runs from one blow up to the next.</summary>
    private static Clip Dig()
    {
        Stance struck = new()
        {
            Squash = 0.12f,
            Body = new(26, -18, 0),
            Head = new(-14, 14, 0),
            RightArm = new(-42, -14, 6),
            LeftArm = new(25, 0, 40),
        };
        Stance raised = new()
        {
            Squash = -0.08f,
            Body = new(-14, 22, 0),
            Head = new(6, -18, 0),
            RightArm = new(-135, 0, 68),
            LeftArm = new(-50, 0, 35),
        };
        // The first and last keys are the same pose, so repeated digs join without a jump. The
        // raised pose is held from 0.78 to 0.9, about 0.28 of the 2.3, and the blow falls in the
        // last tenth.
        return Once(
            "Dig",
            2.3f,
            (0, struck),
            (0.1f, struck with { Squash = 0, RightArm = new(-58, -10, 6) }),
            (0.4f, ToolInHand),
            (0.78f, raised),
            (0.9f, raised),
            (1, struck)
        );
    }

    private static Clip Wave()
    {
        // Only the high pose is built on Standing and the low one on BreathingOut, so the body
        // goes on breathing through the three waves.
        var high = Standing with { Body = new(0, 0, 4), Head = new(0, 0, 7), RightArm = new(-25, 0, 135) };
        var low = BreathingOut with { Body = new(0, 0, -2), Head = new(0, 0, 3), RightArm = new(-25, 0, 88) };
        return Loop("Wave", 2.8f, Standing, BreathingOut, Standing, high, low, high, low, high, low);
    }
}
