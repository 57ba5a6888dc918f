namespace Quillfen.Engine;

/// <summary>The time of the loaded scene, in seconds.</summary>
public static class Clock
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall carries nobody through a wall.</summary>
    public const float LongestFrame = 0.1f;

    private static double _unstepped;
    private static float _frameDelta;

    /// <summary>This frame's game time; inside a physics step, the step's.</summary>
    public static float Delta { get; private set; }

    /// <summary>This frame's time whatever the <see cref="Scale"/>.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>How fast game time runs: 0 pauses it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game time since the scene was loaded.</summary>
    public static double Elapsed { get; private set; }

    public static int Frame { get; private set; }

    /// <summary>The date and time on the player's wall.</summary>
    public static DateTime LocalTime => Stage.Current.Options.LocalTime();

    /// <summary>How far this frame lies between the last physics step and the next, within 0..1.</summary>
    internal static float StepProgress => (float)(_unstepped / Step);

    internal static void Reset() => (_unstepped, Delta, RealDelta, Scale, Elapsed, Frame) = (0, 0, 0, 1, 0, 0);

    internal static void BeginFrame(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = _frameDelta = RealDelta * MathF.Max(Scale, 0);
        Elapsed += Delta;
        _unstepped += Delta;
        Frame++;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise goes back to the frame.</summary>
    internal static bool NextStep()
    {
        bool due = _unstepped >= Step;
        if (due)
            _unstepped -= Step;
        Delta = due ? Step : _frameDelta;
        return due;
    }
}
