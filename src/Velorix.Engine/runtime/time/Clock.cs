namespace Velorix.Engine;

/// <summary>The date and time of day. Nothing else in the game reads the machine's clock or time zone.</summary>
public static class Clock
{
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    public static TimeZoneInfo Zone => Source.LocalTimeZone;

    /// <summary>The local time in <see cref="Zone"/>.</summary>
    public static DateTime Now => Source.GetLocalNow().DateTime;

    public static DateTime Today => Now.Date;

    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone);

    public static DateTime ToUtc(DateTime local) => ToUtc(local, Zone);

    // By the offset, because the zone's own conversion refuses the hour that daylight saving skips.
    internal static DateTime ToUtc(DateTime local, TimeZoneInfo zone)
    {
        var offset = zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
        return new DateTime(Math.Clamp(local.Ticks - offset.Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }
}
