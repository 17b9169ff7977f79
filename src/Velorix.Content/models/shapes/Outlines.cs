/*
 * Makes flat outlines and 3D paths as point arrays, and holds the steps that fit an outline for
 * filling. Arc is the base of Circle and RoundedRectangle, and Star scales the points of a Circle.
 * With positive sizes these three run counter-clockwise, while Inset and Triangulate expect
 * clockwise input, so an outline goes through Clockwise first. No state is kept between calls.
 */
namespace Velorix.Content;

/// <summary>Flat outlines and curves to fill, extrude, spin or follow. Angles run from +x toward +y.</summary>
public static class Outlines
{
    /// <summary>The <paramref name="steps"/> + 1 points of an arc.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps)
    {
        // Both ends are included, so steps must be at least 1: at 0 the share below would be 0 /
        // 0.
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
            points[i] = centre + Direction(float.Lerp(fromDegrees, toDegrees, (float)i / steps)) * radius;
        return points;
    }

    /// <summary>
    /// Starts at the top. The point at 450 degrees repeats the one at 90, so it is cut off: 4 sides
    /// give 90, 180, 270 and 360.
    /// </summary>
    public static Vector2[] Circle(float radius, int sides = 12, Vector2 centre = default) =>
        Arc(centre, radius, 90, 450, sides)[..^1];

    /// <summary>
    /// Five points take ten directions, 36 degrees apart, with the even ones on the outer radius,
    /// so a tip points straight up.
    /// </summary>
    public static Vector2[] Star(float outerRadius, float innerRadius, int points = 5) =>
        [.. Circle(1, points * 2).Select((direction, i) => direction * (i % 2 == 0 ? outerRadius : innerRadius))];

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 2)
    {
        // The centre of the top right corner's arc, mirrored for the rest. The radius must not
        // exceed half the shorter side, or the centres change sides.
        var (x, y) = (width / 2 - radius, height / 2 - radius);
        return
        [
            .. Arc(new(x, y), radius, 0, 90, steps), .. Arc(new(-x, y), radius, 90, 180, steps),
            .. Arc(new(-x, -y), radius, 180, 270, steps), .. Arc(new(x, -y), radius, 270, 360, steps),
        ];
    }

    /// <summary>A rounded path through the points, with <paramref name="steps"/> stretches between each two.</summary>
    public static Vector3[] Curve(ReadOnlySpan<Vector3> through, int steps = 3)
    {
        var path = new List<Vector3>();
        for (var i = 0; i + 1 < through.Length; i++)
        {
            // Each stretch is a cubic Bézier whose handles follow the neighbouring points; at the
            // ends the point itself stands in. For x = 0, 6, 12 the first handles are 1 and 4.
            var (from, to) = (through[i], through[i + 1]);
            var leaving = from + (to - through[Math.Max(i - 1, 0)]) / 6;
            var arriving = to - (through[Math.Min(i + 2, through.Length - 1)] - from) / 6;
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                var u = 1 - t;
                path.Add(u * u * u * from + 3 * u * u * t * leaving + 3 * u * t * t * arriving + t * t * t * to);
            }
        }

        // Each stretch leaves out its own end, because the next one starts there, so the last
        // point is added here. An empty span throws.
        return [.. path, through[^1]];
    }

    public static Vector2 Direction(float degrees) =>
        new(MathF.Cos(degrees * Maths.ToRadians), MathF.Sin(degrees * Maths.ToRadians));

    /// <summary>A clockwise outline with each edge moved inward.</summary>
    internal static Vector2[] Inset(Vector2[] outline, float distance)
    {
        Vector2 At(int i) => outline[(i + outline.Length) % outline.Length];
        return [.. outline.Select((point, i) => point + Mitre(At(i - 1), point, At(i + 1)) * distance)];
    }

    /// <summary>The step from a corner to the line that runs one unit to the right of both its edges.</summary>
    internal static Vector2 Mitre(Vector2 before, Vector2 corner, Vector2 after)
    {
        const float SharpestJoint = 0.45f;
        var (arriving, leaving) = (RightOf(corner - before), RightOf(after - corner));
        // At a right angle the normals add up to (1, 1) and the divisor is 1. The floor of 0.45
        // limits the spike when the path nearly doubles back.
        return (arriving + leaving) / MathF.Max(1 + Vector2.Dot(arriving, leaving), SharpestJoint);
    }

    internal static Vector2[] Clockwise(ReadOnlySpan<Vector2> outline)
    {
        // Sums twice the signed area, which is positive for a counter-clockwise outline. Only the
        // copy is reversed, not the caller's points.
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
            area += Turn(Vector2.Zero, outline[i], outline[(i + 1) % outline.Length]);

        var points = outline.ToArray();
        if (area > 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Cuts a clockwise outline into triangles, one ear at a time.</summary>
    internal static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(Vector2[] outline)
    {
        var left = outline.ToList();
        // A full round without an ear ends the loop, so an outline that crosses itself cannot keep
        // it running.
        for (int i = 0, misses = 0; left.Count >= 3 && misses < left.Count; i++)
        {
            i %= left.Count;
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            if (!IsEar(left, a, b, c))
            {
                misses++;
                continue;
            }

            yield return (a, b, c);
            left.RemoveAt(i);
            misses = 0;
        }
    }

    private static bool IsEar(List<Vector2> outline, Vector2 a, Vector2 b, Vector2 c)
    {
        foreach (var point in outline)
        {
            var isCorner = point == a || point == b || point == c;
            // Corners are matched by value, so a repeated point does not block its own ear. A flat
            // triangle is never blocked, which lets corners on a straight line be removed.
            if (!isCorner && Turn(a, b, point) <= 0 && Turn(b, c, point) <= 0 && Turn(c, a, point) <= 0 && Turn(a, b, c) != 0)
                return false;
        }

        return Turn(a, b, c) <= 0;
    }

    /// <summary>
    /// Twice the signed area of the triangle: positive when c lies left of the line from a to b,
    /// zero when on it.
    /// </summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector2 RightOf(Vector2 along) => new Vector3(along.Y, -along.X, 0).Normalized.XY;
}
