namespace Velorix.Engine;

/// <summary>The eye, lens and surroundings from which one picture of the world is drawn.</summary>
/// <param name="FieldOfView">Vertical, in degrees.</param>
public readonly record struct Viewpoint(
    Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect, float Near, float Far)
{
    public LayerMask Layers { get; init; } = LayerMask.All;

    public Vector3 SunDirection { get; init; } = Atmosphere.SunDirection;

    /// <summary>Whether the fog and the world bend apply.</summary>
    public bool Outdoors { get; init; }

    /// <summary>The point that the picture is of, which no model that gives way may hide.</summary>
    public Vector3? Subject { get; init; }

    /// <summary>
    /// How far a point moves for the square of its distance, along z, beyond <see cref="Atmosphere.BendStart"/>.
    /// </summary>
    public Vector2 Curvature => Outdoors ? Atmosphere.Bend * Atmosphere.BendScale : Vector2.Zero;

    /// <summary>Half the picture's width and height, one unit ahead of the eye.</summary>
    public Vector2 Slopes => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView * Maths.ToRadians / 2);

    /// <summary>The way to a light over the shoulder of an eye, for a model that poses for it.</summary>
    public static Vector3 StudioLight(Quaternion eye) => eye.Rotate(new Vector3(-0.45f, 0.6f, -0.66f));
}
