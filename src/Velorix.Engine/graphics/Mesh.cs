namespace Velorix.Engine;

/// <summary>Triangles that never change. The front of a, b, c is the side that cross(b - a, c - a) points to.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    public Bounds Bounds { get; } = BoundsOf(vertices);

    public int TriangleCount => Indices.Length / 3;

    private static Bounds BoundsOf(Vertex[] vertices)
    {
        var bounds = vertices.Length > 0 ? Bounds.Around(vertices[0].Position, Vector3.Zero) : default;
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
