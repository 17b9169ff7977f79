namespace Velorix.Engine;

/// <summary>The surface of a mesh, which rays hit only from the front. Every triangle is tested: keep it coarse.</summary>
public sealed class MeshCollider : Collider
{
    // Lets a ray down the seam of two triangles hit at least one of them.
    private const float EdgeTolerance = 1e-4f;

    public required Mesh Mesh { get; init; }

    private protected override Bounds LocalBounds => Mesh.Bounds;

    private protected override bool CastLocal(
        Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = maxDistance;
        normal = Vector3.Zero;
        for (var triangle = 0; triangle < Mesh.TriangleCount; triangle++)
        {
            var (a, b, c) = Corners(triangle);
            var face = Vector3.Cross(b - a, c - a);
            var approach = -Vector3.Dot(face, direction);
            if (approach <= 0)
                continue;

            var along = Vector3.Dot(face, origin - a) / approach;
            var sideways = Vector3.Cross(origin - a, direction);
            var u = Vector3.Dot(c - a, sideways) / approach;
            var v = -Vector3.Dot(b - a, sideways) / approach;
            if (along >= 0 && along <= distance && u >= -EdgeTolerance && v >= -EdgeTolerance && u + v <= 1 + EdgeTolerance)
                (distance, normal) = (along, face);
        }

        return normal != Vector3.Zero;
    }

    private protected override bool OverlapsLocal(in Bounds box)
    {
        for (var triangle = 0; triangle < Mesh.TriangleCount; triangle++)
        {
            var (a, b, c) = Corners(triangle);
            var face = Vector3.Cross(b - a, c - a);
            var crossesPlane = MathF.Abs(Vector3.Dot(face, box.Centre - a)) <= Vector3.Dot(Vector3.Abs(face), box.HalfSize);
            if (crossesPlane && new Bounds(a, a).Including(b).Including(c).Overlaps(box))
                return true;
        }

        return false;
    }

    private (Vector3 A, Vector3 B, Vector3 C) Corners(int triangle) => (
        Mesh.Vertices[Mesh.Indices[triangle * 3]].Position,
        Mesh.Vertices[Mesh.Indices[triangle * 3 + 1]].Position,
        Mesh.Vertices[Mesh.Indices[triangle * 3 + 2]].Position);
}
