/*
 * Keeps the scroll position in the scrollbar's value alone. Drags, wheel turns and flings go
 * through MoveBy, which sets that value, and the Changed event then runs Show to move the content.
 * A resize of either element also runs Show, so the scrolled share stays and the offset follows.
 */
namespace Quillfen.Engine;

/// <summary>Makes its element a window on a taller child, anchored by its top, that is moved by drag and wheel.</summary>
public sealed class ScrollList : Component
{
    private const float UnitsPerNotch = 70;

    // How quickly a flung list slows down, per second.
    private const float Friction = 5;

    private Element _window = null!;
    private float _speed;
    private bool _held;

    public required Element Content { get; init; }

    public required Scrollbar Scrollbar { get; init; }

    private float Overflow => MathF.Max(Content.Size.Y - _window.Size.Y, 0);

    internal void Grab() => (_held, _speed) = (true, 0);

    internal void Drag(Touch touch)
    {
        var canvas = Owner.FindAbove<Canvas>();
        // The difference of two canvas points turns pixels into canvas units, and is null without
        // a canvas.
        var moved = canvas?.PointUnder(touch.Position) - canvas?.PointUnder(touch.Position - touch.Movement);
        float distance = moved?.Y ?? 0;
        MoveBy(distance);
        // Release ends the hold but keeps the speed, which OnFrame then glides on. While held, old
        // and new speed blend equally, so resting before lifting weakens the fling.
        _held = touch.Stage == TouchStage.Held;
        if (_held && Clock.RealDelta > 0)
            _speed = Maths.Mix(_speed, distance / Clock.RealDelta, 0.5f);
    }

    internal void Turn(float notches)
    {
        _speed = 0;
        MoveBy(-notches * UnitsPerNotch);
    }

    protected override void OnCreate()
    {
        _window = Owner.Require<Element>();
        _window.Clips = _window.BlocksTouches = true;
        _window.Resized += Show;
        Content.Resized += Show;
        Scrollbar.Changed += Show;
        Show();
    }

    protected override void OnFrame()
    {
        if (_held || MathF.Abs(_speed) < 1)
            return;
        MoveBy(_speed * Clock.RealDelta);
        _speed *= MathF.Exp(-Friction * Clock.RealDelta);
    }

    protected override void OnDisabled() => (_held, _speed) = (false, 0);

    private void MoveBy(float distance)
    {
        // Avoids dividing by zero when everything fits. With an overflow of 400, moving 100 adds
        // 0.25.
        if (Overflow > 0)
            Scrollbar.Value += distance / Overflow;
    }

    private void Show()
    {
        Content.Offset = Content.Offset with { Y = Scrollbar.Value * Overflow };
        Scrollbar.Show(Overflow > 0 ? _window.Size.Y / Content.Size.Y : 1);
    }
}
