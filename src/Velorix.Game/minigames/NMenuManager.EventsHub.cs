// PENDING: waits for mini-games.
namespace Velorix.Game;

public sealed partial class NMenuManager
{
    public void DisplayEventsHub()
    {
    }
}
