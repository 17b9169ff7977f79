namespace Velorix.Engine;

/// <summary>The light, the fog and the world bend, which all materials share.</summary>
public static class Atmosphere
{
    /// <summary>How far from the camera, along z, the world stays straight.</summary>
    public const float BendStart = 6;

    /// <summary>At a bend of one half, the road sinks from a rider's view about 65 units ahead.</summary>
    internal const float BendScale = 0.0013f;

    /// <summary>How far the world curves sideways (x) and vertically (y) with distance. It changes only the drawing.</summary>
    public static Vector2 Bend { get; set; }

    public static float FogStart { get; set; } = 80;

    public static float FogEnd { get; set; } = 160;

    public static Color FogColor { get; set; } = Color.Hex(0xC9E8FA);

    /// <summary>The direction toward the key light.</summary>
    public static Vector3 SunDirection { get; set; } = new Vector3(0.45f, 0.8f, -0.4f).Normalized;

    public static Color SunColor { get; set; } = new(0.56f, 0.5f, 0.38f);

    /// <summary>The fill on faces that look up.</summary>
    public static Color SkyLight { get; set; } = new(0.62f, 0.66f, 0.76f);

    /// <summary>The fill on faces that look down.</summary>
    public static Color GroundLight { get; set; } = new(0.52f, 0.49f, 0.52f);
}
