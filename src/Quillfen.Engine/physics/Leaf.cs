using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quillfen.Engine;

/// <summary>A collider as the physics last measured it, and its entry in the tree.</summary>
internal sealed class Leaf(Collider collider, ColliderTree tree) : IDynamicTreeProxy
{
    public Hull Hull;

    public Collider Collider { get; } = collider;

    /// <summary>Counts up in the order in which colliders first came into play.</summary>
    public int Id { get; } = tree.NextId();

    public bool InPlay { get; private set; }

    public Body? Body { get; private set; }

    public List<Pair> Pairs { get; } = [];

    /// <summary>Waiting to be measured again.</summary>
    public bool IsStale { get; set; }

    /// <summary>Waiting for the next step to find out what it touches.</summary>
    public bool IsUnsettled { get; set; }

    /// <summary>The room it has in the tree, where it has any.</summary>
    public Bounds? Room { get; set; }

    public JBoundingBox WorldBoundingBox => new(Room!.Value.Min, Room.Value.Max);

    public JVector Velocity => JVector.Zero;

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public void Join()
    {
        InPlay = true;
        Invalidate();
    }

    public void Leave()
    {
        InPlay = false;
        BelongTo(null);
        tree.Remove(this);
        while (Pairs is [.., var pair])
            pair.Dissolve();
    }

    public void Invalidate() => tree.Invalidate(this);

    public void Measure()
    {
        Hull = Collider.Measure();
        BelongTo(Collider.Owner.FindAbove<Body>() is { Enabled: true } body ? body : null);
    }

    public bool Meets(Leaf other) =>
        Body != other.Body
        && (Collider.Meets & other.Collider.Layer) != 0
        && (other.Collider.Meets & Collider.Layer) != 0;

    private void BelongTo(Body? body)
    {
        if (body == Body)
            return;
        Body?.Leaves.Remove(this);
        Body = body;
        Body?.Leaves.Add(this);
    }
}
