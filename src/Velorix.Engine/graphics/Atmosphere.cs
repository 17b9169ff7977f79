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
    public static Vector3 SunDirection { get; set; } = new Vector3(0.34f, 0.72f, -0.6f).Normalized;

    public static Color SunColor { get; set; } = new(0.5f, 0.44f, 0.3f);

    /// <summary>The fill on faces that look up.</summary>
    public static Color SkyLight { get; set; } = new(0.7f, 0.74f, 0.83f);

    /// <summary>The fill on faces that look down.</summary>
    public static Color GroundLight { get; set; } = new(0.65f, 0.63f, 0.69f);

    /// <summary>The fill on faces that are turned away from the sun along z, for views that look into it.</summary>
    public static Color BackLight { get; set; } = new(0, 0, 0);
}
