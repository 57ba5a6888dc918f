using static Quillfen.Content.Choreography;

namespace Quillfen.Content;

/// <summary>A swing, whose blow lands halfway through, and the way back from where it ends.</summary>
sealed record Swing(Clip Attack, Clip Recovery);

/// <summary>The hero's swings. Each step of the combo starts about where the one before it ends.</summary>
static class HeroSwings
{
    // The rules wait for quarters and halves of these, and a wait lasts whole frames. These lengths come out just under
    // a whole number of frames at 30, 60 and 144 a second, so that nobody swings faster for having a better screen.
    private const float SwingLength = 0.66f;
    private const float RecoveryLength = 0.33f;

    // Played at half speed. Any longer, and the third step would make a combo slower than it was with two.
    private const float SmashRecoveryLength = 0.131f;

    public static readonly Swing[] Combo = [Slash(), Backhand(), Smash()];

    public static readonly Swing Special = Whirl();

    private static Swing Slash() =>
        Through(
            "Slash",
            RecoveryLength,
            (0, Sweep(50)),
            (0.26f, Sweep(135, lift: 22)),
            (0.5f, Sweep(-5, lunge: 0.4f)),
            (0.68f, Sweep(-118, -12, 0.45f)),
            (1, Sweep(-105, -8, 0.25f))
        );

    private static Swing Backhand() =>
        Through(
            "Backhand",
            RecoveryLength,
            (0, Sweep(-105, -8, 0.2f)),
            (0.26f, Sweep(-135, lift: -16)),
            (0.5f, Sweep(5, 4, 0.45f)),
            (0.68f, Sweep(128, 34, 0.5f)),
            (1, Sweep(112, 28, 0.25f))
        );

    private static Swing Smash()
    {
        Stance aloft = new()
        {
            Shift = new(0, 1.15f, 0.1f),
            Squash = -0.14f,
            Hips = new(-10, 8, 0),
            Body = new(-16, 14, 0),
            Head = new(10, -16, 0),
            RightArm = new(-175, 0, 36),
            LeftArm = new(-110, 0, 50),
            Hand = new(30, 0, 90),
            Legs = new(35, 0, 12),
        };
        Stance landed = new()
        {
            Shift = new(0, 0, 0.55f),
            Squash = 0.2f,
            Hips = new(8, -10, 0),
            Body = new(20, -22, 0),
            Head = new(-20, 26, 0),
            RightArm = new(-92, 22, 0),
            LeftArm = new(45, 0, 55),
            Hand = new(80, 0, 90),
            RightLeg = new(-30, 0, 10),
            LeftLeg = new(30, 0, 10),
        };
        return Through(
            "Smash",
            SmashRecoveryLength,
            (0, Sweep(90, 30) with { Squash = 0.12f }),
            (0.3f, aloft),
            (0.52f, landed),
            (0.75f, landed with { Squash = 0.02f }),
            (1, landed with { Squash = 0.06f })
        );
    }

    private static Swing Whirl()
    {
        var flung = Sweep(70, lift: 2) with { LeftArm = new(0, 0, 85), Squash = -0.06f };
        return Through(
            "Whirl",
            RecoveryLength,
            (0, Sweep(60)),
            (0.18f, Sweep(140, lift: 10) with { Squash = 0.16f }),
            (0.52f, flung with { Hips = new(0, -170, 0), Shift = new(0, 0.6f, 0) }),
            (0.85f, flung with { Hips = new(0, -370, 0), Squash = 0.12f }),
            (1, flung with { Hips = new(0, -360, 0), Squash = 0.04f })
        );
    }

    /// <summary>The weapon held out at arm's length. Hips, chest and arm share the turn, and the eyes stay ahead.</summary>
    private static Stance Sweep(float bearing, float lift = 0, float lunge = 0) =>
        new()
        {
            Shift = new(0, 0, lunge),
            Squash = lunge * 0.18f,
            Hips = new(lunge * 12, bearing * 0.14f, 0),
            Body = new(0, bearing * 0.36f, lift * 0.2f),
            Head = new(-lunge * 12, -bearing * 0.32f, 0),
            RightArm = new(-84 - lift * 0.6f, bearing * 0.5f, 0),
            LeftArm = new(-bearing * 0.3f, 0, 50),
            Hand = new(76 - lift * 0.5f, 0, 0),
        };

    private static Swing Through(string name, float recoveryLength, params (float Time, Stance Stance)[] stances)
    {
        var end = stances[^1].Stance;
        var unwound = end with { Hips = end.Hips with { Y = Maths.DegreesBetween(0, end.Hips.Y) } };
        return new Swing(
            Once(name, SwingLength, stances),
            Once($"{name} recovery", recoveryLength, (0, unwound), (1, HeroMoves.Ready))
        );
    }
}
