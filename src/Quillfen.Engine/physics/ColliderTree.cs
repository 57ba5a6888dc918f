using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Quillfen.Engine;

/// <summary>Finds the colliders near a place. Only those that changed are measured again, and only when asked for.</summary>
internal sealed class ColliderTree
{
    /// <summary>Whatever has moved once gets this much room to move in before the tree is troubled again.</summary>
    private const float Leeway = 1;

    // The tree's own pair finding is filtered to nothing: it would track every two neighbours that never move.
    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<Leaf> _stale = [];
    private readonly List<Leaf> _near = [];
    private readonly List<int> _nearIds = [];
    private int _lastId;

    /// <summary>What has changed since the last step took this list.</summary>
    public List<Leaf> Unsettled { get; } = [];

    public int NextId() => ++_lastId;

    public void Invalidate(Leaf leaf)
    {
        if (leaf.IsStale)
            return;
        leaf.IsStale = true;
        _stale.Add(leaf);
    }

    public void Remove(Leaf leaf)
    {
        if (leaf.Room is not null)
            _tree.RemoveProxy(leaf);
        leaf.Room = null;
    }

    public void Refresh()
    {
        foreach (var leaf in _stale)
        {
            leaf.IsStale = false;
            if (!leaf.InPlay)
                continue;
            leaf.Measure();
            MakeRoom(leaf);
            if (!leaf.IsUnsettled)
                Unsettled.Add(leaf);
            leaf.IsUnsettled = true;
        }
        _stale.Clear();
    }

    /// <summary>The colliders whose bounds touch a box, oldest first. The answer lasts until the next question.</summary>
    public ReadOnlySpan<Leaf> Near(Bounds bounds, Layers layers)
    {
        Refresh();
        _near.Clear();
        _nearIds.Clear();
        var sink = new Sink(this, bounds, layers);
        _tree.Query(ref sink, new JBoundingBox(bounds.Min, bounds.Max));
        var near = CollectionsMarshal.AsSpan(_near);
        CollectionsMarshal.AsSpan(_nearIds).Sort(near);
        return near;
    }

    private void MakeRoom(Leaf leaf)
    {
        var bounds = leaf.Hull.Bounds;
        if (leaf.Room is not { } room)
        {
            leaf.Room = bounds;
            _tree.AddProxy(leaf, active: false);
        }
        else if (!room.Holds(bounds))
        {
            leaf.Room = bounds.Padded(Leeway);
            _tree.Update(leaf);
        }
    }

    private readonly struct Sink(ColliderTree tree, Bounds bounds, Layers layers) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy proxy)
        {
            var leaf = (Leaf)proxy;
            if ((leaf.Collider.Layer & layers) == 0 || !leaf.Hull.Bounds.Touches(bounds))
                return;
            tree._near.Add(leaf);
            tree._nearIds.Add(leaf.Id);
        }
    }
}
