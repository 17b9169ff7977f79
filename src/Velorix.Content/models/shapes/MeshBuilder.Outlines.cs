namespace Velorix.Content;

public sealed partial class MeshBuilder
{
    /// <summary>Fills an outline in the xy plane, concave or not, so that it looks toward -z.</summary>
    public void Shape(ReadOnlySpan<Vector2> outline, Paint paint, float z = 0)
    {
        var clockwise = Outlines.Clockwise(outline);
        AddCap(clockwise, z, SpreadOver(clockwise, paint));
    }

    /// <summary>Gives an outline in the xy plane a depth, half to each side. A bevel draws both faces in by that much.</summary>
    public void Extrude(ReadOnlySpan<Vector2> outline, float depth, Paint paint, float bevel = 0, Sides omit = Sides.None)
    {
        var rim = Outlines.Clockwise(outline);
        var cap = bevel > 0 ? Outlines.Inset(rim, bevel) : rim;
        var wash = SpreadOver(rim, paint);
        var shoulder = MathF.Max(depth / 2 - bevel, 0);
        AddBand(rim, -shoulder, rim, shoulder, wash);
        foreach (var side in (ReadOnlySpan<Sides>)[Sides.Back, Sides.Front])
        {
            if ((omit & side) != 0)
                continue;
            using var _ = Scaled(1, 1, side == Sides.Back ? 1 : -1);
            AddCap(cap, -depth / 2, wash);
            if (bevel > 0)
                AddBand(cap, -depth / 2, rim, -shoulder, wash);
        }
    }

    /// <summary>Draws an open section along z. Read from left to right, the section looks up.</summary>
    public void Sweep(ReadOnlySpan<Vector2> section, float fromZ, float toZ, Paint paint)
    {
        var wash = SpreadOver(section, paint);
        for (var i = 0; i + 1 < section.Length; i++)
            AddFlat([new(section[i], fromZ), new(section[i], toZ), new(section[i + 1], toZ), new(section[i + 1], fromZ)], wash);
    }

    private static Wash SpreadOver(ReadOnlySpan<Vector2> outline, Paint paint)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var point in outline)
            (low, high) = (MathF.Min(low, point.Y), MathF.Max(high, point.Y));
        return new Wash(paint, low, high);
    }

    private void AddBand(Vector2[] near, float nearZ, Vector2[] far, float farZ, in Wash wash)
    {
        for (var i = 0; i < near.Length; i++)
        {
            var next = (i + 1) % near.Length;
            AddFlat([new(near[i], nearZ), new(far[i], farZ), new(far[next], farZ), new(near[next], nearZ)], wash);
        }
    }

    private void AddCap(Vector2[] clockwise, float z, in Wash wash)
    {
        foreach (var (a, b, c) in Outlines.Triangulate(clockwise))
            AddFlat([new(a, z), new(b, z), new(c, z)], wash);
    }
}
