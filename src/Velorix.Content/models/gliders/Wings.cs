namespace Velorix.Content;

/// <summary>The kinds of wing, and the trimmings that go on them. Outlines are the right half seen from above, nose first.</summary>
internal static partial class Wings
{
    private const float Billow = 0.1f;

    /// <summary>Cloth panels that fan out from the first point of the outline, with a spar along the leading edge.</summary>
    public static WingPart Sail(Vector2[] outline, Color spar, params Color[] panels) => mesh => mesh.Mirror(() =>
    {
        Vector3[] rim = [.. outline.Select(Draped)];
        for (var i = 1; i + 1 < rim.Length; i++)
            mesh.Sheet([rim[0], rim[i], rim[i + 1]], panels[(i - 1) % panels.Length]);
        mesh.Tube([rim[0], rim[1]], 0.028f, spar, 5, 0.016f);
        mesh.Tube([rim[0], rim[^1]], 0.016f, spar, 4);
    });

    private static Vector3 Draped(Vector2 point) => new(point.X, Billow * MathF.Sin(point.X * 2.4f), point.Y);
}
