using System.Collections;

namespace Quillfen.Playtest;

/// <summary>The bot's only way to act: one finger on the screen.</summary>
sealed class Thumb(GameRun run)
{
    private const int Finger = 0;
    private const float Pull = 40;
    private const float AimingTime = 0.3f;
    private const float StrokeTime = 0.25f;

    /// <summary>How long a button may take to come within reach, as while its panel slides in.</summary>
    private const float Patience = 3;

    /// <summary>Where the thumb likes to steer, as shares of the screen. It takes the first that is bare.</summary>
    private static readonly Vector2[] RestingPlaces =
    [
        new(0.5f, 0.25f),
        new(0.3f, 0.4f),
        new(0.7f, 0.4f),
        new(0.5f, 0.9f),
    ];

    private Vector2? _anchor;
    private Vector2 _position;

    public bool IsDown => _anchor is not null;

    /// <summary>Holds the joystick toward a direction on the ground.</summary>
    public void Steer(Vector3 direction)
    {
        if (_anchor is { } anchor)
        {
            Slide(anchor + new Vector2(direction.X, direction.Z).Unit() * Pull);
            return;
        }
        foreach (var place in RestingPlaces)
        {
            if (_anchor is null && HitTest.At(place * Screen.Size) is null)
                Press(place * Screen.Size);
        }
    }

    public void Lift()
    {
        if (_anchor is not null)
            run.Stage.Input.Release(Finger, _position);
        _anchor = null;
    }

    /// <summary>Taps a button once a touch can reach it, scrolling to it if need be. One out of reach stays untouched.</summary>
    public IEnumerable Tap(Component button)
    {
        Lift();
        yield return Pause.For(AimingTime);
        for (var limit = new Deadline(Patience); !limit.Passed && button.Exists(); )
        {
            if (HitTest.Reaches(button))
            {
                Touch(button);
                yield return Pause.For(AimingTime);
                yield break;
            }
            yield return button.Owner.IsLive && button.Owner.FindAbove<ScrollList>() is { } list
                ? Scroll(list, button)
                : null;
        }
    }

    /// <summary>Presses and lets go of a button within reach, at once.</summary>
    public void Touch(Component button)
    {
        Lift();
        Press(HitTest.ScreenPointOf(button)!.Value);
        Lift();
    }

    /// <summary>A quick stroke, between two points in pixels.</summary>
    public IEnumerable Swipe(Vector2 from, Vector2 to)
    {
        Lift();
        yield return null;
        Press(from);
        for (float time = 0; time < StrokeTime; time += Clock.RealDelta)
        {
            yield return null;
            Slide(Vector2.Lerp(from, to, time / StrokeTime));
        }
        Lift();
        yield return Pause.For(AimingTime);
    }

    private IEnumerable Scroll(ScrollList list, Component item)
    {
        if (HitTest.ScreenPointOf(list) is not { } middle)
            yield break;
        bool below = list.Owner.ToLocal(item.Owner.Position).Y < list.Owner.Require<Element>().Rect.Center.Y;
        yield return Swipe(middle, middle + Vector2.UnitY * (below ? 2 : -2) * Pull);
    }

    private void Press(Vector2 point)
    {
        _anchor = _position = point;
        run.Stage.Input.Press(Finger, point);
    }

    private void Slide(Vector2 point) => run.Stage.Input.Move(Finger, _position = point);
}
