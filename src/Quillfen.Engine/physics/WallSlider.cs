namespace Quillfen.Engine;

/// <summary>Works out how far a body gets among the walls. It is all done in plan, so no wall ever lifts anyone.</summary>
internal sealed class WallSlider(ColliderTree tree)
{
    private const float ShortestStride = 0.02f;
    private const int Nudges = 8;

    /// <summary>How far aside, at the least, a post turns one who walks into it, for each bit of the way it holds back.</summary>
    private const float Swerve = 0.5f;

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
        // Far enough out to see whether there is room to pass beside a post.
        var reach = hull.Bounds.Padded(range + 3 * hull.Footprint.InnerRadius);
        foreach (var leaf in tree.Near(reach, solid.Collider.Meets))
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
            var (gap, wall) = Tightest(shape with { Center = center });
            if (gap.Width > -Hull.Graze)
                return center;
            nudge = Skirt(shape with { Center = center }, wall, stride, gap.Away) * -gap.Width;
            center += nudge;
        }

        // Too narrow. Nobody gets in, but one who is wedged there already keeps to the middle and can get out.
        return Tightest(shape).Gap.Width > -2 * Hull.Graze ? shape.Center : center - nudge / 2;
    }

    /// <summary>
    /// The way out of a wall. Out of a post no wider than the body, walked into nearly head on, that way points almost
    /// straight back and would stop the body dead; so it is turned aside, round the post.
    /// </summary>
    private Vector2 Skirt(in Footprint shape, in Footprint wall, Vector2 stride, Vector2 away)
    {
        var ahead = stride.Unit();
        var right = new Vector2(ahead.Y, -ahead.X);
        float back = -Vector2.Dot(away, ahead);
        float aside = Vector2.Dot(away, right);
        float breadth = wall.Breadth(ahead);
        if (back <= 0 || MathF.Abs(aside) >= Swerve * back || breadth > shape.InnerRadius + Hull.Graze)
            return away;

        // Round the side the body is on, and to the right when it is dead on the middle, so that the same walk always
        // goes the same way; but round the other side if there is no room beside the near end of the post on this one.
        float radius = shape.InnerRadius;
        var side = Vector2.Dot(shape.Center - wall.Center, right) < 0 ? -right : right;
        var nearEnd = wall.Center + ahead * (radius - wall.Breadth(right));
        if (Tightest(shape with { Center = nearEnd + side * (breadth + radius + Hull.Graze) }).Gap.Width < -Hull.Graze)
            side = -side;
        return away - right * aside + side * (Swerve * back);
    }

    private (Gap Gap, Footprint Wall) Tightest(in Footprint shape)
    {
        var tightest = (Gap: new Gap(float.MaxValue, Vector2.Zero), Wall: shape);
        foreach (var wall in _walls)
        {
            var gap = shape.GapTo(wall);
            if (gap.Width < tightest.Gap.Width)
                tightest = (gap, wall);
        }
        return tightest;
    }
}
