namespace Velorix.Engine;

/// <summary>Triangles that never change. The front of a, b, c is the side that cross(b - a, c - a) points to.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    public Bounds Bounds { get; } = BoundsOf(vertices);

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Whether the straight line between two points, in the mesh's own space, passes through a triangle.</summary>
    public bool Meets(Vector3 from, Vector3 to)
    {
        if (!Bounds.Meets(from, to))
            return false;

        var way = to - from;
        for (var i = 0; i + 2 < Indices.Length; i += 3)
        {
            if (Crosses(from, way, Vertices[Indices[i]].Position, Vertices[Indices[i + 1]].Position, Vertices[Indices[i + 2]].Position))
                return true;
        }

        return false;
    }

    /// <summary>Whether the way from <paramref name="start"/> crosses the triangle a, b, c, from either side.</summary>
    private static bool Crosses(Vector3 start, Vector3 way, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(way, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-9f)
            return false;

        var toStart = start - a;
        var u = Vector3.Dot(toStart, p) / determinant;
        if (u is < 0 or > 1)
            return false;

        var q = Vector3.Cross(toStart, ab);
        var v = Vector3.Dot(way, q) / determinant;
        if (v < 0 || u + v > 1)
            return false;

        var t = Vector3.Dot(ac, q) / determinant;
        return t is >= 0 and <= 1;
    }

    private static Bounds BoundsOf(Vertex[] vertices)
    {
        var bounds = vertices.Length > 0 ? Bounds.Around(vertices[0].Position, Vector3.Zero) : default;
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
