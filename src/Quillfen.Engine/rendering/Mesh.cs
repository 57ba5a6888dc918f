namespace Quillfen.Engine;

/// <summary>A corner of a triangle. <c>Color</c> is packed; <c>Glow</c> is how much of it shows without any light.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, float Glow = 0);

/// <summary>Triangles that never change. Seen from outside, each one's corners run clockwise.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Bounds = vertices is [var first, ..] ? new Bounds(first.Position, first.Position) : default;
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Bounds Bounds { get; }
}
