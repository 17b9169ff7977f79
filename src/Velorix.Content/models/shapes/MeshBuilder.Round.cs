namespace Velorix.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A smooth profile keeps a hard edge where it turns by more than about 65 degrees.</summary>
    private const float CreaseCosine = 0.42f;

    private const int FewestSides = 3;
    private const int FewestRings = 2;

    // Models are built on several threads, and each is built whole on one.
    [ThreadStatic]
    private static float sideShare;

    /// <summary>Whether round shapes are shaded as curved surfaces; otherwise each facet shows.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>
    /// Until the scope is disposed, round shapes that this thread builds have only a share of their sides and rings: for
    /// a cheaper copy of a model that is seen beside the full one.
    /// </summary>
    public static Detail Coarsely(float share)
    {
        var outer = sideShare;
        sideShare = share;
        return new Detail(outer);
    }

    private static int Fewer(int count, int fewest) =>
        sideShare > 0 ? Math.Max(fewest, (int)MathF.Round(count * sideShare)) : count;

    /// <summary>Spins a profile of (radius, y) points, given from the bottom up, about the y axis.</summary>
    public void Lathe(Vector3 origin, ReadOnlySpan<Vector2> profile, Paint paint, int sides = 10, float degrees = 360)
    {
        sides = Fewer(sides, FewestSides);
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var point in profile)
            (low, high) = (MathF.Min(low, point.Y), MathF.Max(high, point.Y));
        var wash = new Wash(paint, origin.Y + low, origin.Y + high);

        Span<Vector3> spokes = stackalloc Vector3[sides + 1];
        for (var i = 0; i <= sides; i++)
        {
            var (sine, cosine) = MathF.SinCos(degrees * i / sides % 360 * Maths.ToRadians);
            spokes[i] = new Vector3(cosine, 0, sine);
        }

        for (var ring = 0; ring + 1 < profile.Length; ring++)
        {
            var (lower, upper) = (profile[ring], profile[ring + 1]);
            var (lowerNormal, upperNormal) = (ProfileNormal(profile, ring, -1), ProfileNormal(profile, ring, 1));
            for (var i = 0; i < sides; i++)
            {
                var (a, b) = (spokes[i], spokes[i + 1]);
                AddCurved(
                    [origin + Spin(lower, a), origin + Spin(upper, a), origin + Spin(upper, b), origin + Spin(lower, b)],
                    [Spin(lowerNormal, a), Spin(upperNormal, a), Spin(upperNormal, b), Spin(lowerNormal, b)],
                    wash);
            }
        }
    }

    /// <summary>A cylinder between two points; with an <paramref name="endRadius"/> it tapers.</summary>
    public void Cylinder(
        Vector3 from, Vector3 to, float radius, Paint paint, int sides = 8, float? endRadius = null, bool caps = true)
    {
        var length = Vector3.Distance(from, to);
        var tipRadius = endRadius ?? radius;
        using var _ = At(from, Quaternion.Between(Vector3.Up, to - from));
        Lathe(Vector3.Zero, [new(radius, 0), new(tipRadius, length)], paint, sides);
        if (!caps)
            return;

        Disc(Vector3.Up * length, tipRadius, paint.Top, sides);
        using (Scaled(1, -1, 1))
            Disc(Vector3.Zero, radius, paint.Bottom, sides);
    }

    public void Cone(Vector3 foot, Vector3 tip, float radius, Paint paint, int sides = 8, bool caps = true) =>
        Cylinder(foot, tip, radius, paint, sides, endRadius: 0, caps);

    /// <summary>A cylinder with round ends, centred on the two points: a limb, a grip.</summary>
    public void Capsule(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 8, float? endRadius = null)
    {
        const float Shoulder = 0.7f;
        var length = Vector3.Distance(from, to);
        var tip = endRadius ?? radius;
        using var _ = At(from, Quaternion.Between(Vector3.Up, to - from));
        Lathe(Vector3.Zero,
        [
            new(0, -radius), new(radius * Shoulder, -radius * Shoulder), new(radius, 0),
            new(tip, length), new(tip * Shoulder, length + tip * Shoulder), new(0, length + tip),
        ], paint, sides);
    }

    /// <summary>A level circle that looks up.</summary>
    public void Disc(Vector3 centre, float radius, Color color, int sides = 10)
    {
        sides = Fewer(sides, FewestSides);
        Span<Vector3> rim = stackalloc Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sine, cosine) = MathF.SinCos(-MathF.Tau * i / sides);
            rim[i] = centre + new Vector3(cosine, 0, sine) * radius;
        }

        Face(rim, color);
    }

    public void Sphere(Vector3 centre, float radius, Paint paint, int sides = 10, int rings = 6) =>
        Ellipsoid(centre, new Vector3(radius), paint, sides, rings);

    public void Ellipsoid(Vector3 centre, Vector3 radii, Paint paint, int sides = 10, int rings = 6)
    {
        using (At(centre, scale: radii))
            Lathe(Vector3.Zero, Outlines.Arc(Vector2.Zero, 1, -90, 90, Fewer(rings, FewestRings)), paint, sides);
    }

    /// <summary>The upper half of an ellipsoid, open below.</summary>
    public void Dome(Vector3 centre, Vector3 radii, Paint paint, int sides = 10, int rings = 3)
    {
        using (At(centre, scale: radii))
            Lathe(Vector3.Zero, Outlines.Arc(Vector2.Zero, 1, 0, 90, Fewer(rings, FewestRings)), paint, sides);
    }

    /// <summary>A ring that lies level. A part of one starts at +x and runs toward +z.</summary>
    public void Torus(
        Vector3 centre, float radius, float tubeRadius, Paint paint, int sides = 16, int tubeSides = 6, float degrees = 360) =>
        Lathe(centre, Outlines.Arc(new Vector2(radius, 0), tubeRadius, -180, 180, tubeSides), paint, sides, degrees);

    /// <summary>A pipe through the points of a path; with an <paramref name="endRadius"/> it tapers.</summary>
    public void Tube(
        ReadOnlySpan<Vector3> path, float radius, Paint paint, int sides = 6, float? endRadius = null, bool caps = true)
    {
        sides = Fewer(sides, FewestSides);
        var (low, high) = HeightRange(path);
        var wash = new Wash(paint, low - radius, high + radius);
        Span<Vector3> normals = stackalloc Vector3[path.Length * sides];
        Span<Vector3> points = stackalloc Vector3[path.Length * sides];
        var (heading, twist) = (Vector3.Up, Quaternion.Identity);
        for (var ring = 0; ring < path.Length; ring++)
        {
            var tangent = (path[ring] - path[Math.Max(ring - 1, 0)]).Normalized
                + (path[Math.Min(ring + 1, path.Length - 1)] - path[ring]).Normalized;
            (heading, twist) = (tangent, Quaternion.Between(heading, tangent) * twist);
            var ringRadius = Maths.Blend(radius, endRadius ?? radius, ring / (path.Length - 1f));
            for (var i = 0; i < sides; i++)
            {
                var (sine, cosine) = MathF.SinCos(MathF.Tau * i / sides);
                normals[ring * sides + i] = twist.Rotate(new Vector3(cosine, 0, sine));
                points[ring * sides + i] = path[ring] + normals[ring * sides + i] * ringRadius;
            }
        }

        for (var a = 0; a + sides < points.Length; a++)
        {
            var b = a - a % sides + (a + 1) % sides;
            AddCurved(
                [points[a], points[a + sides], points[b + sides], points[b]],
                [normals[a], normals[a + sides], normals[b + sides], normals[b]],
                wash);
        }

        if (!caps)
            return;
        AddFacing(points[..sides], path[0] - path[1], wash);
        AddFacing(points[^sides..], heading, wash);
    }

    private static Vector3 Spin(Vector2 point, Vector3 spoke) => spoke * point.X + Vector3.Up * point.Y;

    /// <summary>The normal at the start (-1) or end (1) of one stretch of a profile.</summary>
    private static Vector2 ProfileNormal(ReadOnlySpan<Vector2> profile, int stretch, int end)
    {
        var normal = StretchNormal(profile, stretch);
        var count = profile.Length - 1;
        var neighbour = stretch + end;
        if (Vector2.Distance(profile[0], profile[^1]) < Tolerance)
            neighbour = (neighbour + count) % count;

        var onAxis = MathF.Abs(profile[end < 0 ? stretch : stretch + 1].X) < Tolerance;
        var other = neighbour >= 0 && neighbour < count ? StretchNormal(profile, neighbour)
            : onAxis ? normal with { X = -normal.X }
            : normal;
        return Vector2.Dot(normal, other) > CreaseCosine ? normal + other : normal;
    }

    private static Vector2 StretchNormal(ReadOnlySpan<Vector2> profile, int stretch)
    {
        var along = profile[stretch + 1] - profile[stretch];
        return new Vector3(along.Y, -along.X, 0).Normalized.XY;
    }

    private void AddCurved(ReadOnlySpan<Vector3> points, ReadOnlySpan<Vector3> normals, in Wash wash)
    {
        if (!Smooth)
        {
            AddFlat(points, wash);
            return;
        }

        Span<Corner> corners = stackalloc Corner[points.Length];
        for (var i = 0; i < points.Length; i++)
            corners[i] = wash.Corner(points[i], normals[i]);
        AddFace(corners, smooth: true);
    }

    /// <summary>Restores the detail that was in force before <see cref="Coarsely"/>.</summary>
    public readonly struct Detail(float outer) : IDisposable
    {
        public void Dispose() => sideShare = outer;
    }
}
