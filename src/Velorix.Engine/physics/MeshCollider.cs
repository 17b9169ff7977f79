namespace Velorix.Engine;

/// <summary>
/// The surface of a mesh, which rays hit only from the front. Its triangles are taken in runs in the order they were built,
/// and a query tests those of a run only if it meets the box around them: a mesh built row by row is queried quickly.
/// </summary>
public sealed class MeshCollider : Collider
{
    // Lets a ray down the seam of two triangles hit at least one of them.
    private const float EdgeTolerance = 1e-4f;

    private const int RunLength = 32;

    // How much a run's box is widened, so that a ray that grazes its edge still tests its triangles.
    private const float RunMargin = 1e-3f;

    // The box around each run of triangles, made at the first query: the mesh never changes.
    private Bounds[]? runs;

    public required Mesh Mesh { get; init; }

    private protected override Bounds LocalBounds => Mesh.Bounds;

    private protected override bool CastLocal(
        Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = maxDistance;
        normal = Vector3.Zero;
        var runs = Runs;
        for (var run = 0; run < runs.Length; run++)
        {
            if (!runs[run].Meets(origin, origin + direction * distance))
                continue;
            for (var triangle = run * RunLength; triangle < Math.Min((run + 1) * RunLength, Mesh.TriangleCount); triangle++)
                Cast(triangle, origin, direction, ref distance, ref normal);
        }

        return normal != Vector3.Zero;
    }

    private protected override bool OverlapsLocal(in Bounds box)
    {
        var runs = Runs;
        for (var run = 0; run < runs.Length; run++)
        {
            if (!runs[run].Overlaps(box))
                continue;
            for (var triangle = run * RunLength; triangle < Math.Min((run + 1) * RunLength, Mesh.TriangleCount); triangle++)
            {
                if (Overlaps(triangle, box))
                    return true;
            }
        }

        return false;
    }

    private Bounds[] Runs => runs ??= RunBoxes();

    private Bounds[] RunBoxes()
    {
        var boxes = new Bounds[(Mesh.TriangleCount + RunLength - 1) / RunLength];
        for (var run = 0; run < boxes.Length; run++)
        {
            var (a, _, _) = Corners(run * RunLength);
            var box = new Bounds(a, a);
            for (var triangle = run * RunLength; triangle < Math.Min((run + 1) * RunLength, Mesh.TriangleCount); triangle++)
            {
                var (b, c, d) = Corners(triangle);
                box = box.Including(b).Including(c).Including(d);
            }

            boxes[run] = new Bounds(box.Min - new Vector3(RunMargin), box.Max + new Vector3(RunMargin));
        }

        return boxes;
    }

    // Takes the triangle's hit if it is nearer than the nearest so far.
    private void Cast(int triangle, Vector3 origin, Vector3 direction, ref float distance, ref Vector3 normal)
    {
        var (a, b, c) = Corners(triangle);
        var face = Vector3.Cross(b - a, c - a);
        var approach = -Vector3.Dot(face, direction);
        if (approach <= 0)
            return;

        var along = Vector3.Dot(face, origin - a) / approach;
        var sideways = Vector3.Cross(origin - a, direction);
        var u = Vector3.Dot(c - a, sideways) / approach;
        var v = -Vector3.Dot(b - a, sideways) / approach;
        if (along >= 0 && along <= distance && u >= -EdgeTolerance && v >= -EdgeTolerance && u + v <= 1 + EdgeTolerance)
            (distance, normal) = (along, face);
    }

    private bool Overlaps(int triangle, in Bounds box)
    {
        var (a, b, c) = Corners(triangle);
        var face = Vector3.Cross(b - a, c - a);
        var crossesPlane = MathF.Abs(Vector3.Dot(face, box.Centre - a)) <= Vector3.Dot(Vector3.Abs(face), box.HalfSize);
        return crossesPlane && new Bounds(a, a).Including(b).Including(c).Overlaps(box);
    }

    private (Vector3 A, Vector3 B, Vector3 C) Corners(int triangle) => (
        Mesh.Vertices[Mesh.Indices[triangle * 3]].Position,
        Mesh.Vertices[Mesh.Indices[triangle * 3 + 1]].Position,
        Mesh.Vertices[Mesh.Indices[triangle * 3 + 2]].Position);
}
