namespace Quillfen.Engine;

/// <summary>Knows who touches whom. Only colliders that changed are looked at again, so standing still costs nothing.</summary>
internal sealed class PairTracker(ColliderTree tree)
{
    /// <summary>Solids this close are in contact.</summary>
    private const float Skin = 0.02f;

    private const float ShortestSample = 0.1f;

    // Oldest first, so that within a step every end is reported before any beginning.
    private readonly List<Pair> _pairs = [];

    public void Update()
    {
        tree.Refresh();
        foreach (var leaf in tree.Unsettled)
        {
            foreach (var pair in leaf.Pairs)
                pair.Holds = false;
        }

        int kept = 0;
        for (int i = 0; i < tree.Unsettled.Count; i++)
        {
            var leaf = tree.Unsettled[i];
            leaf.IsUnsettled = leaf.InPlay && FindPairs(leaf);
            if (leaf.IsUnsettled)
                tree.Unsettled[kept++] = leaf;
        }
        tree.Unsettled.RemoveRange(kept, tree.Unsettled.Count - kept);
    }

    public void Report()
    {
        foreach (var pair in _pairs)
        {
            if (!pair.IsDissolved)
                pair.Report();
        }
        _pairs.RemoveAll(static pair => pair.IsDissolved);
    }

    public void PushApart(float seconds)
    {
        foreach (var pair in _pairs)
        {
            if (!pair.IsSolid || pair.IsDissolved)
                continue;
            tree.Refresh();
            pair.PushApart(seconds);
        }
    }

    private static bool Touch(in Hull hull, in Hull other, bool solid) =>
        solid ? hull.IsLevelWith(other) && hull.Footprint.GapTo(other.Footprint).Width < Skin : hull.Overlaps(other);

    /// <summary>True if it was fast enough to be looked for along its trail too; what it met there must end next step.</summary>
    private bool FindPairs(Leaf leaf)
    {
        var trail = leaf.Body?.Trail ?? Vector3.Zero;
        int samples = Maths.RoundUp(trail.Length() / MathF.Max(leaf.Hull.Footprint.InnerRadius, ShortestSample));
        for (int i = samples - 1; i > 0; i--)
            FindPairs(leaf, leaf.Hull.Shifted(-trail * i / samples));
        FindPairs(leaf, leaf.Hull);
        return samples > 1;
    }

    private void FindPairs(Leaf leaf, in Hull hull)
    {
        foreach (var other in tree.Near(hull.Bounds.Padded(Skin), leaf.Collider.Meets))
        {
            bool solid = !leaf.Collider.IsTrigger && !other.Collider.IsTrigger;
            if (leaf.Meets(other) && Touch(hull, other.Hull, solid))
                PairOf(leaf, other, solid).Holds = true;
        }
    }

    private Pair PairOf(Leaf leaf, Leaf other, bool solid)
    {
        foreach (var pair in leaf.Pairs)
        {
            if (pair.Includes(other) && pair.IsSolid == solid)
                return pair;
        }
        _pairs.Add(new Pair(leaf, other, solid));
        return _pairs[^1];
    }
}
