namespace Velorix.Content;

/// <summary>Headgear.</summary>
internal static partial class Hats
{
    /// <param name="peakYaw">Where the peak points: 180 wears it backward.</param>
    public static Garment Cap(Color crown, Color peak, float peakYaw = 0) => figure =>
    {
        var hat = figure.Hat;
        hat.SkullCap(Paint.Shaded(crown, 0.2f), 0.032f, rim: 19, tilt: 17);
        using var tipped = hat.Turned(-17, 0, 0);
        hat.Sphere(new(0, 0.202f, 0), 0.02f, peak, 5, 3);
        using var turned = hat.Turned(0, peakYaw, 0);
        using var raised = hat.At(new Vector3(0, 0.075f, 0.16f), new Vector3(peakYaw == 0 ? 0 : -20, 0, 0));
        hat.Ellipsoid(new(0, 0, 0.03f), new Vector3(0.135f, 0.016f, 0.125f), peak, 10, 2);
    };
}
