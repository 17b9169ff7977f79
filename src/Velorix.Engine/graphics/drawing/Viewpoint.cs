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

    /// <summary>For an orthographic picture, half its height in world units; 0 for one in perspective.</summary>
    public float OrthographicSize { get; init; }

    public bool IsOrthographic => OrthographicSize > 0;

    /// <summary>The whole picture, as a part of itself.</summary>
    public static Rect Whole => new(0, 0, 1, 1);

    /// <summary>
    /// The part of the picture that is drawn, from its top left corner, as fractions of its width and height: the rest is
    /// hidden behind something else.
    /// </summary>
    public Rect Open { get; init; } = Whole;

    /// <summary>
    /// How far a point moves for the square of its distance, along z, beyond <see cref="Atmosphere.BendStart"/>.
    /// </summary>
    public Vector2 Curvature => Outdoors ? Atmosphere.Bend * Atmosphere.BendScale : Vector2.Zero;

    /// <summary>Half the picture's width and height, one unit ahead of the eye; for an orthographic one, at any depth.</summary>
    public Vector2 Slopes => new Vector2(Aspect, 1) * (IsOrthographic ? OrthographicSize : MathF.Tan(FieldOfView * Maths.ToRadians / 2));

    /// <summary>The way to a light over the shoulder of an eye, for a model that poses for it.</summary>
    public static Vector3 StudioLight(Quaternion eye) => eye.Rotate(new Vector3(-0.45f, 0.6f, -0.66f));
}
