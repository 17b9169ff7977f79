namespace Velorix.Engine;

/// <summary>Queries against the running colliders as they stand now. None allocates.</summary>
/// <remarks>A ray that starts inside a collider does not hit it. Without a mask every layer counts.</remarks>
public static class Physics
{
    private static readonly Vector3 Margin = new(0.001f);

    /// <summary>Finds the nearest hit. A miss zeroes <paramref name="hit"/>.</summary>
    public static bool Ray(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance, LayerMask? layers = null)
    {
        hit = default;
        return Rays(origin, direction, new Span<RayHit>(ref hit), maxDistance, layers) > 0;
    }

    /// <summary>
    /// Fills the buffer with the nearest hits, one a collider, nearest first; clears the rest; returns the count.
    /// </summary>
    public static int Rays(Vector3 origin, Vector3 direction, Span<RayHit> hits, float maxDistance, LayerMask? layers = null)
    {
        hits.Clear();
        direction = direction.Normalized;
        var mask = layers ?? LayerMask.All;
        var end = origin + direction * MathF.Min(maxDistance, float.MaxValue);
        var reach = new Bounds(Vector3.Min(origin, end) - Margin, Vector3.Max(origin, end) + Margin);
        var count = 0;
        foreach (var collider in Collider.Running)
        {
            if (mask.Contains(collider.Node.Layer) && collider.Bounds.Overlaps(reach)
                && collider.Cast(origin, direction, maxDistance, out var hit))
                count = InsertByDistance(hits, count, hit);
        }

        return count;
    }

    /// <summary>Whether any collider touches the aligned box.</summary>
    public static bool Overlaps(Vector3 centre, Vector3 halfSize, LayerMask? layers = null)
    {
        var box = new Bounds(centre - halfSize, centre + halfSize);
        var mask = layers ?? LayerMask.All;
        foreach (var collider in Collider.Running)
        {
            if (mask.Contains(collider.Node.Layer) && collider.Overlaps(box))
                return true;
        }

        return false;
    }

    private static int InsertByDistance(Span<RayHit> hits, int count, in RayHit hit)
    {
        var slot = count;
        for (; slot > 0 && hits[slot - 1].Distance > hit.Distance; slot--)
        {
            if (slot < hits.Length)
                hits[slot] = hits[slot - 1];
        }

        if (slot < hits.Length)
            hits[slot] = hit;
        return Math.Min(count + 1, hits.Length);
    }
}
