namespace Velorix.Game;

/// <summary>The outcome of a fetch, with the time it was made or, if it was throttled, the time the throttle ends.</summary>
public readonly record struct FetchResult(FetchStatus Status, DateTime Time);
