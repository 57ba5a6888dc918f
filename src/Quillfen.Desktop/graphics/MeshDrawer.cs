using Silk.NET.OpenGL;

namespace Quillfen.Desktop;

/// <summary>Draws lists of mesh instances with the shader in use. Each mesh is uploaded when it is first needed.</summary>
sealed unsafe class MeshDrawer(GL gl)
{
    private const uint FirstInstanceAttribute = 4;

    // A software renderer only sets its other threads to filling pixels at a flush. Early ones let the two overlap.
    private const int IndicesBetweenFlushes = 45_000;

    private readonly Dictionary<Mesh, uint> _surfaces = [];
    private readonly Dictionary<Mesh, uint> _silhouettes = [];
    private readonly uint _instances = gl.GenBuffer();

    /// <returns>How many draw calls it took.</returns>
    public int Draw(MeshList list, bool shapeOnly = false)
    {
        if (list.Batches.IsEmpty)
            return 0;
        gl.Upload(BufferTargetARB.ArrayBuffer, _instances, list.Instances, BufferUsageARB.StreamDraw);
        var uploaded = shapeOnly ? _silhouettes : _surfaces;
        int unflushed = 0;
        foreach (var (mesh, mirrored, first, count) in list.Batches)
        {
            if (!uploaded.TryGetValue(mesh, out uint layout))
                layout = uploaded[mesh] = shapeOnly ? UploadSilhouette(mesh) : UploadSurface(mesh);
            gl.BindVertexArray(layout);
            PointAtInstance(first);
            gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            gl.DrawElementsInstanced(
                PrimitiveType.Triangles,
                (uint)mesh.Indices.Length,
                DrawElementsType.UnsignedInt,
                null,
                (uint)count
            );

            unflushed += mesh.Indices.Length * count;
            if (unflushed < IndicesBetweenFlushes)
                continue;
            gl.Flush();
            unflushed = 0;
        }
        return list.Batches.Length;
    }

    // OpenGL 3.3 cannot start a draw at any instance but the first, so the attributes move instead.
    private void PointAtInstance(int index)
    {
        int start = index * sizeof(MeshInstance);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        for (int i = 0; i < 3; i++)
        {
            gl.Floats<MeshInstance>(FirstInstanceAttribute + (uint)i, 4, start + i * sizeof(Vector4));
            gl.Bytes<MeshInstance>(
                FirstInstanceAttribute + 3 + (uint)i,
                start + 3 * sizeof(Vector4) + i * sizeof(uint)
            );
        }
    }

    private uint UploadSurface(Mesh mesh)
    {
        uint layout = Upload<Vertex>(mesh.Vertices, mesh.Indices);
        gl.EnableAttributes(1, 3);
        gl.Floats<Vertex>(1, 3, sizeof(Vector3));
        gl.Bytes<Vertex>(2, 2 * sizeof(Vector3));
        gl.Floats<Vertex>(3, 1, 2 * sizeof(Vector3) + sizeof(uint));
        return layout;
    }

    // Flat shading repeats each corner for every face that meets there. A shadow needs it only once.
    private uint UploadSilhouette(Mesh mesh)
    {
        var corners = new OrderedDictionary<Vector3, bool>();
        int[] indices = new int[mesh.Indices.Length];
        for (int i = 0; i < indices.Length; i++)
            corners.TryAdd(mesh.Vertices[mesh.Indices[i]].Position, true, out indices[i]);
        return Upload<Vector3>([.. corners.Keys], indices);
    }

    private uint Upload<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices)
        where T : unmanaged
    {
        uint layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        gl.Upload(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer(), indices, BufferUsageARB.StaticDraw);
        gl.Upload(BufferTargetARB.ArrayBuffer, gl.GenBuffer(), vertices, BufferUsageARB.StaticDraw);
        gl.EnableAttributes(0, 1);
        gl.Floats<T>(0, 3, 0);
        gl.EnableAttributes(FirstInstanceAttribute, 6, perInstance: true);
        return layout;
    }
}
