namespace Quillfen.Engine;

/// <summary>
/// Gives an object a rectangle on a canvas. The object's own placement stays the truth: move, turn or scale it
/// freely, and the element only shifts it by as much as its anchors move.
/// </summary>
public class Element(Spot spot) : Component
{
    private Spot _spot = spot;
    private Vector2 _home;
    private bool _placed;

    internal event Action? Resized;

    public Spot Spot
    {
        get => _spot with { Offset = Offset };
        set
        {
            _spot = value;
            Offset = value.Offset;
            Refit();
        }
    }

    /// <summary>How far the element is from where its anchors alone would put it.</summary>
    public Vector2 Offset
    {
        get => Owner.LocalPosition.AsVector2() - _home;
        set => MoveTo(_home + value);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set
        {
            _spot = _spot with { Size = value - ParentRect.Size * (_spot.AnchorMax - _spot.AnchorMin) };
            Refit();
        }
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The x and y of the bottom left corner in the world, with the size that the scales above give it.</summary>
    public Rect WorldRect =>
        new(Owner.ToWorld(new Vector3(Rect.Min, 0)).AsVector2(), Size * Owner.WorldScale.AsVector2());

    /// <summary>Whether touches stop here. They always do beside an <see cref="ITouchable"/>.</summary>
    public bool BlocksTouches { get; set; }

    /// <summary>Whether what lies below is only seen and touched inside this rectangle.</summary>
    public bool Clips { get; set; }

    private Rect ParentRect => Owner.Parent?.Get<Element>()?.Rect ?? default;

    internal void CenterOn(Vector2 point) => MoveTo(point - Rect.Center);

    internal override void OnParentChanged(bool keptWorldPlacement)
    {
        if (!_placed)
            MoveTo(Owner.LocalPosition.AsVector2() + _spot.Offset);
        _placed = true;
        if (keptWorldPlacement)
            _home = _spot.HomeIn(ParentRect);
        Refit();
        DisturbSiblings();
    }

    internal override void OnLeavingParent() => DisturbSiblings();

    private protected override void OnAttach() => DisturbSiblings();

    private protected override void OnDetach() => DisturbSiblings();

    private void MoveTo(Vector2 point) => Owner.LocalPosition = new Vector3(point, Owner.LocalPosition.Z);

    private void DisturbSiblings() => Owner.Parent?.Get<Layout>()?.Disturb();

    private void Refit()
    {
        var (parent, offset) = (ParentRect, Offset);
        var (home, size) = (_spot.HomeIn(parent), _spot.SizeIn(parent));
        if (home != _home)
            MoveTo((_home = home) + offset);

        var rect = new Rect(-_spot.Pivot * size, size);
        if (rect == Rect)
            return;
        Rect = rect;
        for (int i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Get<Element>()?.Refit();
        Owner.Get<Layout>()?.Disturb();
        DisturbSiblings();
        Resized?.Invoke();
    }
}
