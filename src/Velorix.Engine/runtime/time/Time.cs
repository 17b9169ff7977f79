namespace Velorix.Engine;

/// <summary>
/// The two game clocks, in seconds. Both stand still while the host holds frames. For dates see <see cref="Clock"/>.
/// </summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a hitch cannot throw the game far ahead.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Stops game time from outside the game, as an advert in front of it does, and leaves the scale alone.</summary>
    public static bool IsHeld { get; set; }

    /// <summary>The length of this frame in game time.</summary>
    public static float Delta { get; private set; }

    /// <summary>The length of this frame whatever the scale.</summary>
    public static float RealDelta { get; private set; }

    public static float Now => (float)PreciseNow;

    public static float RealNow => (float)PreciseRealNow;

    public static int FrameCount { get; private set; }

    internal static double PreciseNow { get; private set; }

    internal static double PreciseRealNow { get; private set; }

    internal static void Advance(float elapsed)
    {
        FrameCount++;
        RealDelta = Math.Clamp(elapsed, 0, LongestFrame);
        Delta = IsHeld ? 0 : RealDelta * Scale;
        PreciseNow += Delta;
        PreciseRealNow += RealDelta;
    }
}
