namespace Velorix.Engine;

/// <summary>Triangles that never change. The front of a, b, c is the side that cross(b - a, c - a) points to.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    public Bounds Bounds { get; } = Bounds.Of(vertices.Select(vertex => vertex.Position));

    public int TriangleCount => Indices.Length / 3;
}
