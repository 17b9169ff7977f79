namespace Velorix.Game;

/// <summary>A notification as it is handed to the device. The optional members decide its kind.</summary>
/// <param name="DelaySeconds">Negative when the time has already passed.</param>
public sealed record LocalNotification(string ChannelId, int Id, string Title, string Contents, long DelaySeconds)
{
    public double? RepeatDays { get; init; }

    public string? ImageName { get; init; }

    /// <summary>A fixed progress bar, from 0 to 1.</summary>
    public float? Progress { get; init; }

    /// <summary>A progress bar that fills over this time.</summary>
    public long? FillSeconds { get; init; }

    public long? CountdownSeconds { get; init; }

    public bool RemoveOnCompletion { get; init; }

    /// <summary>Shown once the countdown has run out or the bar is full.</summary>
    public string? CompletionText { get; init; }
}
