namespace Velorix.Content;

/// <summary>The measures of an obstacle. Its pivot is on the ground at its middle, and the rider comes from -z.</summary>
public sealed record ObstacleShape(ObstacleForm Form, float Width, float Height, float Length)
{
    /// <summary>The height at the near end of a slope or a rail, where it differs from that at the far end.</summary>
    public float NearHeight { get; init; } = Height;

    /// <summary>How far to the right a rail moves over its length.</summary>
    public float Drift { get; init; }

    /// <summary>The tag of the surface that is ridden.</summary>
    public string Tag { get; init; } = Tags.Untagged;

    public ZNObstacleDefinition.AnimationType Crash { get; init; } = Form switch
    {
        ObstacleForm.Hurdle or ObstacleForm.Rail => ZNObstacleDefinition.AnimationType.HIT_JUMP,
        ObstacleForm.Barrier => ZNObstacleDefinition.AnimationType.HIT_DUCK,
        _ => ZNObstacleDefinition.AnimationType.HIT_LARGE,
    };

    public ZNObstacleDefinition.HitSound Sound { get; init; }

    public Vector3 Size => new(Width, Height, Length);
}
