namespace Velorix.Content;

internal sealed partial class Tile
{
    private const float ShadowLift = 0.015f;

    private static readonly Color shadowColor = Color.Hex(0x1B1F5E, 0.2f);
    private static readonly Vector2[] blob = Outlines.Circle(1, 7);

    /// <summary>Paints the sun's shadow of a flat convex face, given in the scenery's current frame, on the ground.</summary>
    public void CastShadow(params ReadOnlySpan<Vector3> face)
    {
        Span<Vector2> outline = stackalloc Vector2[face.Length];
        for (var i = 0; i < face.Length; i++)
            outline[i] = ShadowOf(face[i]);
        Shade(outline);
    }

    /// <summary>Paints the shadow of a ball; a large one gets a soft edge.</summary>
    public void CastShadow(Vector3 centre, float radius)
    {
        const float SoftFrom = 0.5f, Core = 0.7f, Rim = 1.3f;
        var middle = ShadowOf(centre);
        var isSoft = radius > SoftFrom;
        Span<Vector2> core = stackalloc Vector2[blob.Length];
        for (var i = 0; i < blob.Length; i++)
            core[i] = middle + blob[i] * radius * (isSoft ? Core : 1);
        Shade(core);

        for (var i = 0; isSoft && i < blob.Length; i++)
        {
            var next = (i + 1) % blob.Length;
            Shade([core[i], core[next], middle + blob[next] * radius * Rim, middle + blob[i] * radius * Rim], fadedCorners: 2);
        }
    }

    /// <summary>Paints the shadow of a house of some height that stands on the sunny side of the street.</summary>
    public void CastHouseShadow(float frontX, Stretch plot, float height)
    {
        const float SoftEdge = 0.35f;
        var edge = frontX - Sky.ToSun.X / Sky.ToSun.Y * height;
        var (near, far) = (plot.From + 1, plot.To);
        Shade([new(frontX, near - 1), new(frontX, far - 1), new(edge, far), new(edge, near)]);
        Shade([new(edge, near), new(edge, far), new(edge + SoftEdge, far), new(edge + SoftEdge, near)], fadedCorners: 2);
    }

    /// <summary>Paints the shadow of a thin bar.</summary>
    public void CastShadow(Vector3 from, Vector3 to, float width)
    {
        var (a, b) = (ShadowOf(from), ShadowOf(to));
        var across = Vector2.Normalize(new Vector2(b.Y - a.Y, a.X - b.X)) * width / 2;
        Shade([a - across, b - across, b + across, a + across]);
    }

    /// <summary>Darkens the whole road over a stretch.</summary>
    public void ShadeRoad(Stretch along, float halfWidth) =>
        Shade([new(-halfWidth, along.From), new(-halfWidth, along.To), new(halfWidth, along.To), new(halfWidth, along.From)]);

    private Vector2 ShadowOf(Vector3 point)
    {
        var placed = Scenery.Locate(point);
        var fallen = placed - Sky.ToSun * (MathF.Max(placed.Y - HeightAt(placed.Z), 0) / Sky.ToSun.Y);
        return new Vector2(fallen.X, fallen.Z);
    }

    // The next tile may be a hill or a river, so a shadow stops at the end of its own.
    private void Shade(ReadOnlySpan<Vector2> outline, int fadedCorners = 0)
    {
        Span<Vector3> points = stackalloc Vector3[outline.Length];
        Span<Color> colors = stackalloc Color[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            points[i] = new Vector3(outline[i].X, ShadowLift, Math.Clamp(outline[i].Y, Stretch.Whole.From, Stretch.Whole.To));
            colors[i] = i < outline.Length - fadedCorners ? shadowColor : shadowColor with { A = 0 };
        }

        using (OnSlope(shadows))
            shadows.Face(points, colors);
    }
}
