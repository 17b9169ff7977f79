namespace Velorix.Game;

/// <summary>How a fetch of the remote configuration ended.</summary>
public enum FetchStatus
{
    Success,
    Throttled,
    Error,
    Cancelled,
    Pending,
}
