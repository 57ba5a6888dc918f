using System.Collections;

namespace Quillfen.Playtest;

/// <summary>
/// What a careless player and a busy machine do to the game: random taps, drags and swipes with one or two fingers,
/// window changes, long frames and lost focus. Each antic is steps, as the bot's plans are.
/// </summary>
sealed class Mischief(GameRun run, Random random)
{
    private const int Finger = 0;
    private const int OtherFinger = 1;

    /// <summary>The window's smallest size, and a large screen's.</summary>
    private static readonly Vector2 Smallest = new(180, 320);

    private static readonly Vector2 Largest = new(2560, 1600);

    private float? _stall;

    private InputQueue Input => run.Stage.Input;

    /// <summary>The length of the coming frame: usually the usual one, once in a while a stall.</summary>
    public float NextFrame(float usual)
    {
        float frame = _stall ?? usual;
        _stall = null;
        return frame;
    }

    public IEnumerable Next() =>
        random.Next(100) switch
        {
            < 35 => Tap(),
            < 60 => Drag(),
            < 75 => Swipe(),
            < 80 => Resize(),
            < 85 => Stall(),
            < 90 => LoseFocus(),
            _ => Idle(),
        };

    /// <summary>Half the time on something that answers a touch, half the time anywhere.</summary>
    private IEnumerable Tap()
    {
        var point =
            random.Next(2) == 0 && Touchables() is { Count: > 0 } touchables
                ? HitTest.ScreenPointOf(touchables[random.Next(touchables.Count)])!.Value
                : AnyPoint();
        Input.Press(Finger, point);
        yield return Frames(random.Next(1, 4));
        Input.Release(Finger, point);
        yield return Frames(random.Next(1, 10));
    }

    /// <summary>The joystick held and wandering, and now and then a second finger that pinches.</summary>
    private IEnumerable Drag()
    {
        var point = AnyPoint();
        var heading = RandomDirection();
        Input.Press(Finger, point);
        bool pinching = random.Next(5) == 0;
        var other = AnyPoint();
        if (pinching)
            Input.Press(OtherFinger, other);
        for (float time = 0, length = Between(0.2f, 6); time < length; time += Clock.RealDelta)
        {
            yield return null;
            if (random.Next(30) == 0)
                heading = RandomDirection();
            point = Clamped(point + heading * random.NextSingle() * 8);
            Input.Move(Finger, point);
            if (pinching)
                Input.Move(OtherFinger, other = Clamped(other - heading * 4));
        }
        Input.Release(Finger, point);
        if (pinching)
            Input.Release(OtherFinger, other);
        yield return null;
    }

    private IEnumerable Swipe()
    {
        var from = AnyPoint();
        var to = Clamped(from + RandomDirection() * Between(20, 600));
        Input.Press(Finger, from);
        for (float time = 0, length = Between(0.03f, 0.3f); time < length; time += Clock.RealDelta)
        {
            yield return null;
            Input.Move(Finger, Vector2.Lerp(from, to, time / length));
        }
        Input.Release(Finger, to);
        yield return null;
    }

    private IEnumerable Resize()
    {
        run.Stage.ScreenSize = new(
            MathF.Round(Between(Smallest.X, Largest.X)),
            MathF.Round(Between(Smallest.Y, Largest.Y))
        );
        yield return null;
    }

    private IEnumerable Stall()
    {
        _stall = Between(0.2f, 10);
        yield return null;
    }

    /// <summary>Another window in front, or the game minimised, for a while.</summary>
    private IEnumerable LoseFocus()
    {
        run.Stage.SetFocus(false);
        yield return Pause.For(Between(0, 20));
        run.Stage.SetFocus(true);
    }

    private IEnumerable Idle() => Pause.For(Between(0, 3));

    private static IEnumerable Frames(int count) => Enumerable.Repeat<object?>(null, count);

    private static List<Component> Touchables() =>
        Scene.FindAll<Component>().FindAll(static part => part is ITouchable && HitTest.Reaches(part));

    private float Between(float least, float most) => least + random.NextSingle() * (most - least);

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private Vector2 RandomDirection()
    {
        float angle = random.NextSingle() * MathF.Tau;
        return new(MathF.Cos(angle), MathF.Sin(angle));
    }

    private static Vector2 Clamped(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Screen.Size);
}
