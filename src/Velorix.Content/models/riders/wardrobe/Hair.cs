namespace Velorix.Content;

/// <summary>Hair styles and beards.</summary>
internal static partial class Hair
{
    /// <summary>Locks across the forehead, swept sideways by <paramref name="sweep"/> degrees.</summary>
    public static Garment Fringe(Color color, float sweep = 12) => figure =>
    {
        foreach (var yaw in (float[])[-48, -24, 0, 24, 48])
            figure.Hat.Tuft(Skull.Point(yaw * 0.8f, 50, 0.012f), Skull.Point(yaw * 1.15f + sweep, 20, 0.02f), 0.042f, color);
        figure.Hat.Mirror(() => figure.Hat.Tuft(Skull.Point(70, 28, 0.005f), Skull.Point(73, -18, 0.008f), 0.03f, color));
    };

    /// <summary>Untidy ends that stick out under a hat.</summary>
    public static Garment Nape(Color color, float length = 0.05f) => figure =>
    {
        for (var yaw = 110; yaw <= 250; yaw += 28)
            figure.Hat.Tuft(Skull.Point(yaw, 0), Skull.Point(yaw, -38, length), 0.048f, Paint.Shaded(color, 0.15f));
    };
}
