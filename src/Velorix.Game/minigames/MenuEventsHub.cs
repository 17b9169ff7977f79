// PENDING: waits for mini-games.
namespace Velorix.Game;

/// <summary>The menu of the mini-games' weekly events.</summary>
public sealed class MenuEventsHub
{
    public static MenuEventsHub Instance { get; } = new();

    public bool GetEventActive(out TimeSpan _timeLeft)
    {
        _timeLeft = default;
        return false;
    }

    public bool ShowEventFinishedPanel() => false;
}
