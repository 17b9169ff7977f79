namespace Velorix.Engine;

/// <summary>A source for <see cref="Clock"/> that starts at a given local time and runs at the machine's pace.</summary>
public sealed class ShiftedClock(DateTime localStart) : TimeProvider
{
    private readonly TimeSpan shift = Clock.ToUtc(localStart, TimeZoneInfo.Local) - DateTime.UtcNow;

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.UtcNow + shift;
}
