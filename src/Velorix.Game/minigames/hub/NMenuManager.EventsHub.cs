namespace Velorix.Game;

public sealed partial class NMenuManager
{
    public required MenuEventsHub eventsHub;

    /// <summary>
    /// Opens the events hub over the main menu, which stays in view behind it. With no card to show, the hub would only
    /// close again: the box that says so opens at once over the menu as it stands, and the hub is neither loaded nor
    /// pushed, so that nothing is covered, and the menu below is not shown afresh with what opens on its entry.
    /// </summary>
    public void DisplayEventsHub()
    {
        if (eventsHub.HasCardToShow())
            PushAsyncMenuNoHide(eventsHub);
        else
            MenuEventsHub.TellNoEvent();
    }
}
