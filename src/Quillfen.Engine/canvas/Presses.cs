namespace Quillfen.Engine;

/// <summary>Hands each frame's touches and wheel turns to the interface.</summary>
public static class Presses
{
    private static readonly SceneLocal<Dictionary<int, Grip>> Grips = new(() => []);

    /// <summary>
    /// Whether a touch went down on the interface. That stays true even if the press closed what it landed on, so a
    /// close button's touch never falls through to the game.
    /// </summary>
    public static bool IsOverInterface(int touchId) => Grips.Value.ContainsKey(touchId);

    internal static void Deliver(InputQueue input)
    {
        foreach (var touch in input.Touches)
        {
            if (touch.Stage == TouchStage.Pressed)
                Press(touch);
            else if (Grips.Value.TryGetValue(touch.Id, out var grip))
                Follow(touch, grip);
        }

        if (input.Wheel != 0 && HitTest.At(input.PointerPosition)?.Owner.FindAbove<ScrollList>() is { } list)
            list.Turn(input.SpendWheel());
    }

    private static void Press(Touch touch)
    {
        Grips.Value.Remove(touch.Id);
        if (HitTest.At(touch.Position)?.Owner is not { } hit)
            return;

        // A card in a list is pressed at once, and the same touch can still go on to drag the list.
        var grip = new Grip(hit.FindAbove<ITouchable>() as Component, hit.FindAbove<ScrollList>());
        Grips.Value[touch.Id] = grip;
        grip.List?.Grab();
        Tell(grip.Handler, static handler => handler.OnTouchDown());
    }

    private static void Follow(Touch touch, Grip grip)
    {
        if (grip.List is { InPlay: true } list)
            list.Drag(touch);
        if (
            touch.Movement != Vector2.Zero
            && grip is { SlidOff: false, Handler: { } handler }
            && !HitTest.Lands(touch.Position, handler.Owner)
        )
        {
            Grips.Value[touch.Id] = grip with { SlidOff = true };
            Tell(handler, static handler => handler.OnTouchExit());
        }
        if (touch.Stage == TouchStage.Released)
        {
            Grips.Value.Remove(touch.Id);
            Tell(grip.Handler, static handler => handler.OnTouchUp());
        }
    }

    private static void Tell(Component? handler, Action<ITouchable> message)
    {
        if (handler is { InPlay: true })
            handler.Call(static (self, message) => message((ITouchable)self), message);
    }

    private readonly record struct Grip(Component? Handler, ScrollList? List, bool SlidOff = false);
}
