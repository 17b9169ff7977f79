namespace Velorix.Tools;

/// <summary>The buckets, by their top speeds, that a segment is filed in. A maximum of 0 is no limit.</summary>
public readonly record struct Speeds(float Min, float Max)
{
    /// <summary>Includes the first bucket, so it is ridden at everything from 0.3 to 0.9.</summary>
    public static Speeds Any => new(0, 0);

    /// <summary>The start of a run; but a run that passes 0.8 meets these again, at up to 0.9.</summary>
    public static Speeds Slow => new(0, 0.55f);

    /// <summary>Ridden at 0.45 to 0.7.</summary>
    public static Speeds Steady => new(0.5f, 0.7f);

    /// <summary>Ridden at 0.6 to 0.8.</summary>
    public static Speeds Fast => new(0.65f, 0);

    /// <summary>Ridden at 0.45 to 0.8.</summary>
    public static Speeds AfterTheStart => new(0.5f, 0);
}
