namespace Quillfen.Engine;

/// <summary>Where two solid colliders touch. The normal is level, and points away from the other one.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);

// These reach the components on a collider's object and on its body's, after the step callbacks. One of the two
// colliders has to belong to a body. If either leaves play, the end is never reported.
public abstract partial class Component
{
    /// <summary>Two colliders overlap, and at least one of them is a trigger.</summary>
    protected virtual void OnOverlapBegan(Collider other) { }

    /// <summary>On every step between the beginning and the end.</summary>
    protected virtual void OnOverlapStay(Collider other) { }

    protected virtual void OnOverlapEnded(Collider other) { }

    /// <summary>Two solid colliders touch, side to side. The floor under a body is no contact.</summary>
    protected virtual void OnContactBegan(Contact contact) { }

    /// <inheritdoc cref="OnOverlapStay"/>
    protected virtual void OnContactStay(Contact contact) { }

    protected virtual void OnContactEnded(Contact contact) { }

    internal static Action<Component, Contact> CallbackFor(bool solid, PairEvent news) =>
        (solid, news) switch
        {
            (false, PairEvent.Began) => static (self, touch) => self.OnOverlapBegan(touch.Other),
            (false, PairEvent.Stay) => static (self, touch) => self.OnOverlapStay(touch.Other),
            (false, _) => static (self, touch) => self.OnOverlapEnded(touch.Other),
            (true, PairEvent.Began) => static (self, touch) => self.OnContactBegan(touch),
            (true, PairEvent.Stay) => static (self, touch) => self.OnContactStay(touch),
            (true, _) => static (self, touch) => self.OnContactEnded(touch),
        };
}
