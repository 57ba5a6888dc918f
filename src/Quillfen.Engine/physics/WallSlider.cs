namespace Quillfen.Engine;

/// <summary>Works out how far a body gets among the walls. It is all done in plan, so no wall ever lifts anyone.</summary>
internal sealed class WallSlider(ColliderTree tree)
{
    private const float ShortestStride = 0.02f;
    private const int Nudges = 8;

    private readonly List<Footprint> _walls = [];

    /// <summary>What is left of a move once the body's first solid collider has slid along all that is in its way.</summary>
    public Vector3 Slide(Body body, Vector3 way)
    {
        tree.Refresh();
        if (body.Leaves.Find(static leaf => !leaf.Collider.IsTrigger) is not { } solid)
            return way;

        var wish = Footprint.Flatten(way);
        GatherWalls(solid, wish.Length());
        if (_walls.Count == 0)
            return way;

        // No stride takes the centre past the outline it had before, so not even the thinnest rail can be jumped.
        var shape = solid.Hull.Footprint;
        int strides = Math.Max(1, Maths.RoundUp(wish.Length() / MathF.Max(shape.InnerRadius / 2, ShortestStride)));
        for (int i = 0; i < strides; i++)
            shape = shape with { Center = Stride(shape, wish / strides) };
        return Footprint.Lift(shape.Center - solid.Hull.Footprint.Center, way.Y);
    }

    private void GatherWalls(Leaf solid, float range)
    {
        _walls.Clear();
        ref readonly var hull = ref solid.Hull;
        foreach (var leaf in tree.Near(hull.Bounds.Padded(range + hull.Footprint.InnerRadius), solid.Collider.Meets))
        {
            bool blocks = leaf is { Body: null, Collider.IsTrigger: false } && leaf.Hull.IsLevelWith(hull);

            // Whoever is buried in something that appeared on top of them may walk out of it any way they like.
            if (blocks && solid.Meets(leaf) && leaf.Hull.Footprint.DistanceTo(hull.Footprint.Center) >= 0)
                _walls.Add(leaf.Hull.Footprint);
        }
    }

    private Vector2 Stride(in Footprint shape, Vector2 stride)
    {
        var (center, nudge) = (shape.Center + stride, Vector2.Zero);
        for (int i = 0; i < Nudges; i++)
        {
            // Deepest first, or the corner of the next wall in a flush row would catch.
            var gap = Tightest(shape with { Center = center });
            if (gap.Width > -Hull.Graze)
                return center;
            nudge = gap.Away * -gap.Width;
            center += nudge;
        }

        // Too narrow. Nobody gets in, but one who is wedged there already keeps to the middle and can get out.
        return Tightest(shape).Width > -2 * Hull.Graze ? shape.Center : center - nudge / 2;
    }

    private Gap Tightest(in Footprint shape)
    {
        var tightest = new Gap(float.MaxValue, Vector2.Zero);
        foreach (var wall in _walls)
        {
            var gap = shape.GapTo(wall);
            if (gap.Width < tightest.Width)
                tightest = gap;
        }
        return tightest;
    }
}
