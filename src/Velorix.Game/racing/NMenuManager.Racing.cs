// PENDING: waits for racing.
namespace Velorix.Game;

public sealed partial class NMenuManager
{
    public void DisplayRacingLockedPopup()
    {
    }

    public void DisplayRacingNewModePopup()
    {
    }

    public void StackRacingNewModePopup()
    {
    }
}
