namespace Velorix.Game;

/// <summary>An advert that covers the game until it closes, and then loads its successor.</summary>
public interface IFullscreenAdvert : IAdvert
{
    event Action? Opened;

    /// <summary>The player earned the reward. It comes before <see cref="Closed"/>.</summary>
    event Action? Completed;

    event Action? Closed;

    /// <summary>With the error code and a message.</summary>
    event Action<int, string>? FailedToShow;

    bool IsReady { get; }
}
