using System.Runtime.InteropServices;

namespace Quillfen.Engine;

/// <summary>A corner of a flat picture. <c>Color</c> is packed, with alpha multiplied in.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>A run of quads that share a page and can be drawn in one call.</summary>
public readonly record struct QuadBatch(AtlasPage Page, int FirstQuad, int QuadCount);

/// <summary>Textured quads in drawing order, four vertices each, filled anew for every frame.</summary>
public sealed class QuadList
{
    private readonly List<QuadVertex> _vertices = [];
    private readonly List<QuadBatch> _batches = [];

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Packs a colour for a vertex. With no alpha left it covers nothing, and so adds its light.</summary>
    internal static uint Pack(Color color, bool additive = false) =>
        new Color(color.R * color.A, color.G * color.A, color.B * color.A, additive ? 0 : color.A).Pack();

    internal void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
    }

    /// <summary>Adds the parallelogram that spans two edges from its bottom left corner.</summary>
    internal void Add(AtlasRegion region, Vector3 corner, Vector3 across, Vector3 up, uint color)
    {
        var (min, max) = (region.Area.Min, region.Area.Max);
        Add(
            region.Page,
            new(corner, min, color),
            new(corner + up, new(min.X, max.Y), color),
            new(corner + up + across, max, color),
            new(corner + across, new(max.X, min.Y), color)
        );
    }

    /// <summary>Adds a quad from its corners, in order around it.</summary>
    internal void Add(AtlasPage page, QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d)
    {
        if (_batches is [.., var last] && last.Page == page)
            _batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            _batches.Add(new QuadBatch(page, _vertices.Count / 4, 1));
        _vertices.AddRange(a, b, c, d);
    }
}
