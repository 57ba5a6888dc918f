namespace Quillfen.Engine;

/// <summary>How far a <see cref="ScrollList"/> is scrolled, shown by a handle on this object's element.</summary>
public sealed class Scrollbar : Component
{
    internal event Action? Changed;

    /// <summary>From 0 at the top of the list to 1 at its bottom.</summary>
    public float Value
    {
        get;
        set
        {
            field = Maths.Saturate(value);
            Changed?.Invoke();
        }
    }

    public Element? Handle { get; init; }

    internal void Show(float visibleShare)
    {
        float top = 1 - Value * (1 - visibleShare);
        Handle?.Spot = new Spot(new(0, top - visibleShare), new(1, top), Vector2.Zero, Vector2.Zero);
        Handle?.Owner.Active = visibleShare < 1;
    }
}
