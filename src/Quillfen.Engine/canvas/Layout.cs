namespace Quillfen.Engine;

/// <summary>
/// Arranges the active child elements of its object, keeping their sizes. It only acts, at the end of a frame, when
/// one of them came, went or changed size, so in between they are free to be animated.
/// </summary>
public abstract class Layout : Component
{
    private static readonly SceneLocal<Queue<Layout>> Disturbed = new(() => []);

    private readonly List<Element> _items = [];
    private bool _attached;
    private bool _queued;

    private protected Layout() { }

    public float Gap { get; init; }

    /// <summary>The room kept free inside the element's edges.</summary>
    public float Padding { get; init; }

    /// <summary>Where the items gather, as shares of the spare room: (0, 1) is the top left.</summary>
    public Vector2 Gravity { get; init; } = new(0.5f);

    /// <summary>Whether the element grows and shrinks with its items: a row in width, anything else in height.</summary>
    public bool FitsItems { get; init; }

    private protected virtual Vector2 GrowthAxis => Vector2.UnitY;

    internal static void ArrangeDisturbed()
    {
        // One that changes size disturbs its neighbours, which join the queue.
        while (Disturbed.Value.TryDequeue(out var layout))
        {
            if (layout._attached && layout.Owner.Get<Element>() is { } element)
                layout.Arrange(element);
            layout._queued = false;
        }
    }

    internal void Disturb()
    {
        if (!_attached || _queued)
            return;
        _queued = true;
        Disturbed.Value.Enqueue(this);
    }

    /// <summary>The size of all the items together.</summary>
    private protected abstract Vector2 Measure(List<Element> items);

    private protected abstract void Place(List<Element> items, Rect block);

    private protected override void OnAttach()
    {
        _attached = true;
        Disturb();
    }

    private protected override void OnDetach() => _attached = false;

    private void Arrange(Element element)
    {
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { Active: true, IsDoomed: false } child && child.Get<Element>() is { } item)
                _items.Add(item);
        }

        var size = _items.Count > 0 ? Measure(_items) : Vector2.Zero;
        var padding = new Vector2(Padding);
        if (FitsItems)
            element.Size = Vector2.Lerp(element.Size, size + 2 * padding, GrowthAxis);
        var spare = element.Size - 2 * padding - size;
        Place(_items, new Rect(element.Rect.Min + padding + spare * Gravity, size));
        _items.Clear();
    }
}
