namespace Quillfen.Engine;

/// <summary>Puts an element's pictures into a quad list, placed, faded and clipped as its parents ask.</summary>
internal struct Brush(QuadList quads, Matrix4x4 fromCanvas, float canvasPixelsPerUnit)
{
    // A rectangle gains at most one corner from each cut: one for a wedge and four for the clip.
    private const int MostCorners = 9;

    private Rect? _clip;

    public Matrix3x2 ToCanvas { get; init; } = Matrix3x2.Identity;

    public float Alpha { get; set; } = 1;

    /// <summary>How large one of the element's units comes out on the screen.</summary>
    public readonly float PixelsPerUnit => canvasPixelsPerUnit * new Vector2(ToCanvas.M21, ToCanvas.M22).Length();

    /// <summary>Whether it draws in the screen's own pixels.</summary>
    public bool OnScreen { get; init; }

    /// <summary>Whether the element lies square on the screen's pixels, neither turned nor scaled.</summary>
    public readonly bool CanSnap => OnScreen && ToCanvas is { M11: 1, M22: 1 };

    /// <summary>The nearest point of the element that lies on a pixel's corner.</summary>
    public readonly Vector2 Snap(Vector2 point)
    {
        var pixel = Vector2.Transform(point + ToCanvas.Translation, fromCanvas);
        return point + (Vector2.Round(pixel) - pixel) / canvasPixelsPerUnit;
    }

    public void ClipTo(Rect rect)
    {
        var (one, other) = (Vector2.Transform(rect.Min, ToCanvas), Vector2.Transform(rect.Max, ToCanvas));
        var (min, max) = (Vector2.Min(one, other), Vector2.Max(one, other));
        if (_clip is { } outer)
            (min, max) = (Vector2.Max(min, outer.Min), Vector2.Min(max, outer.Max));
        _clip = new Rect(min, max - min);
    }

    public readonly void Draw(Sprite sprite, Rect rect, Color color) =>
        Draw(sprite, rect, new Rect(Vector2.Zero, Vector2.One), color);

    /// <summary>Draws a part of a sprite, given in shares of its size.</summary>
    /// <param name="keep">If given, only what lies on this side of the line through the sprite's centre is drawn.</param>
    public readonly void Draw(Sprite sprite, Rect rect, Rect part, Color color, Vector2? keep = null)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;

        // A corner is its position on the canvas, then its place on the sprite.
        Span<Vector4> corners = stackalloc Vector4[MostCorners];
        int count = 4;
        for (int i = 0; i < count; i++)
        {
            var share = new Vector2(i / 2, (i + 1) / 2 % 2);
            var onSprite = part.Min + part.Size * share;
            corners[i] = new Vector4(Vector2.Transform(rect.Min + rect.Size * share, ToCanvas), onSprite.X, onSprite.Y);
        }

        if (keep is { } side)
            count = Cut(corners, count, new Vector4(0, 0, side.X, side.Y), (side.X + side.Y) / 2);
        if (_clip is { } clip)
        {
            count = Cut(corners, count, Vector4.UnitX, clip.Min.X);
            count = Cut(corners, count, Vector4.UnitY, clip.Min.Y);
            count = Cut(corners, count, -Vector4.UnitX, -clip.Max.X);
            count = Cut(corners, count, -Vector4.UnitY, -clip.Max.Y);
        }
        Emit(corners[..count], sprite, QuadList.Pack(color with { A = color.A * Alpha }));
    }

    /// <summary>Keeps the part of a convex outline that reaches at least so far along an axis.</summary>
    private static int Cut(Span<Vector4> corners, int count, Vector4 axis, float least)
    {
        Span<Vector4> kept = stackalloc Vector4[2 * MostCorners];
        int keptCount = 0;
        for (int i = 0; i < count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % count]);
            var (start, end) = (Vector4.Dot(from, axis) - least, Vector4.Dot(to, axis) - least);
            if (start >= 0)
                kept[keptCount++] = from;
            if (start * end < 0)
                kept[keptCount++] = Vector4.Lerp(from, to, start / (start - end));
        }
        keptCount = Math.Min(keptCount, MostCorners);
        kept[..keptCount].CopyTo(corners);
        return keptCount;
    }

    private readonly void Emit(ReadOnlySpan<Vector4> corners, Sprite sprite, uint color)
    {
        for (int i = 1; i + 1 < corners.Length; i += 2)
        {
            var (page, area) = sprite.Region;
            quads.Add(
                page,
                Vertex(corners[0], area, color),
                Vertex(corners[i], area, color),
                Vertex(corners[i + 1], area, color),
                Vertex(corners[Math.Min(i + 2, corners.Length - 1)], area, color)
            );
        }
    }

    private readonly QuadVertex Vertex(Vector4 corner, Rect area, uint color) =>
        new(
            Vector3.Transform(new Vector3(corner.X, corner.Y, 0), fromCanvas),
            area.Min + area.Size * new Vector2(corner.Z, corner.W),
            color
        );
}
