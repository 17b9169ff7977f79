/*
 * Stores the time as UTC and converts local time only when it is set.
 */
namespace Velorix.Engine;

/// <summary>A source for <see cref="Clock"/> that moves only when told to.</summary>
public sealed class ManualClock : TimeProvider
{
    private DateTime utcNow;

    public ManualClock(DateTime localTime, TimeZoneInfo? zone = null)
    {
        // Set reads the zone, so this comes first.
        LocalTimeZone = zone ?? TimeZoneInfo.Utc;
        Set(localTime);
    }

    public override TimeZoneInfo LocalTimeZone { get; }

    /// <summary>
    /// The UTC kind of the stored value gives the result a zero offset.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => utcNow;

    public void Set(DateTime localTime) => utcNow = Clock.ToUtc(localTime, LocalTimeZone);

    public void Advance(TimeSpan span) => utcNow += span;
}
