/*
 * Paint turns and fits the shape, fills its triangles into a colour and a depth picture, measures
 * how far each empty pixel is from the shape, and then shrinks the result into the caller's
 * pixels. Coordinates are pixels of the double-size picture, with y growing by row and smaller z
 * nearer to the viewer. The fields hold borrowed arrays that are valid only while Paint runs, so
 * one painter must not paint two icons at once.
 */
using System.Buffers;
using System.Runtime.CompilerServices;

namespace Quillfen.Content;

/// <summary>
/// Draws one shape in software, at twice the size of the finished icon so that its edges come out smooth. Its working
/// pictures are borrowed, since a screen that opens may want a dozen large icons in one frame.
/// </summary>
sealed class IconPainter(IconView view)
{
    /// <summary>
    /// Larger than any real depth, so the first triangle over a pixel always wins.
    /// </summary>
    private const float Empty = float.MaxValue;

    // A step in depth of this share of the picture gets a thin line of its own.
    private const float CreaseDepth = 0.07f;

    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.4f, 0.62f, -0.68f));
    /// <summary>
    /// Halfway between the sun and the viewer, who looks along +z; a surface facing this way
    /// mirrors the sun into the eye.
    /// </summary>
    private static readonly Vector3 ToGlint = Vector3.Normalize(ToSun - Vector3.UnitZ);
    private static readonly Vector3 Shade = new(0.66f, 0.63f, 0.76f);
    private static readonly Vector3 Sunlight = new(0.48f, 0.5f, 0.33f);
    private static readonly Vector3 Ink = Palette.Ink.ToVector().AsVector3();

    private readonly int _side = 2 * view.Size;
    private Vector3[] _colors = [];
    private float[] _depths = [];

    private float OutlineWidth => view.Outline * _side;

    private int Area => _side * _side;

    public void Paint(Shape shape, Span<Color> pixels)
    {
        // Borrowed arrays may be longer than Area and hold old data. Depths are therefore reset,
        // and colours are read only where a depth was written.
        _colors = ArrayPool<Vector3>.Shared.Rent(Area);
        _depths = ArrayPool<float>.Shared.Rent(Area);
        float[] distances = ArrayPool<float>.Shared.Rent(Area);
        try
        {
            Array.Fill(_depths, Empty, 0, Area);
            // The angles are applied in this order, and fitting comes last because each turn
            // changes the bounds.
            var mesh = Fit(shape.Turned(yaw: view.Yaw).Turned(pitch: -view.Pitch).Turned(roll: view.Roll)).ToMesh();
            var (vertices, indices) = (mesh.Vertices, mesh.Indices);
            for (int i = 0; i < indices.Length; i += 3)
                Fill(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            MeasureDistances(distances);
            Develop(distances, pixels);
        }
        finally
        {
            ArrayPool<Vector3>.Shared.Return(_colors);
            ArrayPool<float>.Shared.Return(_depths);
            ArrayPool<float>.Shared.Return(distances);
        }
    }

    private static Vector3 Lit(in Vertex vertex)
    {
        // A surface turned from the sun keeps the bluish Shade; one facing it fully gets (1.14,
        // 1.13, 1.09).
        var light = Shade + Sunlight * MathF.Max(0, Vector3.Dot(vertex.Normal, ToSun));
        float glint = 0.16f * MathF.Pow(MathF.Max(0, Vector3.Dot(vertex.Normal, ToGlint)), 16);
        // Glow replaces light and shade with an even 1.08. The glint is added afterwards, so
        // glowing parts still have it.
        light = Vector3.Lerp(light, new Vector3(1.08f), Maths.Saturate(vertex.Glow));
        return Vector3.Min(Color.Unpack(vertex.Color).ToVector().AsVector3() * light + new Vector3(glint), Vector3.One);
    }

    /// <summary>
    /// Twice the signed area of the triangle from, to, (x, y): 0 on the line, with a sign that
    /// tells the side.
    /// </summary>
    private static float Side(Vector3 from, Vector3 to, float x, float y) =>
        (to.Y - from.Y) * (x - from.X) - (to.X - from.X) * (y - from.Y);

    private Shape Fit(Shape shape)
    {
        var size = shape.Bounds.Size;
        // For a size of 128 and an outline of 0.035 this is 256 - 17.92 - 4 = 234.08. The border
        // of about 11 pixels holds the ink, and keeps Fill and the neighbour reads in Sample
        // inside the arrays.
        float room = _side - 2 * OutlineWidth - 4;
        return shape.Centered().Scaled(room / MathF.Max(size.X, size.Y)).At(_side / 2f, _side / 2f, 0);
    }

    // The loops over pixels are compiled well from the start: most icons are painted for the very first frame.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(in Vertex first, in Vertex second, in Vertex third)
    {
        var (a, b, c) = (first.Position, second.Position, third.Position);
        float area = Side(a, b, c.X, c.Y);
        // Drops triangles that face away, and those without area, which would divide by zero
        // below.
        if (area <= 0)
            return;

        var (colorA, colorB, colorC) = (Lit(first), Lit(second), Lit(third));
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                // Measured at the pixel's centre. The share is 1 at corner a and 0 on the edge
                // opposite.
                float shareA = Side(b, c, x + 0.5f, y + 0.5f) / area;
                float shareB = Side(c, a, x + 0.5f, y + 0.5f) / area;
                float shareC = 1 - shareA - shareB;
                float depth = a.Z * shareA + b.Z * shareB + c.Z * shareC;
                int i = y * _side + x;
                // The small tolerance keeps rounding from leaving holes along the edge that two
                // triangles share.
                if (shareA >= -1e-4f && shareB >= -1e-4f && shareC >= -1e-4f && depth < _depths[i])
                    (_depths[i], _colors[i]) = (depth, colorA * shareA + colorB * shareB + colorC * shareC);
            }
        }
    }

    /// <summary>One sweep up the picture and one down, each passing distances on from the neighbours behind it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MeasureDistances(float[] distances)
    {
        for (int i = 0; i < Area; i++)
            distances[i] = _depths[i] == Empty ? _side : 0f;
        // Starts and ends one pixel in from the corner, so that the diagonal neighbours exist. The
        // first sweep relies on pixels to the left and in the row before, the second on the
        // opposite ones, so neither loop may change direction.
        for (int i = _side + 1; i < Area; i++)
            Relax(distances, i, -1, _side);
        for (int i = Area - _side - 2; i >= 0; i--)
            Relax(distances, i, 1, _side);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Relax(float[] distances, int i, int back, int side)
    {
        int rowBehind = i + back * side;
        // A step costs 0.96 straight and 1.37 diagonally, which comes close to true distance over
        // a longer path.
        float straight = float.MinNative(distances[i + back], distances[rowBehind]) + 0.96f;
        float diagonal = float.MinNative(distances[rowBehind - 1], distances[rowBehind + 1]) + 1.37f;
        distances[i] = float.MinNative(distances[i], float.MinNative(straight, diagonal));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Develop(float[] distances, Span<Color> pixels)
    {
        for (int pixel = 0; pixel < pixels.Length; pixel++)
        {
            // Finds the first of four samples. With a size of 128, pixel 130 is row 1, column 2,
            // and gives 2 * (256 + 2) = 516: row 2, column 4.
            int i = 2 * (pixel / view.Size * _side + pixel % view.Size);
            var sum =
                Sample(i, distances)
                + Sample(i + 1, distances)
                + Sample(i + _side, distances)
                + Sample(i + _side + 1, distances);
            // Dividing by the summed coverage undoes the multiplication in Sample, so half-covered
            // edges don't darken. With no coverage there is nothing to divide by, and the pixel
            // becomes clear ink.
            pixels[pixel] = Color.From(new Vector4(sum.W > 0 ? sum.AsVector3() / sum.W : Ink, sum.W / 4));
        }
    }

    /// <summary>A colour with its coverage multiplied in.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector4 Sample(int i, float[] distances)
    {
        // The ink fades over one pixel: with a width of 8.96 it is full up to that distance, half
        // at 9.46 and gone at 9.96.
        if (_depths[i] == Empty)
            return new Vector4(Ink, 1) * Maths.Saturate(OutlineWidth + 1 - distances[i]);

        // Looks two samples away, which is one finished pixel. Empty neighbours have a huge depth
        // and never count as nearest, so the silhouette gets no crease.
        float nearest = float.MinNative(
            float.MinNative(_depths[i - 2], _depths[i + 2]),
            float.MinNative(_depths[i - 2 * _side], _depths[i + 2 * _side])
        );
        // Only the farther side of a step is darkened. In a picture 256 wide the step must exceed
        // 17.92, in the same units as x and y because Fit scales all axes alike.
        bool crease = _depths[i] - nearest > CreaseDepth * _side;
        return new Vector4(crease ? Vector3.Lerp(_colors[i], Ink, 0.55f) : _colors[i], 1);
    }
}
