namespace Velorix.Engine;

/// <summary>
/// A smooth curve through control points in its node's space, measured by arc length. Moving the node or a point
/// rebuilds its table of lengths on the next read.
/// </summary>
public sealed class Spline : Component
{
    private const int StepsPerSpan = 24;

    // Keeps two equal points from dividing by zero.
    private const float MinimumKnotStep = 1e-4f;

    private readonly List<Vector3> points = [];
    private float[] lengths = [0];
    private Vector3[] samples = [];
    private int builtPose = -1;
    private bool pointsChanged = true;

    /// <summary>The control points, in the node's space; the curve passes through each of them.</summary>
    public IReadOnlyList<Vector3> Points => points;

    /// <summary>The first control point, in world space.</summary>
    public Vector3 First => Node.ToWorld(points[0]);

    /// <summary>The last control point, in world space.</summary>
    public Vector3 Last => Node.ToWorld(points[^1]);

    /// <summary>The length of the whole curve in world units.</summary>
    public float Length
    {
        get
        {
            Rebuild();
            return lengths[^1];
        }
    }

    public void SetPoints(IEnumerable<Vector3> localPoints)
    {
        points.Clear();
        points.AddRange(localPoints);
        if (points.Count < 2)
            throw new ArgumentException("A spline needs two points or more.", nameof(localPoints));
        pointsChanged = true;
    }

    public void MovePoint(int index, Vector3 localPoint)
    {
        points[index] = localPoint;
        pointsChanged = true;
    }

    /// <summary>The point at a share of the length (clamped to 0..1), found by arc length.</summary>
    public SplineSample Evaluate(float fraction)
    {
        Rebuild();
        fraction = Maths.Clamp01(fraction);
        var wanted = fraction * lengths[^1];
        var index = Array.BinarySearch(lengths, wanted);
        if (index < 0)
            index = ~index;
        index = Math.Clamp(index, 1, lengths.Length - 1);
        var span = lengths[index] - lengths[index - 1];
        var within = span > 0 ? (wanted - lengths[index - 1]) / span : 0;
        var position = Vector3.Lerp(samples[index - 1], samples[index], within);
        var forward = (samples[index] - samples[index - 1]).Normalized;
        return new SplineSample(position, forward, fraction);
    }

    /// <summary>The point of the curve nearest to a world point.</summary>
    public SplineSample Project(Vector3 worldPoint)
    {
        Rebuild();
        var bestFraction = 0f;
        var bestDistance = float.PositiveInfinity;
        for (var i = 1; i < samples.Length; i++)
        {
            var (from, to) = (samples[i - 1], samples[i]);
            var along = to - from;
            var reach = along.LengthSquared();
            var t = reach > 0 ? Maths.Clamp01(Vector3.Dot(worldPoint - from, along) / reach) : 0;
            var distance = Vector3.DistanceSquared(worldPoint, from + along * t);
            if (distance < bestDistance)
                (bestDistance, bestFraction) = (distance, Maths.Blend(lengths[i - 1], lengths[i], t));
        }

        return Evaluate(lengths[^1] > 0 ? bestFraction / lengths[^1] : 0);
    }

    private void Rebuild()
    {
        if (!pointsChanged && builtPose == Node.PoseVersion)
            return;
        if (points.Count < 2)
            throw new InvalidOperationException("The spline has no points yet.");

        var spans = points.Count - 1;
        var count = spans * StepsPerSpan + 1;
        if (samples.Length != count)
            (samples, lengths) = (new Vector3[count], new float[count]);
        for (var i = 0; i < count - 1; i++)
            samples[i] = Node.ToWorld(CurveAt(i / StepsPerSpan, i % StepsPerSpan / (float)StepsPerSpan));
        samples[^1] = Node.ToWorld(points[^1]);
        lengths[0] = 0;
        for (var i = 1; i < count; i++)
            lengths[i] = lengths[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        pointsChanged = false;
        builtPose = Node.PoseVersion;
    }

    // A centripetal Catmull-Rom span, which neither loops nor overshoots where the points are unevenly spaced. Past
    // the ends the neighbour is mirrored, so the curve leaves its end points heading straight for the next one.
    private Vector3 CurveAt(int span, float t)
    {
        var p1 = points[span];
        var p2 = points[span + 1];
        var p0 = span > 0 ? points[span - 1] : 2 * p1 - p2;
        var p3 = span + 2 < points.Count ? points[span + 2] : 2 * p2 - p1;
        var t1 = Knot(0, p0, p1);
        var t2 = Knot(t1, p1, p2);
        var t3 = Knot(t2, p2, p3);
        var at = Maths.Blend(t1, t2, t);
        var a1 = Mix(p0, p1, 0, t1, at);
        var a2 = Mix(p1, p2, t1, t2, at);
        var a3 = Mix(p2, p3, t2, t3, at);
        var b1 = Mix(a1, a2, 0, t2, at);
        var b2 = Mix(a2, a3, t1, t3, at);
        return Mix(b1, b2, t1, t2, at);
    }

    private static float Knot(float previous, Vector3 from, Vector3 to) =>
        previous + MathF.Max(MathF.Sqrt(Vector3.Distance(from, to)), MinimumKnotStep);

    private static Vector3 Mix(Vector3 a, Vector3 b, float ta, float tb, float t) =>
        tb == ta ? a : ((tb - t) * a + (t - ta) * b) / (tb - ta);
}
