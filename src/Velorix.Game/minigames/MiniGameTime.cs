namespace Velorix.Game;

/// <summary>How the mini-games write a ride time: whole minutes, then seconds to the millisecond, as 1:23.250.</summary>
public static class MiniGameTime
{
    private const long MillisecondsPerMinute = 60_000;
    private const double MillisecondsPerSecond = 1000;

    /// <summary>Rounds to the millisecond before splitting, so that 59.9996 s reads 1:00.000 and never 0:60.000.</summary>
    public static string Format(float _seconds)
    {
        var milliseconds = (long)Math.Round(_seconds * MillisecondsPerSecond, MidpointRounding.AwayFromZero);
        var minutes = Math.DivRem(milliseconds, MillisecondsPerMinute, out var rest);
        return $"{minutes}:{rest / MillisecondsPerSecond:00.000}";
    }
}
