/*
 * Draws a football on the figure's Plaything mesh: a white ball with dark five-sided patches where
 * the corners of an icosahedron touch it.
 */
namespace Velorix.Content;

/// <summary>What a rider brings along to the menus.</summary>
internal static class Playthings
{
    private const float BallRadius = 0.095f;
    private const float PatchRadius = 0.034f;
    private const float Phi = 1.618f;

    public static Garment Football { get; } = figure =>
    {
        var ball = figure.Plaything;
        // The height equals the radius, so the ball rests on the ground at zero.
        using var _ = ball.At(0.24f, BallRadius, 0.12f);
        ball.Sphere(Vector3.Zero, BallRadius, Palette.White, sides: 12, rings: 8);
        foreach (var direction in IcosahedronCorners())
            ball.Cylinder(direction * (BallRadius * 0.8f), direction * BallRadius, PatchRadius, Palette.Ink, sides: 5);
    };

    /// <summary>
    /// Two signs for each of two lengths in three arrangements give the 12 corners, normalised so
    /// that callers can scale them by a radius.
    /// </summary>
    private static IEnumerable<Vector3> IcosahedronCorners() =>
        from near in (float[])[-1, 1]
        from far in (float[])[-Phi, Phi]
        from corner in (Vector3[])[new(0, near, far), new(near, far, 0), new(far, 0, near)]
        select corner.Normalized;
}
