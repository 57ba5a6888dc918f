/*
 * Uploads a list's vertices afresh at each call and draws them batch by batch, with one texture
 * page and one draw call for each. All quads share one index pattern, held in a buffer that grows
 * when a list outruns it, and a page gets its texture the first time a batch needs it.
 */
using Silk.NET.OpenGL;

namespace Quillfen.Desktop;

/// <summary>Draws lists of textured quads: particles, trails, sprites and the whole interface.</summary>
sealed unsafe class QuadDrawer
{
    private static readonly int[] Corners = [0, 1, 2, 0, 2, 3];

    private readonly GL _gl;
    private readonly Quality _quality;
    private readonly ShaderProgram _shader;
    private readonly Dictionary<AtlasPage, PageTexture> _textures = [];
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private int _indexedQuads;

    public QuadDrawer(GL gl, Quality quality)
    {
        (_gl, _quality) = (gl, quality);
        _shader = new ShaderProgram(gl, "quad");
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.EnableAttributes(0, 3);
        gl.Floats<QuadVertex>(0, 3, 0);
        gl.Floats<QuadVertex>(1, 2, sizeof(Vector3));
        gl.Bytes<QuadVertex>(2, sizeof(Vector3) + sizeof(Vector2));
    }

    /// <returns>How many draw calls it took.</returns>
    public int Draw(QuadList list, in Matrix4x4 toClip)
    {
        if (list.Batches.IsEmpty)
            return 0;
        _shader.Use();
        _shader.Set("toClip", toClip);
        // The vertex array also remembers the index buffer, so it must be bound before
        // IndexAtLeast uploads one.
        _gl.BindVertexArray(_layout);
        _gl.Upload(BufferTargetARB.ArrayBuffer, _vertices, list.Vertices, BufferUsageARB.StreamDraw);
        IndexAtLeast(list.Vertices.Length / 4);
        foreach (var (page, first, count) in list.Batches)
        {
            if (!_textures.TryGetValue(page, out var texture))
                texture = _textures[page] = new PageTexture(_gl, page, _quality);
            texture.Bind();
            // Batches count in quads, the driver in bytes: first = 10 starts at 10 * 6 * 4 = 240.
            var start = (void*)(first * Corners.Length * sizeof(int));
            _gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)(count * Corners.Length),
                DrawElementsType.UnsignedInt,
                start
            );
        }
        return list.Batches.Length;
    }

    private void IndexAtLeast(int quads)
    {
        if (quads <= _indexedQuads)
            return;
        // Doubling spares an upload at each small growth: 100 quads make room for 200, and the
        // next upload waits for 201.
        _indexedQuads = quads * 2;
        int[] indices = new int[_indexedQuads * Corners.Length];
        // Index 8 belongs to quad 1 at corner 2, so it becomes 1 * 4 + 2 = 6.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / Corners.Length * 4 + Corners[i % Corners.Length];
        _gl.Upload<int>(BufferTargetARB.ElementArrayBuffer, _indices, indices, BufferUsageARB.StaticDraw);
    }
}
