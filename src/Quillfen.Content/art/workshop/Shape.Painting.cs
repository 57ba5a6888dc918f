namespace Quillfen.Content;

sealed partial class Shape
{
    public Shape Painted(Color color) => Recolored(_ => color);

    /// <summary>Paints the faces for whose centre and normal a colour is given: stripes, snow caps, moss.</summary>
    public Shape Painted(Func<Vector3, Vector3, Color?> colorOf) =>
        EachFace(
            (face, _) =>
            {
                var color = colorOf(CenterOf(face), NormalOf(face));
                foreach (ref var corner in face)
                    corner = corner with { Color = color ?? corner.Color };
            }
        );

    /// <summary>Paints the faces that look up by at least that much, where 1 is level.</summary>
    public Shape Topped(Color color, float levelness = 0.6f) =>
        Painted((_, normal) => normal.Y >= levelness ? color : null);

    public Shape Tinted(Color tint) => Recolored(corner => corner.Color * tint);

    /// <summary>Blends from its own colours at its foot to another at its top.</summary>
    public Shape FadingTo(Color color)
    {
        var (foot, top) = Bounds;
        return Recolored(corner => Color.Mix(corner.Color, color, Maths.Progress(foot.Y, top.Y, corner.Position.Y)));
    }

    /// <summary>Darkens it toward its foot, where less of the sky's light would reach. What glows is spared.</summary>
    public Shape Shaded(float amount = 0.25f)
    {
        var (foot, top) = Bounds;
        return Recolored(corner =>
        {
            float depth = Maths.Progress(top.Y, foot.Y, corner.Position.Y);
            return corner.Color.Darker(amount * depth * depth * (1 - Maths.Saturate(corner.Glow)));
        });
    }

    /// <summary>Makes each face a little lighter or darker than its neighbours.</summary>
    public Shape Mottled(float amount = 0.06f, int seed = 0) =>
        EachFace(
            (face, index) =>
            {
                float shift = Scatter.Between(-amount, amount, index, seed);
                foreach (ref var corner in face)
                    corner = corner with
                    {
                        Color = shift > 0 ? corner.Color.Lighter(shift) : corner.Color.Darker(-shift),
                    };
            }
        );

    /// <summary>Shows that much of its colour without any light.</summary>
    public Shape Glowing(float glow = 1) => EachCorner(corner => corner with { Glow = glow });

    public Shape Recolored(Func<ShapeCorner, Color> colorOf) =>
        EachCorner(corner => corner with { Color = colorOf(corner) });
}
