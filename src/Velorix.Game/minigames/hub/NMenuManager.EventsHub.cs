namespace Velorix.Game;

public sealed partial class NMenuManager
{
    public required MenuEventsHub eventsHub;

    /// <summary>Opens the events hub over the main menu, which stays in view behind it.</summary>
    public void DisplayEventsHub() => PushAsyncMenuNoHide(eventsHub);
}
