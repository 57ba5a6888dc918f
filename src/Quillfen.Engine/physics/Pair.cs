/*
 * Keeps the state of two colliders that touch, turns it into callbacks and parts them if both are
 * solid. PairTracker sets Holds first and then calls Report, which picks the event from it and
 * dissolves a pair that no longer holds. PushApart runs as bodies travel, and measures the gap
 * from the hulls as they are then.
 */
namespace Quillfen.Engine;

internal enum PairEvent
{
    Began,
    Stay,
    Ended,
}

/// <summary>Two colliders that overlap or are in contact, from the step that finds them so to the step that doesn't.</summary>
internal sealed class Pair
{
    /// <summary>How fast, at most, solids that reach into each other are pushed apart.</summary>
    private const float PartingSpeed = 25;

    private readonly Leaf _first;
    private readonly Leaf _second;
    private bool _announced;

    /// <summary>
    /// Enters itself in both leaves' lists, where PairTracker looks for an existing pair and from
    /// which a leaf that leaves play dissolves its own.
    /// </summary>
    public Pair(Leaf first, Leaf second, bool solid)
    {
        (_first, _second, IsSolid) = (first, second, solid);
        first.Pairs.Add(this);
        second.Pairs.Add(this);
    }

    public bool IsSolid { get; }

    /// <summary>Whether the latest look found them together still.</summary>
    public bool Holds { get; set; }

    /// <summary>
    /// Outlives the removal from the leaves, because PairTracker's list keeps a dissolved pair
    /// until its next report and has to skip it.
    /// </summary>
    public bool IsDissolved { get; private set; }

    private Gap Gap => _first.Hull.Footprint.GapTo(_second.Hull.Footprint);

    public bool Includes(Leaf leaf) => leaf == _first || leaf == _second;

    public void Dissolve()
    {
        IsDissolved = true;
        _first.Pairs.Remove(this);
        _second.Pairs.Remove(this);
    }

    public void Report()
    {
        var news =
            !Holds ? PairEvent.Ended
            : _announced ? PairEvent.Stay
            : PairEvent.Began;
        _announced = true;
        // Comes before the callbacks, so they already find the ended pair gone from both leaves.
        if (!Holds)
            Dissolve();

        var callback = Component.CallbackFor(IsSolid, news);
        var (point, normal) = IsSolid ? Locate() : default;
        Tell(_first, callback, new Contact(_second.Collider, point, normal));
        Tell(_second, callback, new Contact(_first.Collider, point, -normal));
    }

    public void PushApart(float seconds)
    {
        if (Gap is not { Width: < -2 * Hull.Graze } gap || !Clash())
            return;

        var (first, second) = (Pushable(_first), Pushable(_second));
        var away = Footprint.Lift(gap.Away);
        // At 25 a second, a step of 0.02 seconds parts them by 0.5 at most; a deeper overlap takes
        // several calls.
        float depth = MathF.Min(-gap.Width, PartingSpeed * seconds);

        // Whatever one cannot give, with its back to a wall, is left to the other.
        if (first is not null && second is not null)
            depth -= Push(first, away, depth * second.Mass / (first.Mass + second.Mass));
        depth -= Push(second, -away, depth);
        Push(first, away, depth);
    }

    private static Body? Pushable(Leaf leaf) => leaf.Body is { IsLifted: false } body ? body : null;

    /// <summary>
    /// Returns how far the body really got along the direction, which the caller takes off the
    /// depth still to be shared out.
    /// </summary>
    private static float Push(Body? body, Vector3 direction, float distance) =>
        body is null || distance < Hull.Graze ? 0 : Vector3.Dot(body.MoveBy(direction * distance), direction);

    private static void Tell(Leaf leaf, Action<Component, Contact> callback, Contact contact)
    {
        var (owner, carrier) = (leaf.Collider.Owner, leaf.Body?.Owner);
        Tell(owner, callback, contact);
        // One object that holds both collider and body is told only once.
        if (carrier is not null && carrier != owner)
            Tell(carrier, callback, contact);
    }

    private static void Tell(SceneObject listener, Action<Component, Contact> callback, Contact contact)
    {
        var components = listener.Components;
        // Count and doom are read anew on each turn, since a callback may change either.
        for (int i = 0; i < components.Count && !listener.IsDoomed; i++)
        {
            if (components[i] is { InPlay: true } component)
                component.Call(callback, contact);
        }
    }

    /// <summary>Asked anew for each push, since either side may have changed since the step.</summary>
    private bool Clash() =>
        IsObstacle(_first) && IsObstacle(_second) && _first.Meets(_second) && _first.Hull.IsLevelWith(_second.Hull);

    private static bool IsObstacle(Leaf leaf) => !leaf.Collider.IsTrigger && leaf.Body is not { IsGhost: true };

    private (Vector3 Point, Vector3 Normal) Locate()
    {
        var (first, second) = (_first.Hull, _second.Hull);
        var away = Gap.Away;
        // Starts from the shape with the smaller core and goes from its centre towards the other
        // by its inner radius.
        var point =
            first.Footprint.Half.LengthSquared() <= second.Footprint.Half.LengthSquared()
                ? first.Footprint.Center - away * first.Footprint.InnerRadius
                : second.Footprint.Center + away * second.Footprint.InnerRadius;
        // The height is the middle of the stretch they share: spans of 0 to 2 and 1 to 3 give 1.5.
        float bottom = MathF.Max(first.Bounds.Min.Y, second.Bounds.Min.Y);
        float top = MathF.Min(first.Bounds.Max.Y, second.Bounds.Max.Y);
        return (Footprint.Lift(point, (bottom + top) / 2), Footprint.Lift(away));
    }
}
