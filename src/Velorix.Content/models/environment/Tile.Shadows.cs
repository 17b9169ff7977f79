namespace Velorix.Content;

internal sealed partial class Tile
{
    private const float ShadowLift = 0.015f;

    private static readonly Color shadowColor = Color.Hex(0x1B1F5E, 0.24f);
    private static readonly Vector2[] blob = Outlines.Circle(1, 8);

    /// <summary>Paints the sun's shadow of a flat convex face, given in the scenery's current frame, on the ground.</summary>
    public void CastShadow(params ReadOnlySpan<Vector3> face)
    {
        Span<Vector2> outline = stackalloc Vector2[face.Length];
        for (var i = 0; i < face.Length; i++)
            outline[i] = ShadowOf(face[i]);
        Shade(outline);
    }

    /// <summary>Paints the shadow of a ball.</summary>
    public void CastShadow(Vector3 centre, float radius)
    {
        var middle = ShadowOf(centre);
        var scaled = Vector3.Distance(Scenery.Locate(centre), Scenery.Locate(centre + Vector3.Up * radius));
        Span<Vector2> outline = stackalloc Vector2[blob.Length];
        for (var i = 0; i < blob.Length; i++)
            outline[i] = middle + blob[i] * scaled;
        Shade(outline);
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
    private void Shade(ReadOnlySpan<Vector2> outline)
    {
        Span<Vector3> points = stackalloc Vector3[outline.Length];
        for (var i = 0; i < outline.Length; i++)
            points[i] = new Vector3(outline[i].X, ShadowLift, Math.Clamp(outline[i].Y, Stretch.Whole.From, Stretch.Whole.To));
        using (OnSlope(shadows))
            shadows.Face(points, shadowColor);
    }
}
